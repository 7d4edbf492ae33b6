namespace Orvane;

/// <summary>The description text of a kind of mission.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class TaskDetail_PropertyBase
{
    public int ID { get; set; }
    public string beizhu { get; set; } = "";
    public int TaskType { get; set; }

    [TextColumn]
    public int[] ListId { get; set; } = [];
}
