using System.Collections;
using System.Reflection;

namespace Orvane.Dev;

/// <summary>The harm that a disk, a copy or a meddling player does to a save file, one kind at random.</summary>
public static class SaveDamage
{
    private static readonly long[] OutOfRange = [-1, 0, int.MaxValue, int.MinValue, 22_009, 70_000, long.MaxValue];

    /// <summary>The damaged bytes, and a few words on what was done to them.</summary>
    public static SaveDamageDone Apply(byte[] file, Random random)
    {
        var bytes = file.ToArray();
        switch (random.Next(5))
        {
            case 0:
                int flips = random.Next(1, 9);
                for (int flip = 0; flip < flips; flip++)
                    bytes[random.Next(bytes.Length)] ^= (byte)random.Next(1, 256);
                return new(bytes, $"{flips} bytes flipped");
            case 1:
                int length = random.Next(bytes.Length);
                return new(bytes[..length], $"cut to {length} bytes");
            case 2:
                int size = random.Next(1, 256),
                    from = random.Next(bytes.Length - size),
                    to = random.Next(bytes.Length - size);
                Array.Copy(file, from, bytes, to, size);
                return new(bytes, $"{size} bytes from {from} spliced in at {to}");
            case 3:
                return SetOutOfRange(bytes, random);
            default:
                return DamageTarget(bytes, random);
        }
    }

    /// <summary>The state that a save file holds.</summary>
    public static PlayerData Read(byte[] file)
    {
        var bytes = file.ToArray();
        EncryptHelp.SimpleEncypt(ref bytes, Repository.Settings.ScrambleKey);
        return SerializHelp.DeserializeFileToObjWhitByte<PlayerData>(bytes, out _)!;
    }

    /// <summary>The save file of a state.</summary>
    public static byte[] Write(PlayerData state)
    {
        string file = Path.GetTempFileName();
        try
        {
            SerializHelp.SerializeFileWhitoutEncrypt(file, state);
            var written = File.ReadAllBytes(file);
            EncryptHelp.SimpleEncypt(ref written, Repository.Settings.ScrambleKey);
            return written;
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Damages one of the values known to slip past a reading: one of its bytes changed, or made negative. Either
    /// chapter's record, where the state has one.
    /// </summary>
    private static SaveDamageDone DamageTarget(byte[] bytes, Random random)
    {
        var state = Read(bytes);
        var target = SavedTargets.All[random.Next(SavedTargets.All.Length)];
        var chapters = Enumerable.Range(1, 2).Where(chapter => target.Get(state, chapter) is not null).ToList();
        if (chapters.Count == 0)
            return new(bytes, $"{target.Name} left alone, for there is none");
        var chapter = chapters[random.Next(chapters.Count)];
        var before = target.Get(state, chapter)!.Value;
        var value =
            random.Next(2) == 0 ? -1 - random.Next(1 << 24) : before ^ (long)random.Next(1, 256) << 8 * random.Next(4);
        target.Set(state, chapter, value);
        // What the field holds: a byte set in the top of a 32-bit field makes it negative.
        value = target.Get(state, chapter)!.Value;
        return new(
            Write(state),
            $"{target.Name} in chapter {chapter} changed from {before} to {value}",
            new DamagedValue(target, chapter, value)
        );
    }

    /// <summary>Reads the state, sets one number somewhere in it to a value that play never gives, and writes it again.</summary>
    private static SaveDamageDone SetOutOfRange(byte[] bytes, Random random)
    {
        var state = Read(bytes);
        var numbers = new List<(object Owner, FieldInfo Field)>();
        Gather(state, numbers, []);
        var (owner, field) = numbers[random.Next(numbers.Count)];
        long value = OutOfRange[random.Next(OutOfRange.Length)];
        field.SetValue(
            owner,
            Convert.ChangeType(Math.Clamp(value, Least(field.FieldType), Most(field.FieldType)), field.FieldType)
        );
        return new(Write(state), $"{owner.GetType().Name}.{field.Name} set to {field.GetValue(owner)}");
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

/// <summary>Damaged bytes, a few words on the damage, and the value set where a known one was.</summary>
public sealed record SaveDamageDone(byte[] Bytes, string What, DamagedValue? Value = null);

/// <summary>A value set in the record of a chapter.</summary>
public sealed record DamagedValue(SavedTarget Target, int Chapter, long Value)
{
    /// <summary>Whether the state holds the value still.</summary>
    public bool IsIn(PlayerData state) => Target.Get(state, Chapter) == Value;
}
