namespace Orvane;

/// <summary>The saved general settings.</summary>
public sealed class GameComSettingSer
{
    public int sLanguageIndex = LanguageId.None;
    public bool isSaveData = true;
}
