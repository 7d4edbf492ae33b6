/// <summary>One saved review.</summary>
public sealed class CommentModel
{
    /// <summary>The kind of customer who wrote it.</summary>
    public int id;

    /// <summary>The writer's variant, which picks the portrait.</summary>
    public int index;
    public int[] content;
    public bool isGoodComment;

    /// <summary>Text references that fill the placeholders of <see cref="content"/>.</summary>
    public int[][]? param;

    public CommentModel(int id, int index, int spriteIndex, int[] content, int[][]? param, bool isGood)
    {
        this.id = id;
        this.index = index;
        this.content = content;
        this.param = param;
        isGoodComment = isGood;
    }
}
