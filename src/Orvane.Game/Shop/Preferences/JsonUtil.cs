/*
 * Converts values to JSON text and back inside an envelope, with the same options in both
 * directions. Null becomes null text, and null or empty text becomes the type's default.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>Wraps a value in a JSON object whose one member is "data", and unwraps it again.</summary>
public static class JsonUtil
{
    /// <summary>
    /// The serializer skips fields unless told otherwise, and the envelope keeps its value in one,
    /// so without IncludeFields the value would be lost.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new DateForm() },
    };

    public static string? ToJson<T>(T value)
    {
        if (value == null)
            return null;
        var json = JsonSerializer.Serialize(new Data<T> { data = value }, Options);
        Log.Info(json);
        return json;
    }

    public static T? FromJson<T>(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return default;
        Log.Info(json);
        // The text "null" parses to no envelope at all, which also gives the default.
        return JsonSerializer.Deserialize<Data<T>>(json, Options) is { } envelope ? envelope.data : default;
    }

    /// <summary>The envelope.</summary>
    public sealed class Data<T>
    {
        public T? data;
    }

    private sealed class DateForm : JsonConverter<DateTime>
    {
        /// <summary>
        /// Holds whole seconds only; fractions and the DateTimeKind do not survive a round trip.
        /// </summary>
        private const string Form = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.ParseExact(reader.GetString() ?? "", Form, CultureInfo.InvariantCulture);

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Form, CultureInfo.InvariantCulture));
    }
}
