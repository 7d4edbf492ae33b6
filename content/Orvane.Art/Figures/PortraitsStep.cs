/*
 * Draws the still pictures of the catalogue's people and sorts them into sprite bundles. Pack
 * gives each guest outfit and each visitor a full-length picture, a silhouette and a round bust,
 * each staff member a bust, and each pair of chapter and couple a picture of two. All of them
 * start from Person.Standing, so a change to the figures shows up here as well.
 */
using static Orvane.Art.Figures.Ink;

namespace Orvane.Art.Figures;

/// <summary>Packs the still pictures of people, cut from the same drawings as their figures.</summary>
public sealed class PortraitsStep : IPackStep
{
    private const float Sharpness = 3f;

    private static readonly Box2 FullLength = new(new Vector2(-72, -168), new Vector2(72, 6));
    /// <summary>
    /// Picked by number modulo the length, so with six colours number 7 takes index 1. The number
    /// must not be negative, since % keeps the sign.
    /// </summary>
    private static readonly int[] Backdrops = [0xFFD9B0, 0xBFEBFF, 0xD6F0C2, 0xFFD6E0, 0xE2D8FF, 0xFFEFB0];

    public IEnumerable<string> Inputs => FiguresStep.Sources;
    public bool InputsCoverItsCode => true;

    public void Pack(PackContext context)
    {
        var guests =
            from guest in Catalogue.Chapters.SelectMany(chapter => chapter.Guests)
            from outfit in Enumerable.Range(0, guest.Outfits)
            select (Name: AssetNames.GuestIcon(guest, outfit), Look: Cast.Guest(guest, outfit));
        var visitors = Catalogue.Visitors.Select(visitor =>
            (Name: AssetNames.VisitorIcon(visitor), Look: Cast.Visitor(visitor))
        );
        // The numbering runs on from guests to visitors, so an extra guest or outfit shifts the
        // backdrop of everyone after it.
        foreach (var (number, (name, look)) in guests.Concat(visitors).Index())
        {
            var whole = Draw(name, FullLength, Person.Standing(look), Sharpness);
            context.Bundle(AssetNames.GuestIconBundle).Add(whole).Add(Silhouette(whole));
            // The bust has the same name as the full-length picture, so the two need separate
            // bundles.
            context.Bundle(AssetNames.HeadIconBundle).Add(Bust(name, look, number));
        }
        foreach (var staff in Catalogue.Staff)
        {
            var bust = Bust(AssetNames.StaffIcon(staff), Cast.Staff(staff), staff.Id);
            context.Bundle(AssetNames.StaffIconBundle).Add(bust);
            context.Bundle(AssetNames.HeadIconBundle).Add(bust);
        }
        foreach (var chapter in Catalogue.Chapters)
        foreach (var couple in Catalogue.Couples)
            context.Bundle(AssetNames.LoveIconBundle).Add(Couple(chapter, couple));
    }

    private static Sprite Bust(string name, Look look, int number)
    {
        const string circle = "cx='0' cy='-100' r='52'";
        string inside = Flat(Dot(0, -100, 52, Backdrops[number % Backdrops.Length])) + Person.Standing(look);
        // The ring stays outside the clipped group, or its outer half would be cut off. It reaches
        // 53.5 from the centre, inside the picture's 55.
        string shapes =
            $"<clipPath id='round'><circle {circle}/></clipPath><g clip-path='url(#round)'>{inside}</g><circle {circle} fill='none' stroke='#FFFDF8' stroke-width='3'/>";
        return Draw(name, new Box2(new Vector2(-55, -155), new Vector2(55, -45)), shapes, 2.4f);
    }

    private static Sprite Couple(ChapterDesign chapter, CoupleDesign couple)
    {
        // First throws when the chapter has no guest with this id, so every chapter needs both
        // partners of every couple.
        string Partner(int id) =>
            Person.Standing(Cast.Guest(chapter.Guests.First(guest => guest.Id == id), couple.Outfit));
        // Figures face left, so mirroring the left partner turns the two towards each other.
        string shapes =
            Flat(Heart(0, -84, 76, Backdrops[couple.Number % Backdrops.Length]) + Oval(0, -2, 70, 8, 0xE9D5C5))
            + Moved(-33, 0, Mirrored(Partner(couple.Him)), degrees: 3)
            + Moved(33, 0, Partner(couple.Her), degrees: -3)
            + Heart(0, -152, 10, Rose);
        return Draw(
            AssetNames.CoupleIcon(chapter.Number, couple.Number),
            new Box2(new Vector2(-110, -172), new Vector2(110, 8)),
            shapes,
            Sharpness
        );
    }

    private static Sprite Silhouette(Sprite whole)
    {
        // The spread makes a fresh array, so tinting leaves the full-length sprite's pixels alone.
        byte[] pixels = [.. whole.ReadPixels()];
        ReadOnlySpan<byte> tint = [0xC4, 0xA4, 0x86];
        // Colour is scaled by alpha, the fourth byte, which stays unchanged: a tint of 196 at
        // alpha 128 becomes 196 * 128 / 255 = 98.
        for (int i = 0; i < pixels.Length; i += 4)
        for (int channel = 0; channel < 3; channel++)
            pixels[i + channel] = (byte)(tint[channel] * pixels[i + 3] / 255);
        return new Sprite(whole.Name + AssetNames.SilhouetteSuffix, whole.PixelWidth, whole.PixelHeight, pixels)
        {
            Size = whole.Size,
        };
    }
}
