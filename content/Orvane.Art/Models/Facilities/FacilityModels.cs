/*
 * Turns a facility id into a drawn model. Build and CubicleDoor each make a fresh Model, let the
 * drawing routines add shapes to it, and return that same object. Build goes through Facility,
 * which looks up the facility's key in the model's chapter and picks the routine that draws it at
 * the given level.
 */
namespace Orvane.Art;

/// <summary>The model of every facility at each of its four levels.</summary>
public static class FacilityModels
{
    /// <summary>The whole facility, or one of its pieces.</summary>
    public static Model Build(ChapterDesign chapter, int id, int level, Facing facing, int piece = 0)
    {
        var model = new Model(chapter, facing);
        model.Facility(id, level, piece);
        return model;
    }

    /// <summary>The door that belongs to a cubicle facing right, in the cubicle's space.</summary>
    public static Model CubicleDoor(ChapterDesign chapter, int level, int piece = 0)
    {
        var model = new Model(chapter);
        Toilets.Door(model, level, piece);
        return model;
    }

    /// <summary>
    /// Adds to whatever m already holds and returns nothing. Only the trays, the tables and the
    /// planter read piece; for other keys it has no effect.
    /// </summary>
    public static void Facility(this Model m, int id, int level, int piece = 0)
    {
        // The arms only choose a delegate, and nothing is drawn until it is invoked at the end.
        // Routines that need more than a model and a level are wrapped in lambdas that capture id
        // or piece. An unlisted key does not fail here: it falls to the last arm and is drawn as a
        // stall, so a new kind of facility needs its own arm.
        Action<Model, int> build = m.Chapter.Facility(id).Key switch
        {
            "bar" => (view, at) => BarModels.Counter(view, at, m.Chapter.Facility(id).Footprint.X),
            "bar_shelf" => BarModels.Shelf,
            "stool" => BarModels.Stool,
            "cola" => Counters.ColaMachine,
            "desk" => Counters.FrontDesk,
            "trays" => (view, at) => Counters.Trays(view, at, piece),
            "till" => Counters.Till,
            "sauces" => Counters.Sauces,
            "bins" => Counters.Bins,
            "cleaning" => Counters.CleaningCart,
            "table" => (view, at) => Tables.Hall(view, at, piece),
            "lounge_table" => (view, at) => Tables.Lounge(view, at, piece),
            "terrace_table" => (view, at) => Tables.Terrace(view, at, piece),
            "pantry" => Kitchen.Pantry,
            "fridge" => Kitchen.Fridge,
            "sink" => Kitchen.Sink,
            "worktop" => Kitchen.Worktop,
            "stove" => Kitchen.Stove,
            "oven" => Kitchen.Oven,
            "cubicle" => Toilets.Cubicle,
            "dryer" => Toilets.Dryer,
            "basin" => Toilets.Basin,
            "mat" => Toilets.Mat,
            "orchid" => Ornaments.Vase,
            "fountain" => m.IsPier ? Ornaments.Aquarium : Ornaments.Fountain,
            "statue" => Ornaments.Statue,
            "arch" => Ornaments.Arch,
            "planter" => (view, at) => Ornaments.Planter(view, at, piece),
            "jukebox" => Pastimes.Jukebox,
            "bookcase" => Pastimes.Bookcase,
            "lamp" => Pastimes.Lamp,
            "piano" => Pastimes.Piano,
            "telescope" => Pastimes.Telescope,
            _ => (view, at) => new StallModel(view, m.Chapter.Stall(id)).Build(at),
        };
        build(m, level);
    }
}
