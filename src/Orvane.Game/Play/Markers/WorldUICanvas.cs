namespace Orvane;

/// <summary>A canvas that stands in the restaurant, for templates that belong there rather than on the screen.</summary>
public sealed class WorldUICanvas : Singleton<WorldUICanvas>
{
    public void LoadWorldUINode(string name) => AssetMgr.Instance.LoadGameobj(name)?.SetParent(Owner, keepWorld: false);

    /// <summary>No chapter places anything here at load.</summary>
    public void InitLoadWUI(int chapterId) { }
}
