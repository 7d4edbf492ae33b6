/*
 * Turns an object tree or a single record into JSON text. WriteTree first numbers each object and
 * component, because a reference may point to something written later, then writes one object a
 * line through WriteObject, WriteMembers and WriteValue. Values equal to the usual ones, or to
 * those of a fresh instance, are left out, and the reader relies on the same defaults to restore
 * them. The numbers, the JSON writer and its stream are shared by all methods and not cleared, so
 * an instance is meant for one output.
 */
using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvane.Engine;

/// <summary>Writes trees and records as <see cref="SceneFile"/> text, leaving out what a fresh instance already has.</summary>
internal sealed class SceneWriter
{
    private readonly Func<Asset, string> addressOf;
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One untouched instance per type, made on first need, that supplies the values a member is
    /// compared with.
    /// </summary>
    private readonly Dictionary<Type, object> freshInstances = [];
    private readonly MemoryStream stream = new();
    private readonly Utf8JsonWriter json;

    public SceneWriter(Func<Asset, string> addressOf)
    {
        this.addressOf = addressOf;
        json = new Utf8JsonWriter(
            stream,
            new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
    }

    public byte[] WriteTree(SceneObject root)
    {
        var objects = root.Subtree();
        foreach (var obj in objects)
        {
            // Numbers start at 1, which leaves 0 free to mean no parent. A root with two
            // components takes 1, 2 and 3, and the next object gets 4.
            ids[obj] = ids.Count + 1;
            foreach (var component in obj.Components)
                ids[component] = ids.Count + 1;
        }
        foreach (var obj in objects)
        {
            // Brackets and commas go straight to the stream, past the JSON writer, to get one
            // object a line.
            stream.Write(obj == root ? "[\n"u8 : ",\n"u8);
            WriteObject(obj);
            // Flush has to come before the next separator is written, or the buffered object would
            // land behind it. Reset lets the writer begin another top-level value.
            json.Flush();
            json.Reset();
        }
        stream.Write("\n]\n"u8);
        return stream.ToArray();
    }

    /// <summary>
    /// Nothing is numbered here, so a record that refers to a live object or component makes
    /// WriteValue throw.
    /// </summary>
    public byte[] WriteRecord(object record)
    {
        WriteMembers(record, "");
        json.Flush();
        return stream.ToArray();
    }

    private void WriteObject(SceneObject obj)
    {
        json.WriteStartObject();
        json.WriteNumber("id", ids[obj]);
        // The root of the written tree may have a parent of its own. That parent has no number, so
        // it counts as 0 and is left out.
        Optional("parent", obj.Parent is null ? 0 : ids.GetValueOrDefault(obj.Parent), 0);
        json.WriteString("name", obj.Name);
        Optional("active", obj.ActiveSelf, true);
        Optional("editorOnly", obj.EditorOnly, false);
        Optional("tag", obj.Tag, "");
        Optional("layer", obj.Layer, 0);
        if (obj is RectObject rect)
            WriteRect(rect);
        else
            Optional("position", obj.LocalPosition, Vector3.Zero);
        Optional("rotation", obj.LocalRotation, Quaternion.Identity);
        Optional("scale", obj.LocalScale, Vector3.One);
        if (obj.Components.Length > 0)
        {
            json.WriteStartArray("components");
            foreach (var component in obj.Components)
                WriteMembers(component, obj.Path);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    private void WriteRect(RectObject rect)
    {
        // Written even when zero, because the reader recognises a RectObject by this property.
        json.WritePropertyName("size");
        WritePlain(rect.SizeDelta);
        Optional("anchorMin", rect.AnchorMin, new Vector2(0.5f));
        Optional("anchorMax", rect.AnchorMax, new Vector2(0.5f));
        Optional("pivot", rect.Pivot, new Vector2(0.5f));
        Optional("at", rect.AnchoredPosition, Vector2.Zero);
        Optional("z", rect.LocalPosition.Z, 0f);
    }

    private void Optional<T>(string name, T value, T usual)
        where T : notnull
    {
        // The usual value passed in must match the one in the reader, which fills it in when the
        // property is missing.
        if (value.Equals(usual))
            return;
        json.WritePropertyName(name);
        WritePlain(value);
    }

    private void WriteMembers(object record, string place)
    {
        // The place is the path of the owning object and serves only the error message in
        // WriteValue; nested records pass it on.
        var stored = StoredType.Of(record.GetType());
        if (!freshInstances.TryGetValue(record.GetType(), out var fresh))
            freshInstances[record.GetType()] = fresh = stored.Create();

        json.WriteStartObject();
        if (record is Component)
        {
            json.WriteString("$type", record.GetType().FullName);
            json.WriteNumber("$id", ids[record]);
        }
        foreach (var member in stored.Members)
        {
            object? value = member.Get(record);
            // A destroyed object is stored as null, and is left out if a fresh instance has null
            // there too.
            if (Liveness.IsDestroyed(value))
                value = null;
            // Lists compare by identity, so two empty ones need their own test. Without it each
            // empty list would be written, while a list with items is written even if a fresh
            // instance holds the same items.
            if (
                Equals(value, member.Get(fresh))
                || (value is IList { Count: 0 } && member.Get(fresh) is IList { Count: 0 })
            )
                continue;
            json.WritePropertyName(member.Name);
            WriteValue(value, member.Type, place, member);
        }
        json.WriteEndObject();
    }

    private void WriteValue(object? value, Type type, string place, StoredMember member)
    {
        var stored = StoredType.Of(type);
        // Items of a list reach this point unchecked. A destroyed one becomes null instead of
        // being skipped, so the others keep their index: three references may give [3,null,5].
        if (value is null || Liveness.IsDestroyed(value))
            json.WriteNullValue();
        else if (value is Asset asset)
            json.WriteStringValue(addressOf(asset));
        else if (stored.Kind == StoredKind.Reference)
            json.WriteNumberValue(
                ids.TryGetValue(value, out int id)
                    ? id
                    : throw new ContentException(
                        $"{place}: {member.Name} refers to {value}, which is outside the tree."
                    )
            );
        else if (stored.Kind == StoredKind.Record)
            WriteMembers(value, place);
        else if (value is IList items)
        {
            json.WriteStartArray();
            foreach (object? item in items)
                WriteValue(item, stored.Element!, place, member);
            json.WriteEndArray();
        }
        else
            WritePlain(value);
    }

    private void WritePlain(object value)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // Enums are stored by name, so reordering their values keeps old text valid, but
            // renaming one does not.
            case string or Enum or char:
                json.WriteStringValue(value.ToString());
                break;
            case float number:
                WriteFloat(number);
                break;
            // The JSON writer throws for NaN and infinity, here and in WriteFloat.
            case double number:
                json.WriteNumberValue(number);
                break;
            case Vector2 v:
                WriteFloats(v.X, v.Y);
                break;
            case Vector3 v:
                WriteFloats(v.X, v.Y, v.Z);
                break;
            case Vector4 v:
                WriteFloats(v.X, v.Y, v.Z, v.W);
                break;
            case Quaternion q:
                WriteFloats(q.X, q.Y, q.Z, q.W);
                break;
            case Color c:
                WriteFloats(c.R, c.G, c.B, c.A);
                break;
            case Box2 box:
                WriteFloats(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
                break;
            default:
                // Takes the whole-number types, which all fit into a decimal.
                json.WriteNumberValue(Convert.ToDecimal(value));
                break;
        }
    }

    /// <summary>
    /// The order of the numbers is the format: the reader picks them by index, for example minimum
    /// before maximum in a Box2.
    /// </summary>
    private void WriteFloats(params ReadOnlySpan<float> numbers)
    {
        json.WriteStartArray();
        foreach (float number in numbers)
            WriteFloat(number);
        json.WriteEndArray();
    }

    // Adding zero turns a negative zero, which compares equal but prints differently, into a plain one.
    private void WriteFloat(float number) => json.WriteNumberValue(number + 0f);
}
