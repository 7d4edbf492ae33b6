/*
 * Carries one special visitor as plain data, with its texts as int lists and its role and asset
 * names as strings. It holds no logic.
 */
namespace Orvane;

/// <summary>A special visitor.</summary>
[Table(TableKind.Once)]
public class CustomerSpecial_PropertyBase
{
    public int ID { get; set; }
    public string bz { get; set; } = "";
    public int[] customerSpecialTime { get; set; } = [];

    /// <summary>
    /// The element type is int, so a quoted string in this column does not fit.
    /// </summary>
    [TextColumn]
    public int[] Name { get; set; } = [];

    [TextColumn]
    public int[] LockIntro { get; set; } = [];

    [TextColumn]
    public int[] Intro { get; set; } = [];

    [TextColumn]
    public int[] Content { get; set; } = [];

    [TextColumn]
    public int[] GameSuc { get; set; } = [];

    [TextColumn]
    public int[] GameFail { get; set; } = [];

    [TextColumn]
    public int[] titleText { get; set; } = [];
    public int RoleIndex { get; set; }
    /// <summary>
    /// A JSON null is read as an empty string, the same value the property starts with, so the two
    /// cases look alike to a reader.
    /// </summary>
    public string ABName { get; set; } = "";
    public string ABBackName { get; set; } = "";
    public string RoleName { get; set; } = "";
    public string RoleBackName { get; set; } = "";
    public string Path { get; set; } = "";
    public string IconName { get; set; } = "";
}
