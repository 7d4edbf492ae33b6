/*
 * Writes two rows for each guest, one for looks and lures and one for habits, and a row for each
 * couple. Most guest columns are arrays with one entry per outfit, built by PerOutfit. Guest and
 * outfit together lead to a couple through CoupleOf, and the couple's arrival minute decides what
 * LureOf asks for, using the Schedule and the Economy at that minute. An arrival of exactly 0
 * means that the couple comes from the start.
 */
using static Orvane.Content.TextNames;

namespace Orvane.Content;

// Who comes to eat, what brings them, and the couples of the love handbook.
public sealed partial class ChapterRows
{
    /// <summary>
    /// Both formulas in HabitsRow take the remainder by this number, so quirks run from 0 to 6 and
    /// a column with a higher one would never apply.
    /// </summary>
    private const int Quirks = 7;

    private IEnumerable<object> GuestRows() =>
        [
            .. chapter.Guests.Select(KindRow),
            .. chapter.Guests.Select(HabitsRow),
            .. Catalogue.Couples.Select(CoupleRow),
        ];

    /// <summary>
    /// Single throws unless exactly one couple has this guest in this outfit, so the catalogue must
    /// pair each outfit of each guest once.
    /// </summary>
    private static CoupleDesign CoupleOf(GuestDesign guest, int outfit) =>
        Catalogue.Couples.Single(couple =>
            couple.Outfit == outfit && (couple.Him == guest.Id || couple.Her == guest.Id)
        );

    /// <summary>
    /// Couples are numbered from 1 and the array from 0.
    /// </summary>
    private double Arrival(CoupleDesign couple) => pacing.CoupleArrives[couple.Number - 1];

    /// <summary>
    /// Entry 0 is the first outfit. Arrays of one row must all be built this way to keep the same
    /// length.
    /// </summary>
    private static T[] PerOutfit<T>(GuestDesign guest, Func<int, T> value) =>
        [.. Enumerable.Range(0, guest.Outfits).Select(value)];

    private CustomerNormal_PropertyBase KindRow(GuestDesign guest)
    {
        // Worked out once per outfit and then split over the BindStall and Unlock columns, so that
        // these stay in step.
        var lures = PerOutfit(guest, outfit => LureOf(guest, CoupleOf(guest, outfit)));
        var icons = PerOutfit(guest, outfit => AssetNames.GuestIcon(guest, outfit));
        var about = TextNamed("GuestAbout", guest.Key);
        return new()
        {
            ID = guest.Id,
            bz = guest.Name,
            colOrder = guest.Id,
            rowOrder = PerOutfit(guest, outfit => outfit),
            InitLocal = PerOutfit(guest, outfit => Arrival(CoupleOf(guest, outfit)) == 0 ? 1 : 0),
            gender = PerOutfit(guest, _ => guest.Gender),

            // One grand partner takes a couple to the grander area, which has half the tables.
            CreatWeight = PerOutfit(
                guest,
                _ =>
                    guest.Grade switch
                    {
                        1 => 30,
                        2 => 12,
                        _ => 10,
                    }
            ),
            Name = TextNamed("GuestKind", guest.Key),
            Personality =
            [
                .. PerOutfit(guest, outfit => TextNamed("GuestName", guest.Key + outfit)).SelectMany(pair => pair),
            ],
            Path = AssetNames.GuestTemplate(guest),
            BindStall = PerOutfit(guest, outfit => lures[outfit].Stall),
            BindStallLevel = PerOutfit(guest, outfit => lures[outfit].FoodLevel),
            BindStall2 = PerOutfit(guest, _ => None),
            BindStallLevel2 = PerOutfit(guest, _ => 0),
            UnlockGoodsId = PerOutfit(guest, outfit => lures[outfit].Drink),
            UnlockGreatNum = PerOutfit(guest, outfit => lures[outfit].Reviews),
            UnlockKCPowerNum = PerOutfit(guest, outfit => lures[outfit].Power),
            UnlockStarNum = PerOutfit(guest, outfit => lures[outfit].Stars),
            UnlockRoseNum = PerOutfit(guest, outfit => lures[outfit].Roses),
            MatchOtherText = PerOutfit(guest, _ => 1),
            asset = icons,
            CusIcons = icons,
            Intro = about,
            Intro1 = about,
            Intro2 = about,
        };
    }

    /// <summary>He comes for the newest stall's food; she likes an older stall and waits for something else.</summary>
    private Lure LureOf(GuestDesign guest, CoupleDesign couple)
    {
        // The same test for 0 as in InitLocal: couples who come from the start have no stall and
        // no conditions.
        var minute = Arrival(couple);
        if (minute == 0)
            return new(None, 0);
        // Stalls whose food is due by then, in the chapter's order, so the last one is the newest.
        // At least one must be open at any arrival after 0, or the lines below fail.
        var open = chapter.Stalls.Where(stall => Schedule.Food[stall.Id].LevelAt(minute) > 0).ToArray();
        // Rounding down to fives keeps the demand at or below what a steady player has. Math.Max
        // lifts it back to 1 when the stall is too new for that.
        if (guest.Id == couple.Him)
            return new(open[^1].Id, Math.Max(1, LevelCurve.RoundDown(Schedule.Food[open[^1].Id].LevelAt(minute), 5)));

        // Spreads the women over the open stalls: couple 2 with four stalls open gets 10 % 4 = 2,
        // the third stall. Food level 1 asks no more than that the stall is built.
        var lure = new Lure(open[couple.Number * 5 % open.Length].Id, 1);
        // The last couple is tested first, so it asks for roses whatever its remainder is. The
        // others take turns: couple 4 waits for reviews, 5 for a drink, 6 for stars and 7 for
        // power.
        return (couple.Number % 4) switch
        {
            _ when couple.Number == Catalogue.Couples.Count => lure with { Roses = 200 },
            0 => lure with { Reviews = LevelCurve.RoundDown(50 + minute, 5) },
            1 => lure with { Drink = Schedule.Drinks.LevelAt(minute) },
            2 => lure with { Stars = Economy.Rating(minute) },
            _ => lure with { Power = LevelCurve.RoundDown(Economy.PowerInUse(minute), 10) },
        };
    }

