/// <summary>The saved reviews of one chapter.</summary>
public sealed class CommentDataSer
{
    /// <summary>Good reviews ever received; dropping old reviews does not lower it.</summary>
    public int goodCommentCount;

    /// <summary>A new restaurant opens with goodwill, so that its first grumble does not empty it.</summary>
    public int goodComment = 50;
    public int badComment;

    /// <summary>Newest first.</summary>
    public List<CommentModel> comments = [];
}
