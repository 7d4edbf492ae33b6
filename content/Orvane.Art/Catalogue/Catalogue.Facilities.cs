/*
 * Builds the list of everything a restaurant's player can build, for DesignGarden and DesignPier
 * to store in their ChapterDesign. The twelve stalls and the bar's name come from the caller, and
 * the rest is written out here, so both restaurants share ids, areas, pieces and footprints. Staff
 * and saved positions elsewhere rest on those ids: each cleaner's Post in Catalogue.Staff is the
 * id of a row here with seats.
 */
namespace Orvane.Art;

public static partial class Catalogue
{
    /// <summary>
    /// The bar must not be among the stalls, or its id would occur twice and
    /// ChapterDesign.Facility(12007) would throw. The pier flag changes only six display names;
    /// keys stay the same, so Facility("fountain") finds the Aquarium too.
    /// </summary>
    private static FacilityDesign[] Facilities(StallDesign[] stalls, StallDesign bar, bool pier)
    {
        // Ids carry meaning: 22001 / 10000 gives Type 2, and 32002 gives Type 3 with BuildPos 2 -
        // 1 = 1. A footprint covers one piece, so the Dining Table's 12 pieces of 2 seats take
        // twelve footprints for 24 seats.
        FacilityDesign[] all =
        [
            .. stalls.Select(stall => new FacilityDesign(stall.Id, stall.Key, stall.Name, 0, new(3.2f, 2.4f))),
            new(BarId, "bar", bar.Name, 2, new(6f, 0.8f)),
            new(ColaMachineId, "cola", "Cola Machine", 9, new(2f, 1f)),
            new(22001, "table", "Dining Table", 3, new(2.2f, 1f), Pieces: 12, SeatsPerPiece: 2),
            new(22002, "sauces", "Sauce Station", 3, new(1.4f, 0.7f)),
            new(22003, "lounge_table", "Lounge Table", 1, new(2.2f, 1f), Pieces: 6, SeatsPerPiece: 2),
            new(22004, "terrace_table", "Terrace Table", 7, new(2.2f, 1f), Pieces: 6, SeatsPerPiece: 2),
            new(22005, "pantry", "Pantry", 8, new(1.6f, 0.9f)),
            new(22006, "trays", "Tray Counter", 5, new(1.4f, 0.8f), Pieces: 4),
            new(22007, "till", "Cash Desk", 3, new(1.4f, 0.7f)),
            new(22008, "telescope", "Telescope", 7, new(1f, 1f)),
            new(22009, "bins", "Bins", 3, new(1.4f, 0.7f)),
            new(22010, "fridge", "Fridge", 8, new(1.6f, 0.9f)),
            new(22011, "sink", "Kitchen Sink", 8, new(1.6f, 0.9f)),
            new(22012, "worktop", "Worktop", 8, new(1.6f, 0.9f)),
            new(22013, "stove", "Stove", 8, new(1.6f, 0.9f)),
            new(22014, "oven", "Oven", 8, new(1.6f, 0.9f)),
            new(22015, "cubicle", "Cubicle", 6, new(1.2f, 1.4f), Pieces: 4),
            new(22016, "dryer", "Hand Dryer", 6, new(0.8f, 0.6f)),
            new(22017, "basin", "Washbasin", 6, new(1.8f, 0.7f)),
            new(22018, "mat", "Floor Mat", 6, new(1.8f, 1.2f)),
            new(32002, "desk", "Front Desk", 4, new(2.6f, 0.8f)),
            new(32003, "fountain", pier ? "Aquarium" : "Fountain", 3, new(1.8f, 1.8f)),
            new(32004, "jukebox", "Jukebox", 3, new(1f, 0.7f)),
            new(32005, "bookcase", pier ? "Model Ships" : "Bookcase", 1, new(1.8f, 0.6f)),
            new(32006, "arch", pier ? "Lantern Arch" : "Rose Arch", 7, new(2f, 0.7f), IsSpecial: true),
            new(32007, "lamp", "Floor Lamp", 1, new(0.6f, 0.6f), Pieces: 4),
            new(32008, "orchid", pier ? "Coral Vase" : "Orchid", 6, new(0.7f, 0.7f), IsSpecial: true),
            new(32009, "bar_shelf", "Bottle Shelf", 2, new(5f, 0.6f)),
            new(32010, "stool", "Bar Stool", 2, new(0.6f, 0.6f), Pieces: 6, SeatsPerPiece: 1),
            new(32011, "planter", pier ? "Potted Palm" : "Flower Pot", 7, new(0.8f, 0.8f), Pieces: 4),
            new(32012, "piano", "Piano", 1, new(2f, 1.8f)),
            new(32013, "cleaning", "Cleaning Cart", 3, new(1.2f, 0.7f)),
            new(32014, "statue", pier ? "Golden Dolphin" : "Sweetheart Statue", 3, new(1.2f, 1.2f), IsSpecial: true),
        ];
        // Stalls arrive in the order they are offered, starting at 12013, so sorting is what
        // yields the ascending ids that ChapterDesign.Facilities promises.
        return [.. all.OrderBy(facility => facility.Id)];
    }
}
