/*
 * Each method lays one short effect on the Mix it is given, as layers that each have a start and a
 * length in seconds. Contours shape pitch and loudness by a note's progress from 0 to 1, so they
 * stretch with its length. Layers add up on the tape and are cut off at its end, so they must fit
 * the seconds that Sounds allows.
 */
using static PatchworkZoo.Content.Mix;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Bites, taps and the calls of the creatures.</summary>
internal static class Noises
{
    /// <summary>Teeth meet, and something crisp gives way.</summary>
    public static void Bite(Mix mix)
    {
        mix.Thump(0, 520, 0.04f, 0.6f);
        mix.Thump(0.02f, 130, 0.15f);
        // The crumbs start 0.032 s apart, each lower and fainter: from 2600 Hz at gain 1.5 to 1160
        // Hz at 0.6. The last ends at 0.166 s, within the 0.2 s tape.
        for (int crumb = 0; crumb < 4; crumb++)
            mix.Noise(0.015f + crumb * 0.032f, 0.055f, Steady(2600 - crumb * 480), Struck(1.5f - crumb * 0.3f));
    }

    /// <summary>A stuffed toy bursts softly, and is gulped down.</summary>
    public static void Burst(Mix mix)
    {
        mix.Thump(0, 85, 0.3f);
        mix.Noise(0, 0.28f, Glide(1100, 220), Struck(0.9f));
        mix.Plop(0.13f, 240, 0.5f);
    }

    public static void Click(Mix mix) => mix.Plop(0, 540);

    public static void Tick(Mix mix) => mix.Bell(0, 31, 0.045f);

    /// <summary>A cub that would like to be frightening.</summary>
    public static void Growl(Mix mix)
    {
        var breath = Swell(1, 0.25f);
        Contour mouth = t => 420 + 620 * Hump(t, 0, 0.9f);
        // Beats the breath between 0.4 and 1 of its loudness, 19 times in 0.58 s, or about 33
        // times a second.
        Contour rattle = t => breath(t) * (0.7f + 0.3f * Wave(19 * t));
        mix.Voice(0, 0.58f, t => 135 + 70 * Hump(t, 0, 0.7f) - 25 * t, mouth, rattle);
        mix.Noise(0, 0.58f, mouth, t => 0.4f * rattle(t));
    }

    public static void Squeak(Mix mix)
    {
        foreach (var (start, length, hertz) in ((float, float, float)[])[(0, 0.11f, 880), (0.15f, 0.22f, 1050)])
        {
            Contour pitch = t => hertz * (1 + 0.45f * Hump(t, 0, 1.4f) + 0.02f * Wave(5 * t));
            mix.Tone(start, length, pitch, Swell(1, 0.3f));
            mix.Tone(start, length, t => 2 * pitch(t), Swell(0.15f, 0.3f));
        }
    }

    public static void Trumpet(Mix mix) => mix.Voice(
        0,
        0.58f,
        t => 300 + 190 * Rise(t, 0, 0.25f, Ease.QuadOut) - 70 * Rise(t, 0.7f, 1) + 11 * Wave(9 * t),
        t => 800 + 900 * Hump(t, 0, 1.1f),
        Swell(1, 0.35f));

    public static void Croak(Mix mix)
    {
        mix.Voice(0, 0.17f, Glide(150, 190), Glide(450, 800), Rasp(6));
        mix.Voice(0.23f, 0.21f, Glide(200, 300), Glide(1100, 600), Rasp(9));

        // The quarter turn starts the wave at its crest, so each pulse opens at 0.55 - 0.45 = 0.1
        // and peaks at 1 halfway through.
        static Contour Rasp(int pulses) => t => MathF.Sqrt(Hump(t, 0, 1)) * (0.55f - 0.45f * Wave(pulses * t + 0.25f));
    }
}
