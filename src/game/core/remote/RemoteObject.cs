/*
 * Reads settings from a JSON element that may hold anything. Parse turns text into an element, and
 * the typed readers go through Member, which returns a value only if it is there and passes the
 * reader's check. Otherwise the Read methods leave the setting as it was, Object and Text return
 * null, and Objects and Numbers return an empty list. An element that is not an object behaves
 * like one without members.
 */
using System.Text;
using System.Text.Json;

namespace PatchworkZoo.Game;

/// <summary>
/// A JSON object from outside. A member of the wrong type or out of range is logged and counts as unset.
/// </summary>
internal readonly struct RemoteObject(JsonElement members)
{
    public static JsonElement? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // A bare number, text, true or null counts as no document.
            if (document.RootElement.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
                return null;
            // Half of a surrogate pair passes the parser, and would only fail when it is read.
            _ = new RemoteObject(document.RootElement).ToCompactText();
            // The clone outlives the document, which is disposed on leaving the block.
            return document.RootElement.Clone();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// TryGetProperty throws on anything but an object, so the kind is tested first.
    /// </summary>
    public bool Has(string key) => members.ValueKind == JsonValueKind.Object && members.TryGetProperty(key, out _);

    public RemoteObject? Object(string key) =>
        Member(key, value => value.ValueKind == JsonValueKind.Object) is { } value ? new RemoteObject(value) : null;

    public IEnumerable<RemoteObject> Objects(string key) =>
        Member(key, value => value.ValueKind == JsonValueKind.Array)?.EnumerateArray()
            .Select(e => new RemoteObject(e)) ?? [];

    public string? Text(string key) => Member(key, value => value.ValueKind == JsonValueKind.String)?.GetString();

    /// <summary>A list of whole numbers, given as JSON inside a text.</summary>
    public int[] Numbers(string key, int min, int max)
    {
        if (Text(key) is not { } text)
            return [];
        // One bad element rejects the whole list: with a range of 1 to 50, the text [2,60] gives
        // no numbers, not just the 2.
        if (Parse(text) is { ValueKind: JsonValueKind.Array } list
            && list.EnumerateArray().All(e => IsWhole(e, min, max)))
            return [.. list.EnumerateArray().Select(element => element.GetInt32())];
        Skip(key);
        return [];
    }

    public void Read(string key, ref bool setting) =>
        setting =
            Member(key, value => value.ValueKind is JsonValueKind.True or JsonValueKind.False)?.GetBoolean() ?? setting;

    /// <summary>
    /// Both ends of the range are allowed. A fraction such as 1.5 or a number too large for an int
    /// is refused like one out of range.
    /// </summary>
    public void Read(string key, ref int setting, int min, int max) =>
        setting = Member(key, value => IsWhole(value, min, max))?.GetInt32() ?? setting;

    public void Read(string key, ref float setting, float min, float max) =>
        setting = Member(key, value => value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number)
            && number >= min && number <= max)?.GetSingle() ?? setting;

    public string ToCompactText()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
            members.WriteTo(writer);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static bool IsWhole(JsonElement value, int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) && number >= min && number <= max;

    private static void Skip(string key) =>
        Log.Warn($"The remote configuration's '{key}' is not usable and is skipped.");

    private JsonElement? Member(string key, Func<JsonElement, bool> isSound)
    {
        // Absence is normal and stays silent; only a member that is present but fails the check is
        // logged.
        if (!Has(key))
            return null;
        if (isSound(members.GetProperty(key)))
            return members.GetProperty(key);
        Skip(key);
        return null;
    }
}
