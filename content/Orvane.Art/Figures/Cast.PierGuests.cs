/*
 * Describes the looks of some of the guests, one switch arm per key. Cast.Guest asks GardenGuest
 * first and comes here only when that gives null, then throws if this gives null too. It hands in
 * its own Pick, so a colour written as pick(a, b) depends on the outfit being drawn, while a plain
 * colour doesn't. An arm gives skin, cut, top and legs in that order, then any number of wear
 * sets. Look.On later gathers those by layer and joins the pieces of one layer as listed, so a
 * later piece is painted over an earlier one.
 */
using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

public static partial class Cast
{
    /// <summary>
    /// Returns null for a key it doesn't know instead of throwing, because Guest throws Unknown
    /// once both lists have failed. A key that GardenGuest also knows never reaches this switch.
    /// pick takes two ints, so both choices must be colour constants or literals, and the result is
    /// an Rgb. Outfit 0 gives "captain" Warm skin, a Navy top and White legs; any other outfit
    /// gives Deep skin with the two clothing colours swapped. An arm without pick, such as
    /// "sailor", looks the same in whatever outfit is asked for.
    /// </summary>
    private static Look? PierGuest(string key, Func<int, int, Rgb> pick) =>
        key switch
        {
            "surfer" => new(
                pick(Tan, Deep),
                Cut.Shorts,
                pick(White, Gold),
                pick(Teal, Rose),
                Hair.Tousled(pick(Hair.Blonde, Hair.Brown)),
                Pendant(White),
                Surfboard(pick(Orange, Blue))
            )
            {
                // Set outside the constructor call and without pick, so it holds for both outfits:
                // the first is Tan with a White top, Teal legs and an Orange board, the second
                // Deep with Gold, Rose and Blue. Build isn't set and stays at 1.
                HasShortSleeves = true,
            },
            "lifeguard" => new(
                pick(Warm, Deep),
                Cut.Shorts,
                pick(Red, Gold),
                pick(White, Red),
                Hair.Ponytail(pick(Hair.Brown, Hair.Black)),
                Visor(pick(White, Red)),
                Pendant(Steel)
            )
            {
                // The legs and the visor use the same pair, pick(White, Red), so they match in
                // either outfit: White with a Red top in the first, Red with a Gold top in the
                // second. To keep the match, change both pairs together.
                HasLashes = true,
                HasShortSleeves = true,
            },
            "fisherman" => new(
                Warm,
                Cut.Coat,
                Gold,
                Navy,
                Hair.Short(Hair.Grey),
                Beard(Hair.Grey),
                Bucket(Gold),
                Buttons(Outline),
                Pail(Steel)
            )
            {
                Build = 1.2,
            },
            "skater" => new(Fair, Cut.Shorts, Violet, Charcoal, Hair.Bunches(Blue), Cap(Rose), Stripes(White))
            {
                HasLashes = true,
                Build = 0.9,
            },
            "tourist" => new(
                Fair,
                Cut.Shorts,
                Orange,
                Khaki,
                Hair.Short(Hair.Auburn),
                Freckles(),
                Bucket(White),
                Spots(White),
                Clothes.Camera()
            )
            {
                HasShortSleeves = true,
                Build = 1.2,
            },
            "sunbather" => new(
                Tan,
                Cut.Dress,
                0xFFDD55,
                White,
                Hair.Long(Hair.Brown),
                Brimmed(0xFBEFC5, Rose, 54),
                HeartGlasses(),
                Spots(White)
            )
            {
                HasShortSleeves = true,
            },
            "sailor" => new(
                Deep,
                Cut.Trousers,
                White,
                Navy,
                Hair.Short(Hair.Black),
                SailorCap(),
                SailorCollar(),
                Tie(Red)
            ),
            "shellseeker" => new(
                Deep,
                Cut.Dress,
                White,
                White,
                Hair.BigCurls(Hair.Black),
                Starfish(),
                Apron(0xFF8A70),
                Pail(Blue)
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "diver" => new(
                pick(Warm, Tan),
                Cut.Trousers,
                pick(Charcoal, Navy),
                pick(Charcoal, Navy),
                Hair.Short(pick(Hair.Brown, Hair.Blonde)),
                Goggles(pick(Orange, Green)),
                Snorkel(),
                Open(pick(Teal, Gold)),
                Backpack(Gold)
            ),
            "biologist" => new(
                pick(Tan, Fair),
                Cut.Coat,
                White,
                Navy,
                Hair.OnePlait(pick(Hair.Black, Hair.Auburn)),
                Glasses(),
                Open(pick(Blue, Rose)),
                Clipboard()
            )
            {
                // Only the skin, the hair and the colour given to Open vary above, from Tan, Black
                // and Blue to Fair, Auburn and Rose. The White coat and Navy legs are passed
                // without pick and stay as they are.
                HasLashes = true,
            },
            "keeper" => new(
                Fair,
                Cut.Trousers,
                0xEFE3C8,
                Navy,
                Hair.Short(Hair.Brown),
                Moustache(Hair.Brown),
                Woolly(Red),
                Stripes(Navy),
                Lantern()
            )
            {
                Build = 1.1,
            },
            "singer" => new(
                Deep,
                Cut.Gown,
                0x8F5BE0,
                White,
                Hair.BigCurls(Hair.Black),
                Flower(White),
                Pearls(),
                Microphone()
            )
            {
                HasLashes = true,
                HasShortSleeves = true,
            },
            "poet" => new(Fair, Cut.Coat, 0x5E8C7A, Charcoal, Hair.Floppy(Hair.Black), Scarf(Orange), Book(Plum))
            {
                Build = 0.9,
            },
            "pilot" => new(Warm, Cut.Trousers, 0xA5643A, Khaki, Hair.Bob(Hair.Auburn), Goggles(Wood), Scarf(White))
            {
                HasLashes = true,
            },
            "captain" => new(
                pick(Warm, Deep),
                Cut.Coat,
                pick(Navy, White),
                pick(White, Navy),
                Hair.Short(Hair.Grey),
                Beard(White),
                Peaked(White, Navy),
                Buttons(Gold),
                Epaulettes()
            )
            {
                Build = 1.15,
            },
            "pearlqueen" => new(
                pick(Fair, Tan),
                Cut.Gown,
                pick(0xB79CF5, Teal),
                White,
                Hair.Long(pick(0x5FD0B5, Pink)),
                Crown(0xFFD6E0),
                Pearls()
            )
            {
                // A literal and a named colour can share a pick because the names are int
                // constants too: the gown is 0xB79CF5 or Teal, and the hair 0x5FD0B5 or Pink.
                // Legs, crown and pearls are the same in both outfits.
                HasLashes = true,
                HasShortSleeves = true,
            },
            "pirate" => new(
                Tan,
                Cut.Coat,
                0xD63F45,
                Charcoal,
                Hair.Floppy(Hair.Black),
                Beard(Hair.Black),
                EyePatch(),
                Tricorn(),
                Open(White),
                Belt(Charcoal)
            )
            {
                Build = 1.15,
            },
            "heiress" => new(
                Fair,
                Cut.Gown,
                0xFFF0D0,
                White,
                Hair.Long(Hair.Blonde),
                Brimmed(Pink, White),
                Feather(White),
                Belt(Pink),
                Parasol(Pink)
            )
            {
                HasLashes = true,
            },
            _ => null,
        };
}
