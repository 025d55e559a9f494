/*
 * Gathers stateless helpers for chance, time, names, shuffling, short price texts and powers of
 * two. All randomness comes from Rng, whose integer ranges exclude the upper end, which the
 * shuffles rely on for valid indices.
 */
namespace PatchworkZoo.Game;

/// <summary>Small routines that the whole game shares.</summary>
public static partial class TolvUtils
{
    private const int SecondsPerDay = 24 * 60 * 60;
    private const float HighestRoll = 0.999f;

    /// <summary>The roll for most chances: never quite 1.</summary>
    public static float Random() => Rng.Range(0f, HighestRoll);

    /// <summary>Seconds since 1970 in UTC.</summary>
    public static int GetNowTimeS() => (int)Math.Clamp(Time.UtcNow.ToUnixTimeSeconds(), 1, int.MaxValue);

    public static int GetNowDay() => GetNowTimeS() / SecondsPerDay;

    /// <summary>The front of one name and the back of the other: Tiger and Rabbit make Tigbit.</summary>
    public static string NameFormat(string name1, string name2)
    {
        // Rabbit has six letters, so half and tailStart are 3 and the tail is "bit". Math.Max
        // matters for a one-letter name, where the start would be -1.
        int half = name2.Length / 2, tailStart = Math.Max(0, half - name2.Length % 2);
        string name = name1[..((name1.Length + 1) / 2)] + name2.Substring(tailStart, name2.Length - half);
        return name == "" ? name : char.ToUpperInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// Inserts each item at a random place among those already taken, leaving the source untouched.
    /// </summary>
    public static List<T> shuffleList<T>(IEnumerable<T> list)
    {
        var shuffled = new List<T>();
        foreach (var item in list)
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), item);
        return shuffled;
    }

    /// <summary>
    /// Shuffles in place by moving random items to the end, shuffleRatio times the count. A null
    /// item keeps its place but still uses up a move.
    /// </summary>
    public static void shuffleListV2<T>(List<T> list, int shuffleRatio)
    {
        for (int moves = shuffleRatio * list.Count; moves > 0; moves--)
        {
            int index = Rng.Range(0, list.Count);
            if (list[index] is null)
                continue;
            list.Add(list[index]);
            list.RemoveAt(index);
        }
    }

    /// <summary>
    /// Integer division cuts off, so 1999 gives 1k, while the float overload rounds it to 2k.
    /// </summary>
    public static string getSimplePriceString(int number) => number < 1000 ? $"{number}" : $"{number / 1000}k";

    public static string getSimplePriceString(float number) =>
        number < 1000 ? $"{number}" : $"{MathF.Round(number / 1000)}k";

    /// <summary>
    /// The bit length of the number plus the offset: with offset 0, 5 gives 3, 8 gives 4 and 0
    /// gives 0.
    /// </summary>
    public static int getMin2Power(int pointeNumber, int offset) => offset + 32 - int.LeadingZeroCount(pointeNumber);

    public static int TolvLog(int value) => value <= 1 ? 0 : int.Log2(value);
}
