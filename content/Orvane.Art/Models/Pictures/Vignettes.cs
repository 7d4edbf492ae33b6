/*
 * Arranges models so that they fill a small square picture, for ModelPictures to shoot. Portrait
 * shows one facility at a given level, Area a few furnishings on a patch of the area's floor, and
 * Cargo a dish on a crate. Portrait and Area share the shortened Bar, and each method only adds to
 * the model it is handed.
 */
namespace Orvane.Art;

/// <summary>Models arranged to read well in a small square picture.</summary>
internal static class Vignettes
{
    /// <summary>
    /// Half the side of the floor square, which thus runs from -1.35 to 1.35 both ways; the
    /// positions in Area are chosen to fit it.
    /// </summary>
    private const double Half = 1.35;
    /// <summary>
    /// The level at which Area shows its furnishings, apart from the counter of the trays.
    /// </summary>
    private const int ShowLevel = 3;

    public static void Portrait(Model m, FacilityDesign facility, int level)
    {
        if (facility.Id == Catalogue.BarId)
        {
            Bar(m, level);
            return;
        }

        // Facility is not enough for a cubicle here: the door is a separate call, as it is in the
        // toilets of Area.
        m.Facility(facility.Id, level);
        if (facility.Key == "cubicle")
            Toilets.Door(m, level, piece: 0);
    }

    /// <summary>A corner of the area on a square of its own floor.</summary>
    public static void Area(Model m, AreaDesign area)
    {
        // Finds the facility by key in the model's own chapter, so the same arrangement takes on
        // each chapter's design.
        void Place(string key, double x, double z, Facing facing = Facing.Right, int piece = 0) =>
            m.At(x, 0, z, facing).Facility(m.Chapter.Facility(key).Id, ShowLevel, piece);

        Floor(m, area);
        switch (area.Key)
        {
            case "upstairs":
                Place("lounge_table", -0.1, -0.4);
                Place("bookcase", -0.3, 1);
                Place("lamp", 1, 1);
                break;
            case "bar":
                Bar(m.At(0, 0, -0.3, 0.85), ShowLevel);
                break;
            case "dining":
                Place("table", -0.05, -0.3);
                m.At(-0.7, 0, 0.95).PottedPlant();
                Place("jukebox", 0.7, 0.95);
                break;
            case "entrance":
                Place("desk", 0, 0.5);
                m.At(0, 0, -0.9).RopeBarrier(-1, 0, 1, 0);
                break;
            case "trays":
                // Opening the area builds the first counter at its first level: the picture promises no more.
                m.At(0, 0, 0.1, 1.5, turn: (int)Facing.Right).Facility(m.Chapter.Facility("trays").Id, 1, 0);
                break;
            case "toilets":
                // The index goes to Door as its piece, so the two doors are built as different
                // pieces.
                foreach (var (place, i) in m.At(0, 0, 0.55).Row(2, 1.2))
                {
                    Toilets.Cubicle(place, ShowLevel);
                    Toilets.Door(place, ShowLevel, i);
                }

                m.At(0, 0, -0.75, 0.8).Facility(m.Chapter.Facility("mat").Id, ShowLevel);
                break;
            case "terrace":
                Place("terrace_table", 0, -0.2);
                m.Railing(-Half, Half, Half, Half);
                m.Railing(Half, -Half, Half, Half);
                break;
            case "kitchen":
                Place("stove", -0.55, 0.85);
                Place("worktop", 0.85, -0.45, Facing.Left);
                break;
            // An area without a case of its own still gets a picture, so a new key does not fail
            // but shows the cola machine and a crate.
            default:
                Place("cola", 0, 0.4);
                m.At(-0.7, 0, -0.8).Crate(Paint.Red);
                break;
        }
    }

    public static void Cargo(Model m, DishDesign dish)
    {
        m.Crate(null);
        // Raised and shrunk to sit on the crate, and turned to the camera although the crate
        // itself keeps the model's facing.
        m.At(0, 0.34, 0, 0.56).ToCamera.Dish(dish.Key);
    }

    // The real bar is too long for a square: this is its short version.
    private static void Bar(Model m, int level)
    {
        BarModels.Counter(m, level, length: 2.8);
        // Only the length of the shelf is squeezed, to 60%, so that its height and depth still
        // match the counter.
        BarModels.Shelf(m.At(0, 0, 1.2).Stretched(0.6, 1, 1), level);
        foreach (var (place, _) in m.At(0, 0, -0.75).Row(3, 1.7))
            BarModels.Stool(place, level);
    }

    private static void Floor(Model m, AreaDesign area)
    {
        // The slab's top is at -0.26 + 0.23 = -0.03, below the floors laid over it, so it shows
        // only as a rim 0.1 wide.
        m.Box(m.Palette.Wood, 0, -0.26, 0, Half * 2 + 0.2, 0.23, Half * 2 + 0.2, 0.06);
        // Each arm yields a method taking the same four edges. The rugs need a lambda because they
        // also take a colour.
        Action<double, double, double, double> lay = area.Key switch
        {
            "kitchen" => m.KitchenFloor,
            "toilets" => m.ToiletFloor,
            "terrace" or "bar" => m.Deck,
            "dining" => (x0, z0, x1, z1) => m.Rug(x0, z0, x1, z1, m.Palette.Rug),
            "upstairs" => (x0, z0, x1, z1) => m.Rug(x0, z0, x1, z1, m.Palette.UpstairsRug),
            _ => m.TiledFloor,
        };
        lay(-Half, -Half, Half, Half);
    }
}
