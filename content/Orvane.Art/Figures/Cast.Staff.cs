/*
 * Turns a staff design into the Look its figure is drawn from, by matching the design's key in a
 * switch. FiguresStep.Pack calls it once for each entry in Catalogue.Staff and builds both the
 * front and the rear skeleton from the one result. Three of the cooks share a uniform through
 * Chef, while the other looks are spelled out as skin, cut, top, legs and wear. There are no
 * outfits to choose between, so colours are written directly, without a pick. A key with no arm
 * throws the exception made by Unknown, and Pack doesn't catch it.
 */
using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

public static partial class Cast
{
    /// <summary>
    /// Reads only the key; the job matters for the moves, which Pack looks up separately. A new
    /// entry in Catalogue.Staff needs an arm here, or packing throws. Some colours go in pairs:
    /// whoever wears Dungarees has legs of the same colour, as "gus" has Orange for both. "bruno"
    /// joins hair and beard into one array because Chef takes a single set, whereas Look takes as
    /// many as are listed. "augusta" wears a Toque too but can't use Chef, which fixes the cut to
    /// Trousers, the buttons to Charcoal and the Build to 1.
    /// </summary>
    public static Look Staff(StaffDesign staff) =>
        staff.Key switch
        {
            "poppy" => new(Fair, Cut.Skirt, White, Charcoal, Hair.Bun(Hair.Brown), Waistcoat(Red), Neckerchief(Gold))
            {
                HasLashes = true,
            },
            "felix" => new(
                Tan,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Short(Hair.Black),
                Headset(),
                Waistcoat(Red),
                Tie(Gold)
            ),
            "oscar" => new(
                Warm,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Slick(Hair.Black),
                Moustache(Hair.Black),
                Waistcoat(Charcoal),
                BowTie(Red),
                Cloche()
            ),
            "ruby" => new(
                Fair,
                Cut.Trousers,
                White,
                Charcoal,
                Hair.Bob(0xD9483B),
                Waistcoat(Plum),
                BowTie(Gold),
                Shaker()
            )
            {
                HasLashes = true,
            },
            "basil" => Chef(Warm, Green, Hair.Short(Hair.Brown)),
            "dot" => new(Deep, Cut.Dress, White, White, Hair.Bob(Hair.Black), Headscarf(Red), Apron(Gold), Spoon())
            {
                HasLashes = true,
                Build = 1.15,
            },
            "saffy" => Chef(Tan, Gold, Hair.Plaits(Hair.Black), hasLashes: true),
            "bruno" => Chef(Fair, Blue, [.. Hair.Short(Hair.Auburn), .. Beard(Hair.Auburn)]),
            "augusta" => new(
                Fair,
                Cut.Coat,
                White,
                Charcoal,
                Hair.Curls(Hair.Grey),
                Toque(32),
                Buttons(Gold),
                Neckerchief(Red),
                Spoon()
            )
            {
                HasLashes = true,
                Build = 1.15,
            },
            "milo" => new(Tan, Cut.Trousers, White, Denim, Hair.Short(Hair.Brown), Cap(Denim), Dungarees(Denim))
            {
                HasShortSleeves = true,
            },
            "tess" => new(Fair, Cut.Trousers, Gold, Green, Hair.Ponytail(Hair.Blonde), Cap(Green), Dungarees(Green))
            {
                HasLashes = true,
            },
            "gus" => new(Deep, Cut.Trousers, White, Orange, Hair.Short(Hair.Black), Woolly(Teal), Dungarees(Orange))
            {
                Build = 1.2,
            },
            "dash" => new(
                Warm,
                Cut.Trousers,
                Gold,
                Red,
                Hair.Tousled(Hair.Auburn),
                Goggles(Charcoal),
                Dungarees(Red),
                Cape(Blue)
            ),
            "mabel" => new(Warm, Cut.Dress, White, White, Hair.Bob(Hair.Grey), Headscarf(Teal), Apron(Teal), Mop(White))
            {
                HasLashes = true,
                Build = 1.1,
            },
            "wilf" => new(
                Fair,
                Cut.Trousers,
                White,
                Khaki,
                Hair.Short(Hair.Grey),
                FlatCap(Teal),
                Apron(Teal),
                Mop(White)
            ),
            "ivy" => new(Tan, Cut.Dress, Charcoal, White, Hair.Bob(Hair.Black), LaceCap(), Apron(Violet), Duster(Pink))
            {
                HasLashes = true,
            },
            "sunny" => new(
                Deep,
                Cut.Shorts,
                White,
                Denim,
                Hair.Short(Hair.Black),
                Brimmed(Khaki, Orange),
                Apron(Gold),
                Mop(Khaki)
            ),
            "nell" => new(Fair, Cut.Dress, White, White, Hair.TwoBuns(Hair.Auburn), Apron(Pink), Cloth(Blue))
            {
                HasLashes = true,
            },
            "hugo" => new(
                Deep,
                Cut.Coat,
                Red,
                Charcoal,
                Hair.Short(Hair.Black),
                Pillbox(Red),
                Buttons(Gold),
                Epaulettes()
            ),
            "lila" => new(Warm, Cut.Dress, Red, White, Hair.Long(Hair.Black), Flower(White), Sash(Gold))
            {
                HasLashes = true,
            },
            _ => throw Unknown(staff.Key),
        };
}
