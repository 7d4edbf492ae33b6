namespace Orvane.Art;

/// <summary>An opaque colour written as 0xRRGGBB, short enough to paint hundreds of small parts with.</summary>
public readonly record struct Rgb(int Value)
{
    /// <summary>The six digits, as SVG wants them after its "#".</summary>
    public string Hex => Value.ToString("X6");

    public Vector3 Channels => new Vector3(Value >> 16 & 0xFF, Value >> 8 & 0xFF, Value & 0xFF) / 255f;

    public static implicit operator Rgb(int value) => new(value);

    public static Rgb FromChannels(Vector3 channels)
    {
        var bytes = Vector3.Clamp(channels, Vector3.Zero, Vector3.One) * 255f + new Vector3(0.5f);
        return new Rgb((int)bytes.X << 16 | (int)bytes.Y << 8 | (int)bytes.Z);
    }

    public Color ToColor() => Color.Hex(Hex);

    public Rgb Mix(Rgb other, float amount) => FromChannels(Vector3.Lerp(Channels, other.Channels, amount));

    public Rgb Light(float amount = 0.35f) => Mix(0xFFFDF5, amount);

    public Rgb Dark(float amount = 0.25f) => Mix(0x4A2A3A, amount);
}
