namespace Orvane.Content;

/// <summary>Packs the scenes of the two restaurants.</summary>
public sealed class RestaurantStep : IPackStep
{
    public IEnumerable<string> Inputs => [Repository.SavedScenesFolder];

    public void Pack(PackContext context)
    {
        foreach (var chapter in Catalogue.Chapters)
            context.AddScene($"Main{chapter.Number}", RestaurantScene.Build(FloorPlan.Of(chapter.Number)));
    }
}
