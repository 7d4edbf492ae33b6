namespace Orvane;

/// <summary>Remembers which of the lasting objects have yet to be made, should the boot scene load again.</summary>
public sealed class SceneLoadingFlag : Singleton<SceneLoadingFlag>
{
    public bool LoadedGameMgr = true;
    public bool LoadedUIRoot = true;
}
