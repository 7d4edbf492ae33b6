namespace Orvane;

/// <summary>Where a text lies in the language files. The constants in <see cref="Texts"/> name them.</summary>
[Stored]
public record struct TextRef([property: Stored] int Sheet, [property: Stored] int Index)
{
    /// <summary>The text in the language in force, placeholders untouched.</summary>
    public readonly string Text => LanguageMgr.GetTranstion(Sheet, Index);

    public readonly string Format(params object[] arguments) => LanguageMgr.GetTranstion(Sheet, Index, arguments);
}
