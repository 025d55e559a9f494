/*
 * Computes the easing curves as plain functions of progress. Apply pins both ends, and derives
 * several curves from an ease-in through Out and InOut, which call it back.
 */
namespace PatchworkZoo.Engine;

public static class Easing
{
    public const Ease Default = Ease.QuadOut;

    /// <summary>
    /// Makes BackIn dip below 0 first: at 0.5 it gives 0.25 * (0.5 - 0.85) = -0.0875.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which also runs from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => InOut(Ease.SineIn, t),
        Ease.QuadIn => t * t,
        Ease.QuadOut => Out(Ease.QuadIn, t),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => Out(Ease.CubicIn, t),
        Ease.QuintOut => 1 - MathF.Pow(1 - t, 5),
        Ease.BackIn => t * t * (t + Overshoot * (t - 1)),
        Ease.BackOut => Out(Ease.BackIn, t),
        Ease.ElasticOut => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * 3.25f * MathF.Tau),
        Ease.BounceOut => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
        _ => t,
    };

    /// <summary>
    /// Runs the curve backwards and upside down: QuadOut at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
