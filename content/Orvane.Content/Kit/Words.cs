namespace Orvane.Content;

/// <summary>What a label starts with: a text that follows the language, or a stand-in that screen code overwrites.</summary>
public readonly record struct Words(string? Plain, TextRef? Reference)
{
    public static implicit operator Words(string plain) => new(plain, null);

    public static implicit operator Words(TextRef reference) => new(null, reference);
}
