namespace Orvane.Content;

/// <summary>What stands in the places that the player has not built on yet, so that a new restaurant is not an empty floor.</summary>
internal static class Vacancies
{
    /// <summary>Draws the filler for a facility or one of its pieces, given a number to vary it by.</summary>
    public static Action<Model, int>? FillerOf(FacilityDesign design) =>
        design switch
        {
            { Area: AreaId.None } => StallPlot,
            { Area: AreaId.Kitchen or AreaId.Buffet } => Stores,
            { SeatsPerPiece: 2 } or { Key: "fountain" or "statue" or "piano" or "bins" or "till" } => Greenery,
            _ => null,
        };

    /// <summary>Adds a filler that shows while none of <paramref name="occupants"/> does.</summary>
    public static void Vacancy(
        this SceneObject parent,
        Spot spot,
        ChapterDesign chapter,
        Action<Model> draw,
        List<SceneObject> occupants
    )
    {
        var filler = parent.Prop($"vacant{parent.ChildCount}", spot, chapter, draw).Off();
        parent.Add(new VacantPlot { filler = filler, occupants = occupants });
    }

    public static void Greenery(Model plot, int variant)
    {
        if (variant % 4 == 1)
            plot.Balloons();
        else
            plot.PottedPlant(variant);
    }

    private static void Stores(Model plot, int variant)
    {
        if (variant % 2 == 0)
            plot.Crates();
        else
            plot.At(0, 0, 0, 0.9).Barrel();
    }

    private static void StallPlot(Model plot, int variant)
    {
        plot.At(-1, 0, 0.5).PottedPlant(variant);
        if (variant % 2 == 0)
            plot.At(0.5, 0, 0.6).Bench();
        else
            plot.At(0.5, 0, 0.5).Crates();
        if (variant % 3 == 0)
            plot.At(1.3, 0, -0.3).MenuEasel();
    }
}
