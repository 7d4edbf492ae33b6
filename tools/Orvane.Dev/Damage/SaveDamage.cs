using System.Collections;
using System.Reflection;

namespace Orvane.Dev;

/// <summary>The harm that a disk, a copy or a meddling player does to a save file, one kind at random.</summary>
public static class SaveDamage
{
    private static readonly long[] OutOfRange = [-1, 0, int.MaxValue, int.MinValue, 22_009, 70_000, long.MaxValue];

    /// <summary>The damaged bytes, and a few words on what was done to them.</summary>
    public static (byte[] Bytes, string What) Apply(byte[] file, Random random)
    {
        var bytes = file.ToArray();
        switch (random.Next(4))
        {
            case 0:
                int flips = random.Next(1, 9);
                for (int flip = 0; flip < flips; flip++)
                    bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
                return (bytes, $"{flips} bytes flipped");
            case 1:
                int length = random.Next(bytes.Length);
                return (bytes[..length], $"cut to {length} bytes");
            case 2:
                int size = random.Next(1, 256),
                    from = random.Next(bytes.Length - size),
                    to = random.Next(bytes.Length - size);
                Array.Copy(file, from, bytes, to, size);
                return (bytes, $"{size} bytes from {from} spliced in at {to}");
            default:
                return SetOutOfRange(bytes, random);
        }
    }

    /// <summary>Reads the state, sets one number somewhere in it to a value that play never gives, and writes it again.</summary>
    private static (byte[] Bytes, string What) SetOutOfRange(byte[] bytes, Random random)
    {
        int key = Repository.Settings.ScrambleKey;
        EncryptHelp.SimpleEncypt(ref bytes, key);
        var state = SerializHelp.DeserializeFileToObjWhitByte<PlayerData>(bytes, out _)!;
        var numbers = new List<(object Owner, FieldInfo Field)>();
        Gather(state, numbers, []);
        var (owner, field) = numbers[random.Next(numbers.Count)];
        long value = OutOfRange[random.Next(OutOfRange.Length)];
        field.SetValue(
            owner,
            Convert.ChangeType(Math.Clamp(value, Least(field.FieldType), Most(field.FieldType)), field.FieldType)
        );

        string file = Path.GetTempFileName();
        try
        {
            SerializHelp.SerializeFileWhitoutEncrypt(file, state);
            var written = File.ReadAllBytes(file);
            EncryptHelp.SimpleEncypt(ref written, key);
            return (written, $"{owner.GetType().Name}.{field.Name} set to {field.GetValue(owner)}");
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Gather(object? node, List<(object, FieldInfo)> numbers, HashSet<object> seen)
    {
        if (node is null or string || node.GetType().IsPrimitive || !seen.Add(node))
            return;
        if (node is IDictionary map)
        {
            foreach (var value in map.Values)
                Gather(value, numbers, seen);
            return;
        }
        if (node is IEnumerable items)
        {
            foreach (var item in items)
                Gather(item, numbers, seen);
            return;
        }
        foreach (
            var field in node.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        )
        {
            if (field.IsInitOnly || field.IsDefined(typeof(NonSerializedAttribute)))
                continue;
            if (field.FieldType == typeof(int) || field.FieldType == typeof(long))
                numbers.Add((node, field));
            else if (!field.FieldType.IsValueType)
                Gather(field.GetValue(node), numbers, seen);
        }
    }

    private static long Least(Type type) => type == typeof(int) ? int.MinValue : long.MinValue;

    private static long Most(Type type) => type == typeof(int) ? int.MaxValue : long.MaxValue;
}
