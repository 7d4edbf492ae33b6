/*
 * Holds the game's fixed content as shared, read-only data. Garden and Pier are built once by
 * DesignGarden and DesignPier, which use the Stall, Menu and Facilities helpers; areas, staff,
 * visitors and couples are listed once for both restaurants. Entries refer to each other by plain
 * ids that nothing here checks, so a changed id must be followed through facilities, staff and
 * couples by hand.
 */
namespace Orvane.Art;

/// <summary>What is in the game: the one list from which tables, scenes, models, figures and icons are all derived.</summary>
public static partial class Catalogue
{
    public const int Levels = 4;
    /// <summary>
    /// Fills the gap that the stall ids leave at slot 7. It shares their 12000 range, so
    /// FacilityDesign.Type is 1 for it as well.
    /// </summary>
    public const int BarId = 12007;
    /// <summary>
    /// Slot 12 of the same range. It is a facility but no StallDesign, so
    /// ChapterDesign.Stall(12012) throws while Facility(12012) works.
    /// </summary>
    public const int ColaMachineId = 12012;
    public const int RestSeats = 8;

    /// <summary>Places at a fully grown stall's counter.</summary>
    public const int ServingSpots = 3;

    /// <summary>Places in a fully grown stall's queue.</summary>
    public const int QueuePlaces = 3;

    /// <summary>
    /// Static initialisers run from top to bottom, so Areas, Staff, Visitors and Couples are still
    /// null while this one and Pier are built. The design methods must not read them.
    /// </summary>
    public static ChapterDesign Garden { get; } = DesignGarden();

    public static ChapterDesign Pier { get; } = DesignPier();

    /// <summary>
    /// Builds a new list at each read, though always around the same two designs. The order must
    /// follow ChapterDesign.Number.
    /// </summary>
    public static IReadOnlyList<ChapterDesign> Chapters => [Garden, Pier];

    /// <summary>
    /// FacilityDesign.Area and StaffDesign.Area hold these ids. 0 is deliberately absent: it marks
    /// stalls and stockers, which need no area.
    /// </summary>
    public static IReadOnlyList<AreaDesign> Areas { get; } =
    [
        new(1, "upstairs", "Upstairs Lounge"),
        new(2, "bar", "Bar"),
        new(3, "dining", "Dining Hall"),
        new(4, "entrance", "Front Desk"),
        new(5, "trays", "Tray Counter"),
        new(6, "toilets", "Toilets"),
        new(7, "terrace", "Terrace"),
        new(8, "kitchen", "Kitchen"),
        new(9, "cola", "Cola Corner"),
    ];

