namespace Orvane.Content;

/// <summary>The two activities: the lottery wheel and the carnival.</summary>
internal static class FairLayouts
{
    [Template]
    private static SceneObject LotteryPanel()
    {
        const float RimSize = 580;
        var frame = ScreenFrame.Popup("", 660, 860);
        var stand = frame.Body.Group(0, 54, RimSize, RimSize);
        stand.Icon(ShopArt.Get("wheel_rim"), 0, 0, RimSize);
        var wheel = stand.Icon(ShopArt.Get("wheel"), 0, 0, 504).Rect;
        var spin = frame.Body.AdvertButton("", 0, -330, 320, 96);
        var panel = new LotteryPanel
        {
            lotteryItemArr = [.. Enumerable.Range(0, 6).Select(index => Sector(wheel, index))],
            turnTable = wheel.Add<LotteryTurnTable>(),
            flicker_1 = stand.Icon(ShopArt.Get("lights_even"), 0, 0, RimSize).Owner,
            flicker_2 = stand.Icon(ShopArt.Get("lights_odd"), 0, 0, RimSize).Hidden().Owner,
            Title_Text = frame.Title,
            Lottery_Btn = spin,
            LotteryBtn_Text = spin.Caption(),
            adTagObj = spin.AdvertMark(),
            turningTxt = frame.Body.Text("", 0, -326, 560, 80, 32).Soft().Hidden(),
        };
        stand.Icon(ShopArt.Get("wheel_hub"), 0, 0, 100);
        stand.Icon(ShopArt.Get("wheel_pointer"), 0, 274, 64, 84);
        return frame.Finish(panel);
    }

    [Template]
    private static SceneObject CarnivalPanel()
    {
        var frame = ScreenFrame.Popup("", 640, 960);
        var body = frame.Body;
        body.Picture(ShopArt.Get("carnival"), 0, 315, 560, 210);
        var facts = body.Inset(0, 50, 560, 170);
        var (required, current, prize) = (
            Fact(facts, 52, Icons.ThumbUp),
            Fact(facts, 0, Icons.ThumbUp),
            Fact(facts, -52, Icons.Coin)
        );

        var entries = body.Page("Entries");
        var (free, vip) = (entries.Card(-144, -245, 272, 380), entries.Card(144, -245, 272, 380));
        free.Icon(Icons.ThumbUp, 0, 100, 120);
        vip.Icon(ShopArt.Get("ticket"), 0, 122, 160, 110);
        var join = free.Button("", 0, -128, 244, 84, Hue.Sun);
        var watch = vip.AdvertButton("", 0, -128, 244, 84);

        var running = body.Page("Running").Hidden();
        var clock = running.Card(0, -245, 560, 380);
        clock.Icon(Icons.Trophy, 0, 90, 140);
        return frame.Finish(
            new CarnivalPanel
            {
                tag1_text = frame.Title,
                cjjnh_text = body.Text("", 0, 172, 560, 60, 24).Soft(),
                haoPingyqTxt = required.Caption,
                greatRequireTxt = required.Figure,
                dangqianhp = current.Caption,
                curGreatTxt = current.Figure,
                awardTxt = prize.Caption,
                awardNumTxt = prize.Figure,
                noJoinObj = entries,
                awardRatioTxt = free.Text("", 0, 2, 240, 34, 24).Soft(),
                defaultAwardValue = free.Number("", 0, -44, 244, 50, 36),
                canjiaBtn = join,
                canjiaTxt = join.Caption(),
                costDiamondNumTxt = vip.Amount(Icons.Diamond, 0, 48, 200, 24).Text.Outlined(Color.Clear),
                vipAwardRatioTxt = vip.Text("", 0, 2, 240, 34, 24).Soft(),
                doubleAwardValue = vip.Number("", 0, -44, 244, 50, 36).Tint(Colors.Good),
                vipBtn = watch,
                ruchangQuanTxt = watch.Caption(),
                adTagObj = watch.AdvertMark(),
                joinObj = running,
                jiaNianhjTxt = clock.Text("", 0, -30, 510, 76, 30),
                reaminTimeTxt = clock.Amount(Icons.Clock, 0, -116, 300, 48).Text,
            }
        );
    }

    [Template]
    private static SceneObject CarnivalSettingPanel()
    {
        // No close button: leaving without taking the prize would lose it.
        var frame = ScreenFrame.Popup(Texts.Carnival.Title, 620, 780, closable: false);
        var body = frame.Body;
        body.Sunburst(0, 205, 280, Colors.Power.WithAlpha(0.7f));
        var banner = body.Icon(ShopArt.Get("rank_up"), 0, 205, 286, 220);
        var (last, current) = (body.Card(-160, -8, 230, 160), body.Card(160, -8, 230, 160));
        body.Icon(Icons.ArrowRight, 0, -8, 60);
        var well = body.Inset(0, -162, 550, 100);
        var take = body.Button(Texts.Button.Collect, -168, -294, 214, 88);
        var watch = body.AdvertButton("", 116, -294, 318);
        return frame.Finish(
            new CarnivalSettingPanel
            {
                banner_img = banner,
                bannerIcons = [ShopArt.Get("rank_up"), ShopArt.Get("rank_same"), ShopArt.Get("rank_down")],
                sccc_text = last.Text("", 0, 44, 200, 40, 24).Soft(),
                lastGreatNum_text = last.Number("--", 0, -20, 200, 80, 56).Soft(),
                leftRankTf = last.Group(22, 82).Icon(Icons.StarEmpty, 0, 0, 40).Owner,
                bccc_text = current.Text("", 0, 44, 200, 40, 24).Soft(),
                curGreatNum_text = current.Number("1", 0, -20, 200, 80, 64),
                rightRankTf = current.Group(22, 82).Icon(Icons.Star, 0, 0, 40).Owner,
                jl_text = well.Text("", -175, 0, 160, 70, 28).Soft(),
                awarNum_text = well.Amount(Icons.Coin, 80, 0, 330, 42).Text,
                mCloseBtn = take,
                getAwar_btn = watch,
                award_text = watch.Caption(),
                adTagObj = watch.AdvertMark(),
            }
        );
    }

    /// <summary>A prize, upright when its sector is under the pointer.</summary>
    private static LotteryItem Sector(RectObject wheel, int index)
    {
        var sector = wheel.Group().Turned(-index * LotteryTurnTable.SectorDegrees);
        // The prize stands in the middle of its sector, stacked upright whichever way the wheel has turned it.
        var face = sector.Group(0, 150, 150, 150).Named("Prize");
        return sector.Add(
            new LotteryItem
            {
                face = face,
                icon = face.Icon(Asset.At<Sprite>("lotteryitemicon", "lotterycoin"), 0, 0, 72),
                desc = face.Text("0", 0, 55, 150, 40, 30),
                desc2 = face.Number("", 0, -50, 110, 30, 24).Tint(Colors.Good),
            }
        );
    }

    private static (Label Caption, Label Figure) Fact(RectObject well, float y, Sprite icon) =>
        (well.Text("", -105, y, 300, 46, 25).Left(), well.Amount(icon, 155, y, 210, 28, Alignment.Right).Text);
}
