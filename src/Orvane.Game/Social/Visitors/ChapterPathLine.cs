namespace Orvane;

/// <summary>The visitors' ways in, or out: by chapter, then by visitor, then the alternative lines.</summary>
[Stored]
public sealed class ChapterPathLine
{
    public List<PathLine> paths = [];

    /// <summary>A visitor's alternative lines in the current chapter.</summary>
    public List<SceneObject> LinesOf(int roleIndex) =>
        paths[PlayerDataMgr.g_playerData.curChapterID - 1].paths[roleIndex].paths;

    /// <summary>One chapter's lines, by visitor.</summary>
    [Stored]
    public sealed class PathLine
    {
        public List<PathTransform> paths = [];
    }
}

/// <summary>One visitor's alternative lines. A line's children are its way-points.</summary>
[Stored]
public sealed class PathTransform
{
    public List<SceneObject> paths = [];
}
