namespace Orvane;

/// <summary>A language on offer in the settings, under its own name.</summary>
[Table(TableKind.Once)]
public class LanguageName_PropertyBase
{
    public int id { get; set; }
    public string bz { get; set; } = "";
    public string languageName { get; set; } = "";
}
