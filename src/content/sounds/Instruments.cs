using static PatchworkZoo.Content.Mix;

namespace PatchworkZoo.Content;

/// <summary>A toy band. Notes count semitones from middle C; all tunes are in C major, so none clash.</summary>
internal static class Instruments
{
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>The note that many steps up the five-note scale, on which nothing can clash.</summary>
    public static int Step(int step) => step / Pentatonic.Length * 12 + Pentatonic[step % Pentatonic.Length];

    public static float Hertz(int note) => 261.63f * MathF.Pow(2, note / 12f);

    public static void Marimba(this Mix mix, float start, int note, float gain = 1)
    {
        mix.Tone(start, 0.36f, Steady(Hertz(note)), Struck(gain));
        mix.Tone(start, 0.07f, Steady(4 * Hertz(note)), Struck(0.25f * gain));
    }

    public static void Bell(this Mix mix, float start, int note, float length, float gain = 1)
    {
        mix.Tone(start, length, Steady(Hertz(note)), Struck(gain));
        mix.Tone(start, 0.6f * length, Steady(2.005f * Hertz(note)), Struck(0.28f * gain));
        mix.Tone(start, 0.25f * length, Steady(3.02f * Hertz(note)), Struck(0.1f * gain));
    }

    public static void Horn(this Mix mix, float start, int note, float length, float gain = 1)
    {
        float hertz = Hertz(note);
        mix.Voice(
            start,
            length,
            t => hertz * (1 + 0.006f * t * Timing.Wave(5.5f * t * length)),
            t => hertz * (1 + 1.1f * Timing.Rise(t * length, 0, 0.05f) - 0.6f * t),
            t => gain * Timing.Rise(t * length, 0, 0.02f) * Timing.Fall(t, 0.55f, 1, Ease.SineInOut));
    }

    /// <summary>A drum or a knock, whose pitch drops an octave and a half to <paramref name="hertz"/>.</summary>
    public static void Thump(this Mix mix, float start, float hertz, float length, float gain = 1) =>
        mix.Tone(start, length, t => hertz * (1 + 1.8f * MathF.Exp(-9 * t)), Struck(gain));

    /// <summary>A bubble.</summary>
    public static void Plop(this Mix mix, float start, float hertz, float gain = 1) =>
        mix.Tone(start, 0.09f, Glide(hertz, 2.4f * hertz), Struck(gain));
}
