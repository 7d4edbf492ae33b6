namespace Orvane.Dev;

/// <summary>Every screen has a template of its own name, or is a page inside another's.</summary>
public sealed class ScreenTemplateRule : IContentRule
{
    public IEnumerable<string> Faults()
    {
        var pages = PackedTemplates
            .Components.Where(component => component.Owner.Parent is not null)
            .Select(page => page.GetType())
            .ToHashSet();
        return from screen in typeof(UIBase).Assembly.GetTypes()
            where screen.IsSubclassOf(typeof(UIBase)) && !screen.IsAbstract && !pages.Contains(screen)
            let root = PackedTemplates.Named(screen.Name)?.Root as RectObject
            where root?.Get<UIBase>()?.GetType() != screen
            select $"{screen.Name}: no template of that name has this screen on its root rectangle";
    }
}
