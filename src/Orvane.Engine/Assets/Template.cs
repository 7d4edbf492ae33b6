namespace Orvane.Engine;

/// <summary>A tree of objects to make copies of. A scene is a template whose root's children are its top objects.</summary>
public sealed class Template : Asset
{
    private readonly Func<SceneObject> read;
    private SceneObject? root;

    public Template(string name, SceneObject root)
        : this(name, root.CloneInert) => this.root = root;

    internal Template(string name, Func<SceneObject> read)
        : base(name) => this.read = read;

    /// <summary>The inert original.</summary>
    public SceneObject Root => root ??= read();

    public SceneObject Instantiate(SceneObject? parent = null) => Root.CloneInert().Enter(parent);

    /// <summary>A fresh inert tree, without keeping an original in memory.</summary>
    public SceneObject Read() => read();
}
