/*
 * Encode splits an asset into head and body for BundleBuilder, and Decode rebuilds it for Bundle,
 * so the two must agree on the layout of both. Sprites, meshes and clips are stored as raw bytes
 * with their sizes in the head, texts as UTF-8, and the rest through SceneWriter and SceneReader.
 * Templates, sprites, meshes and clips decode to objects that call the body delegate later, when
 * their content is asked for.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Orvane.Engine;

/// <summary>Turns each kind of asset into a small head, kept in the bundle's index, and a body that is read on demand.</summary>
internal static class AssetCodec
{
    /// <summary>A type's position here is its number in the file.</summary>
    public static readonly Type[] Types =
    [
        typeof(TextAsset),
        typeof(Template),
        typeof(Sprite),
        typeof(Mesh),
        typeof(AudioClip),
        typeof(Font),
        typeof(Shader),
        typeof(Material),
        typeof(SkeletonData),
    ];

    /// <summary>
    /// Encoding one asset can add others to a bundle: addressOf is handed to the writer for the
    /// assets that a template or record refers to, and BundleBuilder takes in those without a
    /// bundle. Font, Shader, Material and SkeletonData fall to the last arm.
    /// </summary>
    public static (byte[] Head, byte[] Body) Encode(Asset asset, Func<Asset, string> addressOf) =>
        asset switch
        {
            TextAsset text => ([], Encoding.UTF8.GetBytes(text.Text)),
            Template template => ([], new SceneWriter(addressOf).WriteTree(template.Root)),
            Sprite sprite => (
                Bytes([new SpriteHead(sprite.PixelWidth, sprite.PixelHeight, sprite.Size, sprite.Border)]),
                sprite.ReadPixels()
            ),
            Mesh mesh => (
                Bytes([new MeshHead(mesh.Bounds, mesh.Vertices.Length)]),
                [.. Bytes(mesh.Vertices), .. Bytes(mesh.Indices)]
            ),
            AudioClip clip => (Bytes([new AudioHead(clip.SampleRate, clip.SampleCount)]), Bytes(clip.ReadSamples())),
            _ => ([], new SceneWriter(addressOf).WriteRecord(asset)),
        };

    /// <summary>
    /// Fonts, materials and skeletons read their body at once, into a blank object passed to
    /// ReadRecord. A shader is known by its name alone, so its body is not read.
    /// </summary>
    public static Asset Decode(Type type, string name, byte[] head, Func<byte[]> body, string source) =>
        type.Name switch
        {
            nameof(TextAsset) => new TextAsset(name, Encoding.UTF8.GetString(body())),
            nameof(Template) => new Template(name, () => Reader(source).ReadTree(body())),
            nameof(Sprite) => DecodeSprite(name, MemoryMarshal.Read<SpriteHead>(head), body),
            nameof(Mesh) => DecodeMesh(name, MemoryMarshal.Read<MeshHead>(head), body),
            nameof(AudioClip) => DecodeClip(name, MemoryMarshal.Read<AudioHead>(head), body),
            nameof(Font) => Reader(source).ReadRecord(body(), new Font(name)),
            nameof(Material) => Reader(source).ReadRecord(body(), new Material(shader: null, name)),
            nameof(SkeletonData) => Reader(source).ReadRecord(body(), new SkeletonData(name)),
            _ => new Shader(name),
        };

    private static SceneReader Reader(string source) => new(source, Host.Current.Options.EditMode);

    private static Sprite DecodeSprite(string name, SpriteHead head, Func<byte[]> body) =>
        new(name, head.Width, head.Height, body) { Size = head.Size, Border = head.Border };

    private static AudioClip DecodeClip(string name, AudioHead head, Func<byte[]> body) =>
        new(name, head.SampleRate, head.SampleCount, () => Items<short>(body()));

    private static Mesh DecodeMesh(string name, MeshHead head, Func<byte[]> body) =>
        new(
            name,
            head.Bounds,
            () =>
            {
                var bytes = body().AsSpan();
                // Vertices and indices lie back to back, so the head's count finds the border: 100
                // vertices of 16 bytes put it at byte 1600.
                int split = head.VertexCount * Marshal.SizeOf<MeshVertex>();
                return new MeshGeometry(Items<MeshVertex>(bytes[..split]), Items<int>(bytes[split..]));
            }
        );

    private static byte[] Bytes<T>(T[] items)
        where T : struct => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();

    /// <summary>
    /// Cast leaves out an incomplete last item, so 7 bytes give 3 shorts.
    /// </summary>
    private static T[] Items<T>(ReadOnlySpan<byte> bytes)
        where T : struct => MemoryMarshal.Cast<byte, T>(bytes).ToArray();

    /// <summary>
    /// The heads are written just as they lie in memory, so the order and types of their fields are
    /// part of the file format.
    /// </summary>
    private readonly record struct SpriteHead(int Width, int Height, Vector2 Size, Vector4 Border);

    private readonly record struct MeshHead(Bounds Bounds, int VertexCount);

    private readonly record struct AudioHead(int SampleRate, int SampleCount);
}
