namespace PatchworkZoo.Engine;

/// <summary>The world's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>From 0 up to but excluding 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; min for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float a, float b) => a + (b - a) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
