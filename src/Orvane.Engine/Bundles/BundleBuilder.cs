/*
 * Encodes each asset as it is added, so later changes to the asset do not reach the bundle.
 * Encoding asks AddressOf for the assets it refers to, and those without a bundle are adopted:
 * encoded in turn and entered ahead of the asset that uses them. ToBytes then writes padding,
 * signature, index and compressed bodies in the order that Bundle reads them.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Engine;

/// <summary>Collects assets and writes them as a <see cref="Bundle"/>. Assets they use that have no bundle are taken in too.</summary>
public sealed class BundleBuilder(string name)
{
    private readonly List<(Type Type, string Name, byte[] Head, byte[] Body)> entries = [];
    /// <summary>
    /// Names are kept in lower case because Bundle looks them up without regard to case. A sprite
    /// and a material may share a name, two sprites may not.
    /// </summary>
    private readonly HashSet<(Type, string)> names = [];
    private readonly Dictionary<Asset, string> adopted = [];
    private readonly Dictionary<(string Name, string Digest), string> adoptedByContent = [];

    public string Name { get; } = BundleLayout.FileNameOf(name);

    public BundleBuilder Add(Asset asset)
    {
        var (head, body) = AssetCodec.Encode(asset, AddressOf);
        return Add(asset.GetType(), asset.Name, head, body);
    }

    public BundleBuilder AddText(string assetName, string text) => Add(new TextAsset(assetName, text));

    public BundleBuilder AddTemplate(string assetName, SceneObject root) => Add(new Template(assetName, root));

    /// <summary>Packs a saved scene file in place of the authored tree, whose meshes it still names.</summary>
    public BundleBuilder AddTemplate(string assetName, SceneObject authored, string savedText)
    {
        // The result is dropped. The call is made for AddressOf, which takes the tree's assets
        // into this bundle under the names that the saved text uses.
        SceneFile.Write(authored, AddressOf);
        return Add(typeof(Template), assetName, [], Encoding.UTF8.GetBytes(savedText));
    }

    public byte[] ToBytes(int offset)
    {
        // AsOrdered keeps each body at its entry's position, which the Zip below and the reader's
        // running offsets rely on.
        var bodies = entries.AsParallel().AsOrdered().Select(entry => Compress(entry.Body)).ToList();
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(new byte[offset]);
        writer.Write(Encoding.ASCII.GetBytes(Bundle.Signature));
        writer.Write(entries.Count);
        foreach (var (entry, body) in entries.Zip(bodies))
        {
            writer.Write((byte)Array.IndexOf(AssetCodec.Types, entry.Type));
            writer.Write(entry.Name);
            // The head's length has one byte in the file, so a head over 255 bytes raises an
            // OverflowException here and is not cut short.
            writer.Write(checked((byte)entry.Head.Length));
            writer.Write(entry.Head);
            // This is the packed length, including the four-byte prefix from Compress. Bundle adds
            // these up to find where each body starts.
            writer.Write(body.Length);
        }
        bodies.ForEach(writer.Write);
        return file.ToArray();
    }

    private BundleBuilder Add(Type type, string assetName, byte[] head, byte[] body)
    {
        if (!names.Add((type, assetName.ToLowerInvariant())))
            throw new ContentException($"The bundle {Name} has two of the {type.Name} {assetName}.");
        entries.Add((type, assetName, head, body));
        return this;
    }

    /// <summary>
    /// An asset that has a bundle is only referred to, not copied. Any other is adopted once per
    /// object, and later references reuse its stored name.
    /// </summary>
    private string AddressOf(Asset asset)
    {
        if (asset.BundleName is not null)
            return asset.Address;
        if (!adopted.TryGetValue(asset, out string? storedName))
            adopted[asset] = storedName = Adopt(asset);
        return $"{Name}/{storedName}";
    }

    /// <summary>Equal assets are stored once; different ones of one name are numbered.</summary>
    private string Adopt(Asset asset)
    {
        var (head, body) = AssetCodec.Encode(asset, AddressOf);
        var content = (asset.Name, Convert.ToHexString(SHA256.HashData(body)));
        if (adoptedByContent.TryGetValue(content, out string? storedName))
            return storedName;
        storedName = asset.Name;
        // The search comes after Encode, since encoding may itself adopt assets and use up names.
        // Three different materials called Glow become Glow, Glow#2 and Glow#3.
        for (int number = 2; names.Contains((asset.GetType(), storedName.ToLowerInvariant())); number++)
            storedName = $"{asset.Name}#{number}";
        Add(asset.GetType(), storedName, head, body);
        return adoptedByContent[content] = storedName;
    }

    private static byte[] Compress(byte[] body)
    {
        var packed = new MemoryStream();
        // The unpacked length goes first, so that the reader knows how large a buffer to make.
        packed.Write(BitConverter.GetBytes(body.Length));
        // Disposing the deflater writes its last block and checksum, so it must happen before
        // ToArray, which still works on the closed stream.
        using (var deflater = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
            deflater.Write(body);
        return packed.ToArray();
    }
}
