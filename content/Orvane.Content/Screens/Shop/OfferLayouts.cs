/*
 * Builds three pop-ups that trade something for an advert or a fee: a visitor's offer, a benefit
 * and a publicity campaign. Each template creates a frame, lays out its body and passes the pieces
 * to a panel component through Finish. Alternatives, such as an advert or a price, are laid on the
 * same spot with one of them hidden, and the component receives both. Several arrays are matched
 * by position, so their entries have to stay in step.
 */
namespace Orvane.Content;

/// <summary>The pop-ups that offer something for an advert or a fee: boosts, the benefit and publicity.</summary>
internal static class OfferLayouts
{
    /// <summary>
    /// Offers differ in what they give, so the inset holds three rewards in one place: coins, a
    /// time and the Cupid page with two figures. The coins start visible and the other two hidden.
    /// </summary>
    [Template]
    private static SceneObject AdSpotPanel()
    {
        // No close button: the player answers yes or no, and the offer's icon learns which.
        var frame = ScreenFrame.Popup("", 620, 760, closable: false);
        var body = frame.Body;
        var backdrop = body.Icon(ShopArt.Get("backdrop_sun"), 0, 182, 280);
        var portrait = body.Icon(ShopArt.Get("reporter"), 0, 168, 240);
        var speech = body.Card(0, -12, 550, 140);
        var well = body.Inset(0, -152, 550, 104);

        var coins = well.Amount(Icons.Coin, 90, 0, 330, 42).Text;
        // The icon is the first child of the amount's group, and it has to be fetched through
        // Holder while it still lies there.
        var coinIcon = coins.Holder().Child(0);
        // The figure hides alone when the offer is not coins, so its icon hangs on it.
        coinIcon.SetParent(coins.Owner, keepWorld: false);
        ((RectObject)coinIcon).Pin(Alignment.Left).AnchoredPosition = new Vector2(-36, 0);
        var time = well.Amount(Icons.Speed, 90, 0, 330, 42).Text;
        var cupid = well.Page("Cupid").Hidden();

        var refuse = body.DeclineButton("", -168, -284, 214, 88);
        var watch = body.AdvertButton("", 116, -284, 318);
        // The starting portrait and backdrop are the first entries of sprites and bgSprites. Both
        // arrays hold four pictures, running from the reporter with the sun backdrop to the
        // investor with the green one, so a new visitor needs an entry in each.
        return frame.Finish(
            new AdSpotPanel
            {
                name_text = frame.Title,
                coinCount_text = speech.Text("", 0, 2, 506, 116, 27),
                reward_text = well.Text("", -175, 0, 160, 70, 28).Soft(),
                award_text = coins,
                time_text = time,
                timeObj = time.Holder().Hidden(),
                awardObj4 = cupid,
                award4Buff_text = cupid.Amount(Icons.Heart, 0, 0, 170, 34).Text,
                award4Time4_text = cupid.Amount(Icons.Clock, 175, 0, 170, 34).Text,
                icon_bg = backdrop,
                icon_img = portrait,
                bgSprites =
                [
                    .. new[] { "sun", "blue", "pink", "green" }.Select(colour => ShopArt.Get("backdrop_" + colour)),
                ],
                sprites =
                [
                    ShopArt.Get("reporter"),
                    ShopArt.Get("doctor"),
                    Visitor(VisitorId.Cupid),
                    Visitor(VisitorId.Investor),
                ],
                Reject_btn = refuse,
                jj_text = refuse.Caption(),
                Ad_btn = watch,
                hd_text = watch.Caption(),
                adTagObj = watch.AdvertMark(),
            }
        );

        // Visitor ids count from 1 while the catalogue's list counts from 0, so id 1 reads entry 0
        // and an id of 0 would throw.
        static Sprite Visitor(int id) =>
            Asset.At<Sprite>("cusIcon", AssetNames.VisitorIcon(Catalogue.Visitors[id - 1]));
    }

    /// <summary>
    /// The confirm button can show either its advert caption or a diamond price. The price starts
    /// hidden, and BenefitPanel gets the holders of both as AD_obj and Dia_obj.
    /// </summary>
    [Template]
    private static SceneObject BenefitPanel()
    {
        var frame = ScreenFrame.Popup("", 620, 660, closable: false);
        var body = frame.Body;
        var well = body.Inset(0, 150, 550, 230);
        well.Sunburst(0, 0, 226, Color.White);
        well.Icon(ShopArt.Get("gift_open"), 0, 4, 190);
        well.Icon(Icons.Coins, -160, -30, 96);
        well.Icon(Icons.ArrowUp, 160, -20, 96);

        var cancel = body.DeclineButton("", -168, -234, 214, 88);
        var ensure = body.AdvertButton("", 116, -234, 318);
        // The price is added after the button's own content, which keeps the advert caption's
        // group at child 0, where AD_obj looks for it below.
        var diamonds = ensure.Rect.Amount(Icons.Diamond, 0, 4, 280, 34).Text.Light(Hue.Blue.Lip());
        return frame.Finish(
            new BenefitPanel
            {
                title1_text = frame.Title,
                title2_text = TitleShadow(frame.Title),
                lackOfmoney_text = body.Text("", 0, -40, 540, 120, 28),
                remainTimes_text = body.Text("", 0, -140, 540, 44, 24).Soft(),
                cancel_btn = cancel,
                cancel_text = cancel.Caption(),
                ensure_btn = ensure,
                ensure_text = ensure.Caption(),
                AD_obj = ensure.Owner.Child(0),
                diamond_text = diamonds,
                Dia_obj = diamonds.Holder().Hidden(),
            }
        );
    }

