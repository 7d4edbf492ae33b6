namespace Orvane.Engine;

/// <summary>A shader and the values it draws with. A value that the shader does not know is kept and ignored.</summary>
public sealed class Material(Shader? shader, string? name = null) : Asset(name ?? shader?.Name ?? "Material")
{
    [Stored]
    private List<Number> numbers = [];

    [Stored]
    private Sprite? texture;

    private Dictionary<string, Vector4>? vectors;

    public Material(string shaderName)
        : this(Shader.Find(shaderName)) { }

    [Stored]
    public string ShaderName { get; private set; } = shader?.Name ?? ShaderNames.Standard;

    public Shader? Shader
    {
        get => Shader.Find(ShaderName);
        set => ShaderName = value?.Name ?? ShaderNames.Standard;
    }

    /// <summary>For the renderer: how far a sheet has played, and when that was.</summary>
    public (float Frames, float Time) Playback { get; set; }

    public float GetFloat(string property) => IndexOf(property) is >= 0 and int index ? numbers[index].Value : 0f;

    public void SetFloat(string property, float value)
    {
        if (IndexOf(property) is >= 0 and int index)
            numbers[index] = new Number(property, value);
        else
            numbers.Add(new Number(property, value));
    }

    public Vector4 GetVector(string property) => vectors?.GetValueOrDefault(property) ?? default;

    public void SetVector(string property, Vector4 value) => (vectors ??= [])[property] = value;

    public int GetInt(string property) => (int)GetFloat(property);

    public void SetInt(string property, int value) => SetFloat(property, value);

    /// <summary>A material has one texture, whatever it is called.</summary>
    public Sprite? GetTexture(string property) => texture;

    public void SetTexture(string property, Sprite? value) => texture = value;

    public Material Copy() =>
        new(Shader, Name)
        {
            numbers = [.. numbers],
            texture = texture,
            vectors = vectors?.ToDictionary(),
        };

    private int IndexOf(string property)
    {
        for (int i = 0; i < numbers.Count; i++)
            if (numbers[i].Name == property)
                return i;
        return -1;
    }

    [Stored]
    private record struct Number([property: Stored] string Name, [property: Stored] float Value);
}
