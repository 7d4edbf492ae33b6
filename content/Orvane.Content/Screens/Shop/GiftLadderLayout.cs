/*
 * Builds the gift page from two ladders that share its space: a flash one that shows first and a
 * luxury one that starts hidden. Build calls Ladder for each, Ladder calls Rung once per advert
 * count and then ties the rungs back to their ladder, and GiftBagPanel receives both. The gift
 * numbers run on from the first ladder to the second and also go into the key strings, so the two
 * ranges must not overlap.
 */
namespace Orvane.Content;

/// <summary>The shop's gift page: each ladder is a bar that climbs past four gifts.</summary>
internal static class GiftLadderLayout
{
    private const int RestMinutes = 2;
    private const float BarX = -262;
    private const float BarBottom = -305;
    private const float BarLength = 532;

    /// <summary>Where each rung stands on the bar.</summary>
    private static readonly float[] Heights = [0.16f, 0.44f, 0.72f, 1];

    public static GiftBagPanel Build(RectObject page)
    {
        // Four advert counts take gifts 3 to 6 here, which is why the luxury ladder starts at 7
        // and ends at 10.
        var flash = Ladder(page.Page("Flash"), Texts.GiftBag.FlashName, "gift", Hue.Pink, firstGift: 3, [2, 5, 9, 14]);
        var luxury = Ladder(
            page.Page("Luxury").Hidden(),
            Texts.GiftBag.LuxuryName,
            "luxury",
            Hue.Violet,
            firstGift: 7,
            [5, 12, 20, 30]
        );
        flash.nextLevelGift = luxury;
        luxury.ifLuxury = true;
        return page.Add(new GiftBagPanel { limitLevelGift = flash, luxuryLevelGift = luxury });
    }

    private static LevelGiftItem Ladder(
        RectObject root,
        TextRef name,
        string box,
        Hue hue,
        int firstGift,
        int[] adverts
    )
    {
        root.Text(name, 0, 404, MallLayout.Inner, 48, 34).Tint(hue.Lip());
        var button = root.AdvertButton(Texts.Advert.Watch, 0, -378, 280, 84);
        // Rung i stands at BarBottom + BarLength * Heights[i]: the first at -305 + 532 * 0.16,
        // about -220, and the last at 227, the bar's top end. Heights has four entries, so a fifth
        // advert count would throw. The initializer runs in written order, so the slider is made
        // before the rungs and lies under their discs.
        var ladder = new LevelGiftItem
        {
            bonusText = root.Text("", 0, 346, 600, 64, 23).Soft(),
            adsSlider = root.Slider(BarX, BarBottom + BarLength / 2, BarLength, 28, hue).Turned(90),
            timesRequirements = adverts,
            sliderValues = Heights,
            levels =
            [
                .. adverts.Select(
                    (needed, i) => Rung(root, BarBottom + BarLength * Heights[i], box, hue, firstGift + i, needed)
                ),
            ],
            adsButton = button,
            statusText = root.Number("", -230, -374, 150, 50, 32),
            countDown = root.RestClock(230, -374, RestMinutes),
            LastClickTimeKey = $"LevelGiftAdsKey{firstGift}",
            enabledSprite = Frames.Button(Hue.Blue),
            disabledSprite = Frames.Button(Hue.Grey),
        };
        // The rungs are made while the ladder is still being initialized, so their link back to it
        // has to wait until here.
        foreach (var rung in ladder.levels)
            rung.levelGift = ladder;
        return root.Add(ladder);
    }

    private static SingleLevelGiftItem Rung(RectObject root, float y, string box, Hue hue, int giftId, int adverts)
    {
        // Two discs make one rimmed badge: 68 across behind 58 leaves a rim of 5 units around the
        // advert count.
        root.Icon(Frames.Circle, BarX, y, 68).Tint(hue.Lip());
        root.Icon(Frames.Circle, BarX, y, 58).Rect.Number($"{adverts}", 0, 0, 50, 40, 28);

        var card = root.Card(48, y, 524, 134);
        var contents = card.Column(-20, 2, 210, 120, 2, Alignment.Center);
        // The lock, the claim button and the tick share one spot at the card's right, and of the
        // three the lock alone starts visible.
        return card.Add(
            new SingleLevelGiftItem
            {
                giftIndex = giftId,
                singleLevelGiftClickedKey = $"SingleGiftClicked{giftId}",
                giftIcon = card.Icon(ShopArt.Get(box + "_closed"), -192, 4, 108),
                clickedSprite = ShopArt.Get(box + "_open"),
                moneyText = Line(Icons.Coin),
                gemText = Line(Icons.Diamond),
                extraText = Line(hue == Hue.Violet ? Icons.Crown : Icons.Customers),
                locked = card.Icon(Icons.Lock, 170, 2, 64).Owner,
                clickButton = card.Button(Texts.Button.Claim, 170, 2, 156, 76).Hidden(),
                clicked = card.Icon(Icons.Tick, 170, 2, 72).Hidden().Owner,
                eff = card.Highlight(),
            }
        );

        Label Line(Sprite icon) => contents.Amount(icon, 0, 0, 210, 34, Alignment.Left).Text;
    }
}
