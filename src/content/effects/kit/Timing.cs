namespace PatchworkZoo.Content;

/// <summary>The curves from which motions and sounds are put together.</summary>
internal static class Timing
{
    /// <summary>0 until <paramref name="from"/>, 1 after <paramref name="to"/>.</summary>
    public static float Rise(float t, float from, float to, Ease ease = Ease.Linear) =>
        ease.Apply((t - from) / (to - from));

    public static float Fall(float t, float from, float to, Ease ease = Ease.Linear) => 1 - Rise(t, from, to, ease);

    /// <summary>Up to 1 and down again between the two moments.</summary>
    public static float Hump(float t, float from, float to) => float.SinPi(Rise(t, from, to));

    /// <summary>From -1 to 1, once round for each whole turn.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>Springs up to 1 by the first moment, and shrinks away from the second to the end.</summary>
    public static float Pop(float t, float shown, float leaving) =>
        Rise(t, 0, shown, Ease.BackOut) * Fall(t, leaving, 1, Ease.QuadIn);

    public static Vector3 Up(float height) => new(0, height, 0);

    public static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    /// <summary>The pose's growth at which an element is that many times its size.</summary>
    public static Vector3 Times(float scale) => new(scale - 1);

    public static Vector3 Times(float wide, float tall) => new(wide - 1, tall - 1, wide - 1);
}