    /// <summary>Saves match staff by position: only ever append.</summary>
    public static IReadOnlyList<StaffDesign> Staff { get; } =
    [
        new(1, "poppy", "Poppy", StaffJob.Receptionist, 4, 1, 2, "red waistcoat, neck scarf, neat bun"),
        new(2, "felix", "Felix", StaffJob.Receptionist, 4, 2, 1, "red waistcoat, headset, side parting"),
        new(3, "oscar", "Oscar", StaffJob.Waiter, 1, 1, 1, "black waistcoat, bow tie, thin moustache, cloche"),
        new(4, "ruby", "Ruby", StaffJob.Waiter, 2, 2, 2, "plum waistcoat, red bob, cocktail shaker"),
        new(5, "basil", "Basil", StaffJob.Cook, 8, 0, 1, "whites, toque, green neckerchief", StartsHired: true),
        new(6, "dot", "Dot", StaffJob.StandingCook, 8, 3, 2, "whites, headscarf, big wooden spoon"),
        new(7, "saffy", "Saffy", StaffJob.Cook, 8, 1, 2, "whites, toque, yellow neckerchief, plaits"),
        new(8, "bruno", "Bruno", StaffJob.Cook, 8, 2, 1, "whites, toque, blue neckerchief, beard"),
        new(9, "augusta", "Augusta", StaffJob.HeadChef, 8, 5, 2, "very tall toque, gold buttons, grey curls"),
        new(10, "milo", "Milo", StaffJob.Stocker, 0, 0, 1, "blue dungarees, cap, crate", StartsHired: true),
        new(11, "tess", "Tess", StaffJob.Stocker, 0, 1, 2, "green dungarees, ponytail through cap, crate"),
        new(12, "gus", "Gus", StaffJob.Stocker, 0, 2, 1, "orange dungarees, woolly hat, crate"),
        new(13, "dash", "Dash", StaffJob.SuperStocker, 0, 3, 1, "red dungarees, goggles, little cape, crate"),
        new(14, "mabel", "Mabel", StaffJob.Cleaner, 3, 22001, 2, "teal apron, headscarf, mop", StartsHired: true),
        new(15, "wilf", "Wilf", StaffJob.Cleaner, 3, 22001, 1, "teal apron, flat cap, mop"),
        new(16, "ivy", "Ivy", StaffJob.Cleaner, 1, 22003, 2, "violet apron, lace cap, feather duster"),
        new(17, "sunny", "Sunny", StaffJob.Cleaner, 7, 22004, 1, "yellow apron, straw hat, broom"),
        new(18, "nell", "Nell", StaffJob.Cleaner, 2, 32010, 2, "pink apron, two buns, cloth"),
        new(19, "hugo", "Hugo", StaffJob.Usher, 4, 0, 1, "red coat, pillbox hat, white gloves"),
        new(20, "lila", "Lila", StaffJob.Usher, 4, 1, 2, "red dress, sash, flower in her hair"),
    ];

    /// <summary>
    /// The key alone makes the template and icon names, as in "visitor_clown", with no chapter
    /// number, so both restaurants share them.
    /// </summary>
    public static IReadOnlyList<VisitorDesign> Visitors { get; } =
    [
        new(1, "clown", "Clown", "rainbow wig, red nose, ruff, juggling balls"),
        new(2, "dancer", "Dancing Girl", "flared scarlet dress, rose in her hair, fan"),
        new(3, "magician", "Magician", "top hat, violet cape, wand"),
        new(4, "investor", "Investor", "pinstripes, monocle, bulging money bag"),
        new(5, "cupid", "Cupid", "golden curls, little wings, heart-tipped bow"),
    ];

    /// <summary>In both restaurants, in the order they come. Every outfit of every guest is in exactly one couple.</summary>
    public static IReadOnlyList<CoupleDesign> Couples { get; } =
    [
        new(1, 1, 2, 0),
        new(2, 3, 4, 0),
        new(3, 5, 6, 0),
        new(4, 7, 8, 0),
        new(5, 1, 2, 1),
        new(6, 9, 10, 0),
        new(7, 11, 12, 0),
        new(8, 13, 14, 0),
        new(9, 15, 16, 0),
        new(10, 9, 10, 1),
        new(11, 17, 18, 0),
        new(12, 15, 16, 1),
    ];

    /// <summary>
    /// Numbers start at 1, so Chapter(1) is the garden; 0 or 3 throws.
    /// </summary>
    public static ChapterDesign Chapter(int number) => Chapters[number - 1];

    /// <summary>
    /// Lets the design methods write colours as bare hex numbers, through Rgb's implicit
    /// conversion, and the dishes as one string.
    /// </summary>
    private static StallDesign Stall(int id, string key, string name, Rgb colour, Rgb trim, string dishes) =>
        new(id, key, name, colour, trim, Menu(dishes));

    /// <summary>
    /// Splits on a comma plus one space and trims nothing: "Nachos,Burrito" would stay one dish,
    /// and a trailing separator would add a dish with an empty name. The number of dishes isn't
    /// checked.
    /// </summary>
    private static DishDesign[] Menu(string names) => [.. names.Split(", ").Select(name => new DishDesign(name))];
}
