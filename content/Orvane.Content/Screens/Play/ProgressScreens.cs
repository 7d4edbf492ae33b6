using static Orvane.Content.HudArt;

namespace Orvane.Content;

/// <summary>The mission, the map, and what greets a player who comes back.</summary>
internal static class ProgressScreens
{
    private const int RewardCells = 3;

    [Template]
    private static SceneObject MissionPanel()
    {
        var frame = ScreenFrame.Popup("", 620, 690);
        var body = frame.Body;

        var goal = body.Inset(0, 150, 556, 220);
        goal.Icon(Hud("mission"), -206, 34, 104);
        var (fill, progress) = goal.LabelledBar(0, -70, 504, 36, Hue.Green);

        var rewards = body.Row(0, -110, 540, 150, gap: 18);
        var collect = body.Button("", 0, -256, 300, 92, Hue.Sun);
        var go = body.Button("", 0, -256, 300, 92);
        return frame.Finish(
            new MissionPanel
            {
                Title_text = frame.Title,
                target_text = goal.Text("", 58, 82, 392, 30, 22).Left().Soft(),
                Desc_text = goal.Text("", 58, 14, 392, 104, 28).Aligned(Alignment.TopLeft),
                Schedule_img = fill,
                schedule_text = progress,
                fashionTag = goal.Icon(Icons.Tick, -172, 0, 64).Rect.PoppingIn(),
                reward_text = body.Text("", 0, 0, 400, 34, 26).Soft(),
                awardGrids = [.. Enumerable.Range(0, RewardCells).Select(_ => RewardCell(rewards))],
                GetAward_btn = collect,
                getAwardBtnText = collect.Caption(),
                NoFashion_btn = go,
                noFinishBtnText = go.Caption(),
            }
        );
    }

    [Template]
    private static SceneObject MapPanel()
    {
        var frame = ScreenFrame.Popup("", 680, 880);
        var total = frame.Body.Counter(Icons.Star, 0, 348, 190);
        var list = frame.Body.List(MapCell(), 0, -54, 640, 710, gap: 18);
        list.Owner.Add(new ToggleGroup { AllowAllOff = true });
        return frame.Finish(
            new MapPanel
            {
                title1 = frame.Title,
                starNumTxt = total.Text,
                scrollViewInfinity = list,
            }
        );
    }

    [Template]
    private static SceneObject OffLinePanel()
    {
        var frame = ScreenFrame.Popup("", 600, 700);
        var body = frame.Body;
        body.Sunburst(0, 110, 300);
        body.Icon(Hud("takings"), 0, 112, 260, 210);
        var coins = body.Inset(0, -68, 400, 88).Amount(Icons.Coin, 0, 0, 360, 48);

        var bonus = body.Row(0, -146, 500, 36, gap: 8);
        bonus.Icon(Icons.Heart, 0, 0, 32);
        bonus.Text(Texts.Hud.CoupleBonus, 0, 0, 320, 34, 24).Soft().Snug();

        body.Button(Texts.Button.Collect, -166, -246, 206, 96).Bind(frame.Close, nameof(Button.Submit));
        var twice = body.BlankButton(110, -246, 318, 96, Hue.Blue).Still();
        var face = twice.Rect.Row(0, 4, 296, 80, gap: 12);
        var mark = face.Icon(Icons.Advert, 0, 0, 52).Owner;
        return frame.Finish(
            new OffLinePanel
            {
                title1_text = frame.Title,
                time_text = body.Text("", 0, 266, 520, 44, 27),
                coinCount_text = coins.Text,
                offlineRate = bonus.Number("", 0, 0, 110, 34, 26).Tint(Colors.Love).Snug(),
                obtain_Btn = twice.Advertising(mark),
                adTagObj = mark,
                Btn_text = face.Text("", 0, 0, 224, 66, 34).Light(Hue.Blue.Lip()).Snug(),
                colse_btn = frame.Close,
            },
            wireClose: false
        );
    }

    [Template]
    private static SceneObject GamePausePanel()
    {
        var frame = ScreenFrame.Popup("", 580, 580, closable: false);
        frame.Body.Icon(Hud("tea_break"), 0, 116, 260, 210);
        return frame.Finish(
            new GamePausePanel
            {
                text2 = frame.Title,
                text1 = frame.Body.Text("", 0, -62, 490, 110, 28),
                close = frame.Body.Button(Texts.Hud.Resume, 0, -196, 340, 92),
            },
            motion: UIAnimType.DoNothing
        );
    }

    private static AwardGrid RewardCell(RectObject row)
    {
        var card = row.Card(0, 0, 150, 150);
        return card.Add(
            new AwardGrid { icon = card.Icon(Icons.Coin, 0, 22, 80), numText = card.Number("0", 0, -42, 130, 36, 30) }
        );
    }

    private static RectObject MapCell()
    {
        var cell = Ui.Cell(620, 334);
        var picture = cell.Icon(null, -186, 42, 212);
        var shade = picture.Rect.Patch(Colors.Ink.WithAlpha(0.45f), 0, 0, 206, 206, radius: 28);
        shade.Icon(Icons.Lock, 0, 0, 84);

        var open = cell.Group(-100, -112, 380, 70).Named("Open");
        var closed = cell.Group(-100, -112, 380, 70).Named("Closed");
        var need = closed.Pill(-84, 0, 200, 60, Colors.Inset).Amount(Icons.Star, 14, 0, 140, 32);

        var here = cell.Pill(196, -110, 188, 60, Colors.Inset);
        var away = cell.Group(196, -110, 188, 80).Named("Away");
        var enter = away.HoldButton("", 0, 0, 188, 80);
        var highlight = cell.Highlight();

        cell.Add(
            new MapEle
            {
                mapIcon = picture,
                lockBG = shade,
                nameTxt = cell.Text("", 114, 124, 350, 44, 32).Left(),
                infoTxt = cell.Text("", 114, 16, 350, 156, 24).Aligned(Alignment.TopLeft).Soft(),
                unlockObj = open,
                rule = open.StarRow(-88, 0),
                collectCoin = open.Amount(Icons.Coin, 104, 0, 160, 26, Alignment.Left).Text,
                lockObj = closed,
                needStarTxt = need.Text.Light(Hue.Sun.Lip()),
                warnObj = closed.Icon(Icons.Lock, -154, 0, 36).Owner,
                curPosObj = here,
                curPos = here.Text("", 0, 0, 164, 52, 23).Tint(Colors.Good),
                noCurPosObj = away,
                enterBtn = enter,
                btnText = enter.Caption(),
                yellowBtn = enter.Rect.RedDot(),
                toggle = cell.Page("Current").Add(new Toggle { OnLook = highlight, Interactable = false }),
            }
        );
        return cell;
    }
}