    /// <summary>Everyone has one endearing habit and one slow one. The tutorial's couple, guests 1 and 2, never pay twice.</summary>
    private CustomerAttributes_PropertyBase HabitsRow(GuestDesign guest)
    {
        // Gives the chance to the one quirk that falls to this guest and outfit, and the other
        // value elsewhere. Guest 4 has quirk 5 in outfit 0 and, since 8 % 7 = 1, quirk 1 in outfit
        // 1.
        int[] Habit(int quirk, int chance, int otherwise = 0) =>
            PerOutfit(guest, outfit => (guest.Id + 1 + 3 * outfit) % Quirks == quirk ? chance : otherwise);
        // Works likewise with another formula, so that habit and slowness do not go hand in hand:
        // guest 4 in outfit 0 gets 12 % 7 = 5. A factor of 1 changes nothing; endurance and
        // walking speed pass factors below 1.
        float[] Slowness(int quirk, float factor = 1.25f) =>
            PerOutfit(guest, outfit => (3 * guest.Id + outfit) % Quirks == quirk ? factor : 1);
        // Grander guests start in a lower mood and lose more of it: grade 1 has 68 and 6, grade 3
        // has 60 and 10. LikeGoodsId is at least 1, because some couples arrive before a drink is
        // due.
        return new()
        {
            ID = guest.Id,
            bz = guest.Name,
            initMoodValue = PerOutfit(guest, _ => 72 - 4 * guest.Grade),
            CostMoodValue = PerOutfit(guest, _ => 4 + 2 * guest.Grade),
            AddMoodValue = PerOutfit(guest, _ => 0),
            takeNumberAddTime = Slowness(0),
            tMAddTime = Slowness(1),
            foodAddTime = Slowness(2),
            diningAddTime = Slowness(3),
            wCAddTime = Slowness(4),
            enduranceAddTime = Slowness(5, 0.8f),
            moveSpeedRatio = Slowness(6, 0.9f),
            SecBuyFoodRatio = Habit(0, 35),
            SecBuyFoodStallId = Habit(0, 0, otherwise: None),
            SecBuyFoodStallLeve = PerOutfit(guest, _ => 0),
            DoubleBFRatio = Habit(1, 50),
            SecondMlRatio = Habit(2, 12),
            goWcRatio = Habit(3, 12),
            ADDOnceFoodRatio = Habit(4, 65),
            FWYTipRatio = Habit(5, 70, otherwise: 15 * (guest.Grade - 1)),
            CpFailGBTRatio = Habit(6, 45),
            ClientGrade = PerOutfit(guest, outfit => 100 * guest.Grade + 2 * guest.Id + outfit),
            LikeGoodsId = PerOutfit(
                guest,
                outfit => Math.Max(1, Schedule.Drinks.LevelAt(Arrival(CoupleOf(guest, outfit))))
            ),
        };
    }

    private LoveMap_PropertyBase CoupleRow(CoupleDesign couple)
    {
        // His grade alone sets the price and the size of the buff; hers plays no part.
        var him = chapter.Guests.Single(guest => guest.Id == couple.Him);
        var row = new LoveMap_PropertyBase
        {
            id = couple.Number,
            typeName = TextNamed("CoupleName", chapter.Key + couple.Number),
            typeDetail = TextNamed("CoupleStory", chapter.Key + couple.Number),
            iconAssetAB = AssetNames.LoveIconBundle,
            iconAsset = AssetNames.CoupleIcon(chapter.Number, couple.Number),
            triggerConditionId1 = [couple.Him, couple.Outfit],
            triggerConditionId2 = [couple.Her, couple.Outfit],
            moodValue = 50 + 2 * couple.Number,
            price = 10 * him.Grade,
        };
        // The couple's number picks one kind of bonus in a cycle of six, and the columns of the
        // other kinds keep their defaults.
        switch (couple.Number % 6)
        {
            case 1 or 5:
                row.buff = 0.02f + 0.02f * him.Grade;
                break;
            // Couple 2 favours the first stall and couple 8 the seventh, so a chapter with couple
            // 8 needs at least seven stalls.
            case 2:
                (row.stallId, row.yield) = (chapter.Stalls[couple.Number - 2].Id, 0.25f);
                break;
            case 3:
                row.offline = 0.1f;
                break;
            case 4:
                row.time = 0.2f;
                break;
            // Remainder 0, such as couples 6 and 12.
            default:
                row.barIncome = 0.3f;
                break;
        }
        return row;
    }

    /// <summary>What the restaurant must offer before a guest starts to come.</summary>
    private sealed record Lure(
        int Stall,
        int FoodLevel,
        int Drink = None,
        int Reviews = 0,
        int Power = 0,
        float Stars = 0,
        int Roses = 0
    );
}
