/*
 * Describes one member of staff per row, in a separate set of rows for each chapter. Texts are
 * held as references, and a list the JSON omits stays empty, which differs from the explicit -1
 * for no text.
 */
namespace Orvane;

/// <summary>A member of staff. Saves match staff by position, so new ones go at the end.</summary>
[Table(TableKind.PerChapter, HasChapterlessClasses = true)]
public class Staff_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int order { get; set; }
    public string IconName { get; set; } = "";

    /// <summary>
    /// The reader matches this spelling exactly: a JSON member spelled otherwise is skipped without
    /// an error and the list stays empty.
    /// </summary>
    [TextColumn]
    public int[] PoatName { get; set; } = [];

    [TextColumn]
    public int[] SkillDesc { get; set; } = [];

    [TextColumn]
    public int[] SpInfo { get; set; } = [];

    [TextColumn]
    public int[] Name { get; set; } = [];

    [TextColumn]
    public int[] StaffInfo { get; set; } = [];
    public int SkillType { get; set; }
    public int[] priorityPutOn { get; set; } = [];
    public string Path { get; set; } = "";

    [TextColumn]
    public int[] UnlockDes { get; set; } = [];
    public int UnlockParam { get; set; }
    public int UnlockAreaId { get; set; }
    public int unlockLevel { get; set; }
    public int InitLevel { get; set; }
    public int maxLevel { get; set; }
}
