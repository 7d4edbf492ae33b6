/*
 * Carries one mission as plain data, with its parameters and reward as int lists that start empty.
 */
namespace Orvane;

/// <summary>A mission of the chapter's chain.</summary>
[Table(TableKind.PerChapter)]
public class TaskList_PropertyBase
{
    public int ID { get; set; }
    public string beizhu { get; set; } = "";
    public int TaskType { get; set; }
    public int[] TaskParam { get; set; } = [];
    public string DetailText { get; set; } = "";
    public int[] Reward { get; set; } = [];
}
