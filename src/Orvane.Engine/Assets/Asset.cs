namespace Orvane.Engine;

/// <summary>Named content that lives in a bundle and is shared by all who use it.</summary>
public abstract class Asset(string name)
{
    public string Name { get; internal set; } = name;

    /// <summary>Where it was loaded from, or refers to. An asset without one is packed beside what uses it.</summary>
    public string? BundleName { get; internal set; }

    public string Address =>
        BundleName is null ? throw new ContentException($"The asset {Name} is in no bundle.") : $"{BundleName}/{Name}";

    /// <summary>For authoring: stands for an asset of another bundle, which is looked up when the template loads.</summary>
    public static T At<T>(string bundle, string name)
        where T : Asset
    {
        var reference = (T)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(typeof(T));
        (reference.BundleName, reference.Name) = (bundle.ToLowerInvariant(), name);
        return reference;
    }

    public override string ToString() => Name;
}
