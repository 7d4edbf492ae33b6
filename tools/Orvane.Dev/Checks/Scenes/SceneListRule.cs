namespace Orvane.Dev;

/// <summary>The game indexes a scene's lists with numbers from the tables, so each list must be long enough for them.</summary>
public sealed class SceneListRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from chapter in Catalogue.Chapters
        let name = $"Main{chapter.Number}"
        let scene = PackedTemplates.Named(name)?.Root ?? throw new ContentException($"There is no scene {name}.")
        from list in new SceneNeeds(scene, chapter.Number).All()
        where list.Has < list.Needs
        select $"{name}, {list.Name}: has {list.Has}, needs {list.Needs}";
}
