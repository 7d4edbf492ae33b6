/// <summary>The saved state of a chapter's good-review box.</summary>
public sealed class CollectBoxData
{
    /// <summary>The table row of the next reward.</summary>
    public int id;
    public float progress;
}
