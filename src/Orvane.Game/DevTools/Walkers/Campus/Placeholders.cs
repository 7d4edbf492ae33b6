namespace Orvane.Walkers;

/// <summary>The place for a scene's loading script; it does nothing.</summary>
public sealed class LoadScene : Component;

/// <summary>The place for a scene's clean-up script; it does nothing.</summary>
public sealed class DesMgr : Component;

/// <summary>The place for a chapter's own script; it does nothing.</summary>
public sealed class ChapterSceneMgr : Singleton<ChapterSceneMgr>;
