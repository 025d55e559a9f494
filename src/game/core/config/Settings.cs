/*
 * Lets the tuning fields of ConfigManager be checked and set from texts. The table of known
 * settings is built once by reflection, with each field's value at that moment as its default, so
 * this class must be initialised before anything changes a setting. Check and Reset both go
 * through Parse, so they accept the same texts. The type of the default decides how a text is
 * read.
 */
using System.Globalization;
using System.Reflection;

namespace PatchworkZoo.Game;

/// <summary>The tuning settings of <see cref="ConfigManager"/> by name.</summary>
public static class Settings
{
    /// <summary>
    /// Literals and readonly fields are left out because they can't be reassigned. Arrays are
    /// copied, or a write to an element during play would change the remembered default too.
    /// </summary>
    private static readonly Dictionary<string, (FieldInfo Field, object Default)> Known = typeof(ConfigManager)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => !field.IsLiteral && !field.IsInitOnly)
        .ToDictionary(field => field.Name, field => (field, Copy(field.GetValue(null)!)));

    /// <summary>What is wrong with a "Name=Value", if anything.</summary>
    public static string? Check(string assignment)
    {
        try
        {
            // Parse is called only for its exception; nothing is assigned here.
            Parse(assignment);
            return null;
        }
        catch (FormatException exception)
        {
            return exception.Message;
        }
    }

    /// <summary>Puts every setting back to its built-in value, then applies each "Name=Value".</summary>
    public static void Reset(IEnumerable<string> assignments)
    {
        // Restoring comes first, so that a setting missing from the new assignments doesn't keep
        // its last value. The second copy keeps the stored default apart from the array in use.
        foreach (var (field, value) in Known.Values)
            field.SetValue(null, Copy(value));
        // Parsing is lazy, so each assignment is parsed and applied in turn. A later duplicate
        // wins, and a malformed one throws after the earlier ones have taken effect.
        foreach (var (field, value) in assignments.Select(Parse))
            field.SetValue(null, value);
    }

    private static object Copy(object value) => value is Array array ? array.Clone() : value;

    private static (FieldInfo Field, object Value) Parse(string assignment)
    {
        // Only the first equals sign splits, so "a=b=c" gives the name "a" and the text "b=c".
        // Names must match the field's exact case.
        if (assignment.Split('=', 2) is not [var name, var text] || !Known.TryGetValue(name, out var setting))
            throw new FormatException($"'{assignment}' is not Name=Value for a known setting.");

        // Null stands for a refused value in each branch and becomes the exception below.
        object? value = setting.Default switch
        {
            bool => Read<bool>(text),
            int => Read<int>(text) is { } number && IsAllowed(name, number) ? number : null,
            float => Read<float>(text) is { } number && float.IsFinite(number) ? number : null,
            int[] numbers => ReadAll<int>(text, numbers.Length),
            float[] numbers => ReadAll<float>(text, numbers.Length),
            _ => null,
        };
        return (setting.Field, value ?? throw new FormatException($"'{text}' is no value for {name}."));
    }

    private static bool IsAllowed(string name, int value) => name switch
    {
        nameof(ConfigManager.ZooVersion) => value is 1 or 2,
        nameof(ConfigManager.New_Fight) => value is >= 1 and <= 4,
        nameof(ConfigManager.EnergyRecoverInterval) or nameof(ConfigManager.EARN_COIN_RATIO) => value > 0,
        _ => value >= 0,
    };

    private static T? Read<T>(string text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// The count must equal that of the default: SCALE_grid has four entries, so "3,2,1" is
    /// refused, as is a list with one unreadable entry.
    /// </summary>
    private static T[]? ReadAll<T>(string text, int length) where T : struct, IParsable<T> =>
        text.Split(',').Select(Read<T>).ToArray() is var values && values.Length == length
            && values.All(v => v.HasValue)
            ? [.. values.Select(value => value!.Value)]
            : null;
}
