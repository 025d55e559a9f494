/*
 * Turns save text into a dictionary of int, float and string values and back. Anything else, such
 * as true, null or a nested object, is carried as a JsonElement and written out again with its own
 * text.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PatchworkZoo.Engine;

/// <summary>One flat JSON object of numbers and texts.</summary>
internal static class SaveFormat
{
    // Many values are JSON themselves, and stay legible with \" for a quote.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (InvalidOperationException exception)
        {
            // EnumerateObject throws the other kind for a root such as [1], and SaveFile.TryRead
            // does not catch that one.
            throw new JsonException(exception.Message, exception);
        }
    }

    public static string ToJson(KeyValuePair<string, object>[] snapshot)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in snapshot)
            {
                writer.WritePropertyName(key);
                Write(writer, value);
            }
            writer.WriteEndObject();
        }
        // Disposing the writer flushes its last bytes into the buffer, so the buffer is read after
        // the block.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The order matters: 5 becomes an int, 2.5 a float, and 1e40, too large for a float, stays an
    /// element. That is cloned because Parse disposes the document on return.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => element.Clone(),
    };

    /// <summary>
    /// A float of 2 is written as 2 and comes back as an int, which Preferences.GetFloat accepts.
    /// </summary>
    private static void Write(Utf8JsonWriter writer, object value)
    {
        if (value is int whole)
            writer.WriteNumberValue(whole);
        else if (value is float number)
            writer.WriteNumberValue(number);
        else if (value is string text)
            writer.WriteStringValue(text);
        else
            writer.WriteRawValue(((JsonElement)value).GetRawText(), skipInputValidation: true);
    }
}
