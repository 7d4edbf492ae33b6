/*
 * Rebuilds an object tree, or fills a single record, from JSON text. ReadTree goes through the
 * entries in file order: ReadObject creates each object and its components, registers them by
 * number, and puts the component JSON aside. ReadMembers then fills the components, turning
 * numbers into references through byId. All of it runs inside Parse, which turns the errors of a
 * bad file into a ContentException naming the source. The collections are never cleared, so a
 * reader serves one tree: a repeated number would be refused.
 */
using System.Text.Json;

namespace Orvane.Engine;

/// <summary>Reads what <see cref="SceneWriter"/> wrote.</summary>
internal sealed class SceneReader(string sourceName, bool keepEditorOnly)
{
    private readonly Dictionary<int, object> byId = [];
    /// <summary>
    /// Numbers of the objects left out as editor-only, kept so that their descendants can be left
    /// out too.
    /// </summary>
    private readonly HashSet<int> dropped = [];
    /// <summary>
    /// Holds elements of the parsed document, so they must be used before Parse disposes it.
    /// </summary>
    private readonly List<(Component Component, JsonElement Members)> components = [];

    public SceneObject ReadTree(byte[] text) =>
        Parse(
            text,
            json =>
            {
                foreach (var entry in json.EnumerateArray())
                    ReadObject(entry);
                // Members last: a reference may point further down the file.
                foreach (var (component, members) in components)
                    ReadMembers(members, component);
                // The first entry is the root, as the writer puts it first.
                return (SceneObject)byId[json[0].GetProperty("id").GetInt32()];
            }
        );

    /// <summary>
    /// Use the returned value: a struct is boxed on the way in, so the caller's own variable stays
    /// unfilled. For a class it is the same instance.
    /// </summary>
    public T ReadRecord<T>(byte[] text, T into)
        where T : notnull => Parse(text, json => (T)ReadMembers(json, into));

