namespace Orvane.Dev;

/// <summary>Every sprite that the game's code asks for by bundle and name is in that bundle.</summary>
public sealed class CodeSpriteRule : IContentRule
{
    public IEnumerable<string> Faults() =>
        from call in SourceFile.All.SelectMany(file => file.CallsOf("LoadTexture"))
        where call.Arguments.Length == 2
        from bundle in call.Arguments[0]
        from name in call.Arguments[1]
        where !PackedTemplates.HasBundle(bundle) || Bundle.Named(bundle)?.Load<Sprite>(name) is null
        select $"{call.Place}: the bundle {bundle} holds no sprite \"{name}\"";
}
