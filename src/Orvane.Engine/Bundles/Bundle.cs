using System.IO.Compression;

namespace Orvane.Engine;

/// <summary>A file of named assets. Only its index is read on opening; an asset is read when it is asked for.</summary>
public sealed class Bundle
{
    internal const string Signature = "Orvane bundle 1";

    /// <summary>Deflate can do no better, so a damaged length is caught before memory is taken for it.</summary>
    private const int BestCompression = 1032;

    private readonly string path;
    private readonly List<Entry> entries = [];
    private readonly ILookup<string, Entry> byName;
    private readonly long bodiesStart;

    internal Bundle(string path, int offset)
    {
        this.path = path;
        Name = Path.GetFileName(path);
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            reader.BaseStream.Position = offset;
            bodiesStart = ReadIndex(reader);
        }
        catch (Exception error) when (ContentException.IsCausedByBadFile(error))
        {
            throw Damaged(error);
        }
        byName = entries.ToLookup(entry => entry.Name, StringComparer.OrdinalIgnoreCase);
    }

    public string Name { get; }

    /// <summary>Opens the bundle whose data starts at an offset of a file. A missing or damaged one is reported and gives none.</summary>
    public static Bundle? Open(string path, int offset) => Host.Current.Assets.OpenFile(path, offset);

    /// <summary>Why the bundle at this path could not be opened, or none if it was, or was never tried.</summary>
    public static ContentException? FailureOf(string path) => Host.Current.Assets.FailureOf(path);

    /// <summary>Opens a bundle of the host's own bundle folder.</summary>
    public static Bundle? Named(string name) => Host.Current.Assets.Open(name);

    public T? Load<T>(string name)
        where T : Asset => (T?)Load(name, typeof(T));

    public T[] LoadAll<T>()
        where T : Asset => [.. entries.Where(entry => entry.Type.IsAssignableTo(typeof(T))).Select(Decode).Cast<T>()];

    /// <summary>Lets go of the texts that were read. Assets in use stay valid, so unloading too often is harmless.</summary>
    public void Unload()
    {
        foreach (var entry in entries)
            if (entry.Asset is TextAsset)
                entry.Asset = null;
    }

    internal Asset? Load(string name, Type type)
    {
        foreach (var entry in byName[name])
            if (entry.Type.IsAssignableTo(type))
                return Decode(entry);
        return null;
    }

    private long ReadIndex(BinaryReader reader)
    {
        long keyInSettings = reader.BaseStream.Position;
        if (!reader.ReadBytes(Signature.Length).SequenceEqual(Signature.Select(letter => (byte)letter)))
            throw new InvalidDataException(
                PackedUnder(reader.BaseStream) is { } key
                    ? $"It was packed under ScrambleKey {key}, not {keyInSettings} as settings.json says. Put that key back, or pack the content again."
                    : "It is not a bundle."
            );
        long offset = 0;
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            var entry = new Entry(
                AssetCodec.Types[reader.ReadByte()],
                reader.ReadString(),
                reader.ReadBytes(reader.ReadByte()),
                offset,
                reader.ReadInt32()
            );
            entries.Add(entry);
            offset += entry.Length;
        }
        long start = reader.BaseStream.Position;
        return start + offset == reader.BaseStream.Length
            ? start
            : throw new InvalidDataException("Its length is wrong.");
    }

    /// <summary>The key that a bundle packed under another ScrambleKey was packed with, since the key is its offset.</summary>
    private static int? PackedUnder(Stream file)
    {
        var head = new byte[byte.MaxValue + Signature.Length];
        file.Position = 0;
        int length = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        int found = head.AsSpan(0, length).IndexOf(Signature.Select(letter => (byte)letter).ToArray());
        return found >= 0 ? found : null;
    }

    private Asset Decode(Entry entry)
    {
        if (entry.Asset is null)
        {
            entry.Asset = AssetCodec.Decode(
                entry.Type,
                entry.Name,
                entry.Head,
                () => ReadBody(entry),
                $"{entry.Name} in {path}"
            );
            entry.Asset.BundleName = Name;
        }
        return entry.Asset;
    }

    private byte[] ReadBody(Entry entry)
    {
        try
        {
            using var file = File.OpenRead(path);
            file.Position = bodiesStart + entry.Offset;
            var packed = new byte[entry.Length];
            file.ReadExactly(packed);
            int length = BitConverter.ToInt32(packed);
            if (length / BestCompression > packed.Length)
                throw new InvalidDataException("An asset's length is wrong.");
            var body = new byte[length];
            using var inflater = new ZLibStream(
                new MemoryStream(packed, sizeof(int), packed.Length - sizeof(int)),
                CompressionMode.Decompress
            );
            inflater.ReadExactly(body);
            // Reading past the end makes the stream compare its checksum.
            return inflater.ReadByte() < 0 ? body : throw new InvalidDataException("An asset is too long.");
        }
        catch (Exception error) when (ContentException.IsCausedByBadFile(error))
        {
            throw Damaged(error);
        }
    }

    private ContentException Damaged(Exception cause) => new($"{path} is missing or damaged: {cause.Message}", cause);

    private sealed record Entry(Type Type, string Name, byte[] Head, long Offset, int Length)
    {
        public Asset? Asset { get; set; }
    }
}
