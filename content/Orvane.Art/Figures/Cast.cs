/*
 * Holds the entry points that turn a catalogue design into a Look, with the skin and cloth colours
 * and the helpers they share. Guest tries two lists of looks in turn, Stallholder works a look out
 * from a number instead of a key, and OfflineManager is fixed. A key without a look ends in
 * Unknown, so a missing drawing fails the packing instead of leaving a figure out.
 */
using static Orvane.Art.Figures.Clothes;
using static Orvane.Art.Figures.Headwear;
using static Orvane.Art.Figures.Ink;
using static Orvane.Art.Figures.Props;

namespace Orvane.Art.Figures;

/// <summary>How everyone in the catalogue looks.</summary>
public static partial class Cast
{
    private const int Fair = 0xFFE0C7;
    private const int Warm = 0xF7C9A0;
    private const int Tan = 0xE0A877;
    private const int Deep = 0xB5794E;
    private const int Denim = 0x5577B8;
    private const int Khaki = 0xD9B77A;
    private const int Plum = 0x8A4A8F;

    public static Look OfflineManager =>
        new(Warm, Cut.Trousers, Teal, Navy, Hair.Short(Hair.Grey), Glasses(), Lapels(White), Tie(Gold), Clipboard())
        {
            Build = 1.1,
        };

    public static Look Guest(GuestDesign guest, int outfit)
    {
        return GardenGuest(guest.Key, Pick) ?? PierGuest(guest.Key, Pick) ?? throw Unknown(guest.Key);

        // Any outfit other than 0 takes the second colour, so a third outfit would look just like
        // the second.
        Rgb Pick(int first, int second) => outfit == 0 ? first : second;
    }

    /// <summary>Whoever minds a stall wears its colours; the rest follows from its place in the list.</summary>
    public static Look Stallholder(StallDesign stall, int number, bool inToque)
    {
        // The divisors 4, 5 and 6 below are the lengths of these arrays and must change with them.
        // The number has to be zero or more, as a negative one can give a negative index.
        int[] skins = [Warm, Deep, Fair, Tan],
            hairColours = [Hair.Brown, Hair.Black, Hair.Auburn, Hair.Black, Hair.Blonde];
        Func<Rgb, Wear[]>[] styles = [Hair.Short, Hair.Bob, Hair.Curls, Hair.Plaits, Hair.Tousled, Hair.Ponytail];
        // Without a toque, hat, lashes and hairstyle all repeat within six numbers and so come in
        // fixed sets. Number 5 gives a Visor, lashes and Ponytail, here with Deep skin and Brown
        // hair.
        var hat =
            inToque ? Toque(8)
            : number % 3 == 0 ? Cap(stall.Colour)
            : number % 3 == 1 ? Headscarf(stall.Colour)
            : Visor(stall.Colour);
        return new(
            skins[number % 4],
            Cut.Trousers,
            White,
            Charcoal,
            styles[number % 6](hairColours[number % 5]),
            hat,
            Apron(stall.Colour),
            Spoon()
        )
        {
            HasLashes = number % 2 == 1,
        };
    }

    private static Look Chef(Rgb skin, Rgb neckerchief, Wear[] hair, bool hasLashes = false) =>
        new(skin, Cut.Trousers, White, Charcoal, hair, Toque(), Buttons(Charcoal), Neckerchief(neckerchief))
        {
            HasLashes = hasLashes,
        };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write a throw expression
    /// in a switch arm or after ??.
    /// </summary>
    private static ContentException Unknown(string key) =>
        new($"Nobody has drawn \"{key}\" yet; add a look to {nameof(Cast)}.");
}
