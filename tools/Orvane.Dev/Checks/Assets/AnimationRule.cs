namespace Orvane.Dev;

/// <summary>Every animation that a template starts with, or that a component's code plays, is there to be played.</summary>
public sealed class AnimationRule : IContentRule
{
    private const string Players = "Play|Queue|PlayAnim|Gesture";

    public IEnumerable<string> Faults()
    {
        var calls = SourceFile
            .All.SelectMany(file => file.CallsOf(Players), (file, call) => (file.TypeName, Call: call))
            .ToLookup(found => found.TypeName, found => found.Call);
        var played =
            from component in PackedTemplates.Components
            from type in Lineage(component.GetType())
            from call in calls[type.Name]
            // A base class's helper may be meant for only some of its heirs, unless it plays on a wired field.
            where type == component.GetType() || IsField(component, call.Receiver)
            from name in call.Arguments.FirstOrDefault([])
            where !CanPlay(component, call.Receiver, name)
            select $"{call.Place}: {component.Owner.Path} has no animation \"{name}\"";
        var atStart =
            from component in PackedTemplates.Components
            let name = (component as Skeleton)?.StartAnimation ?? (component as ClipPlayer)?.PlayOnEnable
            where !string.IsNullOrEmpty(name) && !Has(component, name)
            select $"{component.Owner.Path}: starts with the animation \"{name}\", which it does not have";
        return played.Concat(atStart);
    }

    /// <summary>A call on a stored field is held against what is wired there; any other, against the whole object.</summary>
    private static bool CanPlay(Component component, string receiver, string name) =>
        !IsField(component, receiver)
            ? component.GetAllInChildren<Component>(includeInactive: true).Any(player => Has(player, name))
            : StoredValue
                .In(component)
                .Where(stored => stored.Path.Split('[')[0] == receiver && stored.Value is Skeleton or ClipPlayer)
                .All(stored => Has(stored.Value, name));

    private static bool IsField(Component component, string name) =>
        StoredType.Of(component.GetType()).Member(name) is not null;

    private static bool Has(object? player, string name) =>
        player is Skeleton figure && figure.Data?.FindAnimation(name) is not null
        || player is ClipPlayer clips && clips.Clips.Exists(clip => clip.Name == name);

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];
}
