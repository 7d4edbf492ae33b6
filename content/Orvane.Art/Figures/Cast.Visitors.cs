/*
 * Turns a visitor design into the Look its figure is drawn from, one switch arm per key.
 * FiguresStep.Pack asks once for each entry in Catalogue.Visitors and uses the result for both the
 * front and the rear view. The moves come separately from Moves.Visitor, so a new visitor needs a
 * look here as well.
 */
using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

public static partial class Cast
{
    /// <summary>
    /// Unlike PierGuest, this throws for an unknown key, since no other list is tried after it. The
    /// order of the wear matters only within a layer: Look.On filters by layer first, so a hat
    /// listed before a moustache isn't thereby drawn beneath it.
    /// </summary>
    public static Look Visitor(VisitorDesign visitor) =>
        visitor.Key switch
        {
            "clown" => new(White, Cut.Trousers, Gold, Blue, Hair.RainbowWig(), RedNose(), Spots(Red), Ruff(White))
            {
                Build = 1.2,
            },
            "dancer" => new(
                Tan,
                Cut.Gown,
                0xE8384F,
                Charcoal,
                Hair.Bun(Hair.Black),
                Flower(Red),
                Belt(Charcoal),
                Fan(Gold)
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "magician" => new(
                Fair,
                Cut.Trousers,
                Charcoal,
                Charcoal,
                Hair.Slick(Hair.Black),
                TopHat(Charcoal, Violet),
                Moustache(Hair.Black),
                Lapels(White),
                BowTie(Red),
                Cape(Violet),
                Wand()
            ),
            "investor" => new(
                Warm,
                Cut.Trousers,
                Navy,
                Navy,
                Hair.Slick(Hair.Grey),
                Monocle(),
                Moustache(White),
                Pinstripes(),
                Lapels(White),
                Tie(Gold),
                MoneyBag()
            )
            {
                Build = 1.25,
            },
            "cupid" => new(Fair, Cut.Dress, White, Fair, Hair.Curls(Hair.Blonde), Sash(Pink), Wings(), Bow())
            {
                HasShortSleeves = true,
            },
            _ => throw Unknown(visitor.Key),
        };
}
