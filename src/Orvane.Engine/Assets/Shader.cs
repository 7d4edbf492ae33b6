namespace Orvane.Engine;

/// <summary>A way of drawing that the renderer knows by name.</summary>
public sealed class Shader(string name) : Asset(name)
{
    private static readonly Shader[] Known = [.. ShaderNames.All.Select(name => new Shader(name))];

    public static Shader? Find(string name) => Array.Find(Known, shader => shader.Name == name);
}

/// <summary>The shaders, each with the material properties that it reads.</summary>
public static class ShaderNames
{
    /// <summary>Plain colours. "_MengBai" whitens, from 0 to 1; every shader reads that one.</summary>
    public const string Standard = "Unlit/Standard";

    /// <summary>The whitening pulse of a selected mesh, and of a selected figure.</summary>
    public const string MeshPulse = "Unlit/TextureColor";
    public const string FigurePulse = "Unlit/SpineAniColor";

    /// <summary>A flat shadow mesh, drawn once where several overlap.</summary>
    public const string Shadow = "Shadow";

    /// <summary>
    /// Light glittering on water: the mesh marks where, in colours that are the light's own darkened by how strongly it
    /// shows, and the renderer breaks it into streaks that waver as the water moves.
    /// </summary>
    public const string Water = "Water";

    /// <summary>Translucent, with "_Gradient" as its opacity.</summary>
    public const string Highlight = "Unlit/TextureAlphaColor";

    /// <summary>Grey while "_IsGray" is -1.</summary>
    public const string Grey = "UI/ImageGreyShader";

    /// <summary>Plays a sheet of "_RowCount" by "_ColCount" frames at "_Speed" a second; "_Pause" holds, "_Stop" rewinds.</summary>
    public const string Sheet = "UI/SequenceFrameAnimation";

    /// <summary>The canvas's usual look, for code that asks for it by name.</summary>
    public const string Interface = "UI/Default";

    /// <summary>Cuts a soft hole of radius "_Slider" around the vector "_Center", in canvas units from the middle.</summary>
    public const string Hole = "UI/Guide/CircleGuide";

    /// <summary>Slides the picture sideways by "_MainTexOffset" of its width.</summary>
    public const string Sweep = "Unlit/UIWalkLight";

    public static IReadOnlyList<string> All { get; } =
    [Standard, MeshPulse, FigurePulse, Shadow, Water, Highlight, Grey, Sheet, Interface, Hole, Sweep];
}
