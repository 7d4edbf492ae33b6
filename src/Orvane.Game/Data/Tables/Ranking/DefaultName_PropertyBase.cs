/*
 * Carries one ready-made name as plain data, with one string column for each language.
 */
namespace Orvane;

/// <summary>A ready-made player name in each language (RE is French, ID Indonesian).</summary>
[Table(TableKind.Once)]
public class DefaultName_PropertyBase
{
    /// <summary>
    /// The row's number is held here because ID below is the Indonesian name, a string, unlike the
    /// int ID column of many other tables.
    /// </summary>
    public int DID { get; set; }
    public string CN { get; set; } = "";
    public string CHT { get; set; } = "";
    public string EN { get; set; } = "";
    public string Thai { get; set; } = "";
    public string ID { get; set; } = "";
    public string RE { get; set; } = "";
    public string JA { get; set; } = "";
    public string KO { get; set; } = "";
    public string ES { get; set; } = "";
    public string PT { get; set; } = "";
    public string DE { get; set; } = "";
    public string HI { get; set; } = "";
    public string MSFont { get; set; } = "";
}
