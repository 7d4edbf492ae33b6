namespace Orvane.Engine;

/// <summary>The system's font families to try, in order.</summary>
public sealed class Font(string name, params string[] families) : Asset(name)
{
    [Stored]
    public string[] Families { get; private set; } = families;
}