    /// <summary>The same title again, in the ribbon's dark red just below it, so that the offer's title stands out.</summary>
    private static Label TitleShadow(Label title)
    {
        // Position, size and font size are copied once, here, so a later move of the title would
        // not carry the shadow along. The text starts empty and is not linked to the title's:
        // whoever sets title1_text must set title2_text to the same words.
        const float Drop = 4;
        var (ribbon, place) = ((RectObject)title.Owner.Parent!, (RectObject)title.Owner);
        var shadow = ribbon
            .Text(
                "",
                place.AnchoredPosition.X,
                place.AnchoredPosition.Y - Drop,
                place.Size.X,
                place.Size.Y,
                title.FontSize
            )
            .Tint(Hue.Red.Lip())
            .Outlined(Hue.Red.Lip());
        // A new label comes last among its siblings and would cover the title, so it has to go to
        // the back.
        shadow.Owner.MoveToBack();
        return shadow;
    }

    /// <summary>
    /// The body has two states under the progress bar: the Choosing page with the buttons and the
    /// Running page with a text. Choosing starts visible, and within it the advert button shows
    /// while the price button on the same spot is hidden.
    /// </summary>
    [Template]
    private static SceneObject PublicizePanel()
    {
        string[] media = ["newspaper", "radio", "television", "internet"];
        var frame = ScreenFrame.Popup("", 660, 720);
        var body = frame.Body;
        // Four cards are centred by subtracting 1.5 from the index: 152 apart, they stand at -228,
        // -76, 76 and 228. A fifth medium would need another offset.
        var buttons = media.Select((picture, i) => Campaign(body, picture, (i - 1.5f) * 152)).ToArray();
        // The mark starts on the last card, at 228, and is 8 units larger than a card each way, so
        // it frames the card by 4 units on every side.
        var mark = body.Picture(Frames.Selected, 228, 130, 150, 198);

        var well = body.Inset(0, -80, 600, 180);
        well.Text(Texts.Publicity.MoreGuests, -130, 46, 290, 44, 28).Left();
        var choosing = body.Page("Choosing");
        var running = body.Page("Running").Hidden();
        var watch = choosing.AdvertButton("", 0, -254, 300, 96);
        var pay = choosing.PriceButton("", Icons.Coin, 0, -254, 300, 108);
        var sparkle = body.Group().Named("OnAir").Hidden();
        sparkle.Icon(Icons.Sound, 52, 78, 52);
        // Entry i of xcBtn and xcTxt belongs to medium i, and the sprites and colors arrays pair
        // up as well: green first, then grey.
        return frame.Finish(
            new PublicizePanel
            {
                tag1_text = frame.Title,
                selectXC_text = body.Text("", 0, 270, 580, 56, 25).Soft(),
                xcBtn = buttons,
                xcTxt = [.. buttons.Select(button => button.Caption())],
                selectionMark = mark.Owner,
                addRatio_text = well.Amount(Icons.Customers, 160, 46, 230, 40, Alignment.Right).Text.Tint(Colors.Good),
                jd_img = well.Bar(0, -40, 550, 44),
                cxsj_text = well.Text("", 0, -40, 500, 40, 26).Light(Colors.Soft),
                xcObj = choosing,
                cjgg_btn = watch,
                cjgg_text = watch.Caption(),
                adTagObj = watch.AdvertMark(),
                ptgg_btn = pay.Button.Hidden(),
                ks_text = pay.Caption,
                costMoney_text = pay.Price,
                coinIcon = pay.Icon,
                itemIcons = [Icons.Coin, Icons.Diamond],
                sprites = [Frames.Button(Hue.Green), Frames.Button(Hue.Grey)],
                colors = [Hue.Green.Lip(), Hue.Grey.Lip()],
                xczObj = running,
                xczTxt = running.Text("", 0, -250, 570, 110, 32).Tint(Colors.Good),
                effEf = sparkle,
            }
        );
    }

    /// <summary>
    /// The empty text is the card's label, which PublicizePanel collects as the button's caption,
    /// so it has to exist although nothing here keeps it.
    /// </summary>
    private static Button Campaign(RectObject body, string picture, float x)
    {
        var card = body.Card(x, 130, 142, 190);
        card.Icon(ShopArt.Get(picture), 0, 26, 112);
        card.Text("", 0, -58, 130, 50, 22);
        return card.Tappable();
    }
}