    private T Parse<T>(byte[] text, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return read(document.RootElement);
        }
        catch (Exception error) when (ContentException.IsCausedByBadFile(error))
        {
            throw new ContentException($"{sourceName} is damaged: {error.Message}", error);
        }
    }

    private void ReadObject(JsonElement json)
    {
        int parentId = Optional(json, "parent", 0);
        int id = json.GetProperty("id").GetInt32();
        bool editorOnly = Optional(json, "editorOnly", false);
        // Works in a single pass because parents come before their children. With object 4
        // dropped, an entry with parent 4 is dropped as well, then its own children in turn.
        if (!keepEditorOnly && (editorOnly || dropped.Contains(parentId)))
        {
            dropped.Add(id);
            return;
        }

        // Parent 0, or none given, marks a root. The number of a component, or of an object
        // further down the file, is refused like an unknown one.
        var parent =
            parentId == 0
                ? null
                : byId.GetValueOrDefault(parentId) as SceneObject
                    ?? throw new FormatException($"The parent of object {id} is missing.");

        string name = Optional(json, "name", "");
        // The presence of "size" alone decides the type, which is why the writer puts it down for
        // a RectObject even when it is zero.
        var obj = json.TryGetProperty("size", out _) ? new RectObject(name) : new SceneObject(name);
        byId.Add(id, obj);
        (obj.EditorOnly, obj.Tag, obj.Layer) = (editorOnly, Optional(json, "tag", ""), Optional(json, "layer", 0));
        obj.SetActive(Optional(json, "active", true));
        parent?.AddChild(obj);
        if (obj is RectObject rect)
            ReadRect(json, rect);
        else
            obj.LocalPosition = Optional(json, "position", Vector3.Zero);
        obj.LocalRotation = Optional(json, "rotation", Quaternion.Identity);
        obj.LocalScale = Optional(json, "scale", Vector3.One);

        if (!json.TryGetProperty("components", out var list))
            return;
        foreach (var members in list.EnumerateArray())
        {
            var type = StoredType.ComponentNamed(Optional(members, "$type", ""));
            var component = obj.Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
            // Objects and components share one number space; Add throws on a number used twice.
            byId.Add(members.GetProperty("$id").GetInt32(), component);
            components.Add((component, members));
        }
    }

    private static void ReadRect(JsonElement json, RectObject rect)
    {
        rect.LocalPosition = new Vector3(0, 0, Optional(json, "z", 0f));
        rect.AnchorMin = Optional(json, "anchorMin", new Vector2(0.5f));
        rect.AnchorMax = Optional(json, "anchorMax", new Vector2(0.5f));
        rect.Pivot = Optional(json, "pivot", new Vector2(0.5f));
        rect.SizeDelta = Optional(json, "size", Vector2.Zero);
        rect.AnchoredPosition = Optional(json, "at", Vector2.Zero);
    }

    /// <summary>
    /// The usual value must equal the one the writer compares with, since the writer omits a
    /// property that has it. Changing only one side alters what existing text means.
    /// </summary>
    private static T Optional<T>(JsonElement json, string name, T usual) =>
        json.TryGetProperty(name, out var value) ? (T)ReadPlain(value, typeof(T)) : usual;

    private object ReadMembers(JsonElement json, object record)
    {
        var stored = StoredType.Of(record.GetType());
        foreach (var property in json.EnumerateObject())
        {
            string name = property.Name;
            // Names with a dollar sign, such as $type and $id, describe the component and are not
            // members of it.
            if (name.StartsWith('$'))
                continue;
            var member =
                stored.Member(name) ?? throw new FormatException($"{record.GetType().Name} has no member {name}.");
            // Members the text does not mention are not touched and keep the value the constructor
            // gave them.
            member.Set(record, ReadValue(property.Value, member.Type));
        }
        return record;
    }

    private object? ReadValue(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;
        var stored = StoredType.Of(type);
        switch (stored.Kind)
        {
            case StoredKind.Asset:
                return Host.Current.Assets.Resolve(json.GetString() ?? "", type, sourceName);
            case StoredKind.Reference:
                // A number that was never registered, such as that of a dropped object, reads as
                // null rather than failing.
                return byId.GetValueOrDefault(json.GetInt32());
            case StoredKind.Record:
                return ReadMembers(json, stored.Create());
            case StoredKind.List:
                var items = stored.CreateList(json.GetArrayLength());
                int index = 0;
                foreach (var item in json.EnumerateArray())
                    items[index++] = ReadValue(item, stored.Element!);
                return items;
            default:
                // StoredType sees through a nullable type by itself, but ReadPlain compares exact
                // types, so int? has to become int here.
                return ReadPlain(json, Nullable.GetUnderlyingType(type) ?? type);
        }
    }

    private static object ReadPlain(JsonElement json, Type type)
    {
        // Order matters only for the last arm: the remaining number types go through decimal, and
        // ChangeType throws if the number does not fit, as 300 would not fit a byte.
        return type switch
        {
            _ when type == typeof(float) => json.GetSingle(),
            _ when type == typeof(int) => json.GetInt32(),
            _ when type == typeof(bool) => json.GetBoolean(),
            _ when type == typeof(double) => json.GetDouble(),
            _ when type == typeof(string) || type == typeof(char) => Convert.ChangeType(json.ToString(), type),
            _ when type.IsEnum => Enum.Parse(type, json.ToString()),
            _ when type == typeof(Vector2) => new Vector2(At(0), At(1)),
            _ when type == typeof(Vector3) => new Vector3(At(0), At(1), At(2)),
            _ when type == typeof(Vector4) => new Vector4(At(0), At(1), At(2), At(3)),
            _ when type == typeof(Quaternion) => new Quaternion(At(0), At(1), At(2), At(3)),
            _ when type == typeof(Color) => new Color(At(0), At(1), At(2), At(3)),
            _ when type == typeof(Box2) => new Box2(new Vector2(At(0), At(1)), new Vector2(At(2), At(3))),
            _ => Convert.ChangeType(json.GetDecimal(), type),
        };

        // A vector with too few numbers throws here; surplus numbers are ignored.
        float At(int index) => json[index].GetSingle();
    }
}
