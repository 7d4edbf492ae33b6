using System.Reflection;

namespace Orvane.Dev;

/// <summary>Every required field of a template holds something, and so does each place of a required list.</summary>
public sealed class UnwiredFieldRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from stored in PackedTemplates.Values
        where stored is { IsRequired: true, Value: null } && !MayHaveGaps(stored)
        select stored.Fault("is required, and not wired");

    /// <summary>A place in a list whose items are declared nullable.</summary>
    private static bool MayHaveGaps(StoredValue stored)
    {
        if (stored.Path.Split('[') is not [var name, _] || stored.Component.GetType().GetField(name) is not { } field)
            return false;
        var list = new NullabilityInfoContext().Create(field);
        return (list.ElementType ?? list.GenericTypeArguments[0]).ReadState == NullabilityState.Nullable;
    }
}
