/*
 * Turns the records and lists of the save into JSON text and back, and checks the plain numbers in
 * it. Read, ReadLong and RequireRange end in Discard when they cannot accept a value: it has a
 * damaged copy kept and then deletes the key. Mend serves values that could be repaired; it
 * reports in the same way but writes the new text. JSON work goes through the generated Forms
 * context, so a type has to be listed there before it can be stored.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PatchworkZoo.Game;

/// <summary>Reads and writes single keys of the save. A damaged one reads as absent, and the file is kept.</summary>
internal static partial class Stored
{
    /// <summary>
    /// The saved records are made of public fields, which the serializer leaves out unless
    /// IncludeFields is set.
    /// </summary>
    private static readonly Forms Json =
        new(new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public static string TextOf<T>(T value) => JsonSerializer.Serialize(value, FormOf<T>());

    public static void Write<T>(string key, T value) => Preferences.SetString(key, TextOf(value));

    public static T? Read<T>(string key) where T : class
    {
        // These count as nothing saved, not as damage, so the key stays and no report is made.
        if (Preferences.Get(key) is null or "" or "{}")
            return null;
        try
        {
            if (Preferences.Get(key) is string text && JsonSerializer.Deserialize(text, FormOf<T>()) is { } value)
                return value;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // Reported below, like a value that is no text at all.
        }
        Discard(key);
        return null;
    }

    /// <summary>
    /// Accepts 0 to max, both included: with a max of 100, the text 101 is discarded and the
    /// fallback returned.
    /// </summary>
    public static long ReadLong(string key, long fallback, long max)
    {
        if (long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long value) && value >= 0
            && value <= max)
            return value;
        Discard(key);
        return fallback;
    }

    /// <summary>
    /// The number must be stored as an int; the text 5 is discarded even when 5 lies in the range.
    /// </summary>
    public static void RequireRange(string key, int min, int max = int.MaxValue)
    {
        if (Preferences.Get(key) is not int value || value < min || value > max)
            Discard(key);
    }

    /// <summary>Stores a value that the load had to mend, if it differs from what is there.</summary>
    public static void Mend<T>(string key, T value)
    {
        if (!Preferences.Has(key) || Preferences.GetString(key) == TextOf(value) || Preferences.Get(key) is "" or "{}")
            return;
        ReportDamage(key);
        Write(key, value);
    }

    /// <summary>
    /// Has to run before the key is written or deleted, or the copy would no longer hold the
    /// damaged value.
    /// </summary>
    public static void ReportDamage(string key)
    {
        Log.Warn($"The saved '{key}' is damaged and has been mended.");
        Preferences.KeepDamagedCopy();
    }

    private static void Discard(string key)
    {
        if (Preferences.Has(key))
            ReportDamage(key);
        Preferences.Delete(key);
    }

    private static JsonTypeInfo<T> FormOf<T>() => (JsonTypeInfo<T>)Json.GetTypeInfo(typeof(T))!;

    [JsonSerializable(typeof(List<List<ZOO_STATUS>>))]
    [JsonSerializable(typeof(Dictionary<int, int>))]
    [JsonSerializable(typeof(Dictionary<int, List<int>>))]
    [JsonSerializable(typeof(Dictionary<string, List<string>>))]
    [JsonSerializable(typeof(Dictionary<int, CZooV2MonsterDetail>))]
    [JsonSerializable(typeof(List<CCompositeSucAni>))]
    [JsonSerializable(typeof(List<CRoomCellNumRecord>))]
    [JsonSerializable(typeof(List<CCompositeFailAni>))]
    [JsonSerializable(typeof(List<SkillDataCache>))]
    [JsonSerializable(typeof(CLastMergeData))]
    private sealed partial class Forms : JsonSerializerContext;
}
