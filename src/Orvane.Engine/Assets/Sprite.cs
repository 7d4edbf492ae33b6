namespace Orvane.Engine;

/// <summary>A picture. Its pixels are premultiplied RGBA, top row first, and are read only when first drawn.</summary>
public sealed class Sprite : Asset
{
    /// <summary>How many units of <see cref="Size"/> make one world unit.</summary>
    public const float UnitsPerWorldUnit = 100f;

    private readonly Func<byte[]> readPixels;

    public Sprite(string name, int width, int height, byte[] pixels)
        : this(name, width, height, () => pixels) { }

    internal Sprite(string name, int width, int height, Func<byte[]> readPixels)
        : base(name)
    {
        (PixelWidth, PixelHeight) = (width, height);
        Size = new Vector2(width, height);
        this.readPixels = readPixels;
    }

    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>The natural size in canvas units; packed art has two pixels to the unit.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The left, top, right and bottom margins that a sliced image does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>For the renderer to remember where it put the pixels.</summary>
    public object? RendererData { get; set; }

    public byte[] ReadPixels() => readPixels();
}
