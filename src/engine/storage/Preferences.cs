namespace PatchworkZoo.Engine;

/// <summary>
/// The player's stored values by key. A value of another kind than the one asked for reads as absent. A frame that
/// changed something ends with one snapshot, so what a frame writes is saved together or not at all.
/// </summary>
public static class Preferences
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static State Store => World.Shared<State>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    /// <summary>An int, a float, a string, or the JSON element of anything else that the save held.</summary>
    public static object? Get(string key) => Store.Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) switch
    {
        float value => value,
        int whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Store.Changed |= Store.Values.Remove(key);

    /// <summary>Keeps a copy of the save as it was loaded. Call it before replacing a damaged value.</summary>
    public static void KeepDamagedCopy() => World.Current.Host.Save.KeepCopy();

    internal static void SaveIfChanged()
    {
        if (!Store.Changed)
            return;
        Store.Changed = false;
        World.Current.Host.Save.Write([.. Store.Values]);
    }

    private static void Set<T>(string key, T value) where T : notnull, IEquatable<T>
    {
        if (Get(key) is T known && known.Equals(value))
            return;
        Store.Values[key] = value;
        Store.Changed = true;
    }

    private sealed class State
    {
        public readonly Dictionary<string, object> Values = World.Current.Host.Save.Read();
        public bool Changed;
    }
}
