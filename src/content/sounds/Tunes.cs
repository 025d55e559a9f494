/*
 * Each tune lays its notes on the given Mix at starts counted in seconds from the beginning of the
 * tape. Breeding is the long one: it takes its times from Fusion and FusionEgg, so the sound moves
 * with their constants, and it calls Whirl, Hatching and Reveal for its later stages. Where a tune
 * has an echo, it comes last, because Echo repeats only what is already on the tape.
 */
using static PatchworkZoo.Content.Instruments;
using static PatchworkZoo.Content.Mix;

namespace PatchworkZoo.Content;

/// <summary>The jingles of rewards.</summary>
internal static class Tunes
{
    public static void Coin(Mix mix)
    {
        mix.Bell(0, 26, 0.1f, 0.6f);
        mix.Bell(0.035f, 28, 0.12f, 0.6f);
        mix.Bell(0.07f, 33, 0.23f);
    }

    /// <summary>A till opens, and coins spill into it.</summary>
    public static void Sale(Mix mix)
    {
        mix.Noise(0, 0.09f, Glide(1400, 3000), Struck(1.2f));
        mix.Thump(0, 190, 0.08f, 0.7f);
        mix.Bell(0.1f, 24, 0.6f, 0.7f);
        mix.Bell(0.1f, 31, 0.6f, 0.5f);
        // Five coins from 0.2 s to 0.46 s, each fainter than the one before: 0.35 down to 0.19.
        foreach (var (coin, note) in ((int[])[36, 33, 38, 31, 36]).Index())
            mix.Bell(0.2f + coin * 0.065f, note, 0.14f, 0.35f - coin * 0.04f);
    }

    /// <summary>Three blows of a mallet, and pride in the work.</summary>
    public static void Building(Mix mix)
    {
        for (int blow = 0; blow < 3; blow++)
        {
            mix.Thump(blow * 0.13f, 230 + blow * 30, 0.09f);
            mix.Noise(blow * 0.13f, 0.04f, Steady(1300), Struck(0.9f));
        }
        foreach (var (beat, note) in ((int[])[7, 12, 16, 19]).Index())
            mix.Marimba(0.42f + beat * 0.07f, note, 0.7f);
        mix.Bell(0.63f, 24, 0.47f, 0.4f);
    }

    public static void Fanfare(Mix mix)
    {
        const float Beat = 0.12f;
        // Beat 3 is left silent, and the held chord below enters on beat 5, at 0.6 s.
        foreach (var (beat, note) in ((int, int)[])[(0, 4), (1, 7), (2, 9), (4, 14)])
            mix.Horn(beat * Beat, note, Beat * 1.1f, 0.7f);
        // The top note carries the tune, so it sounds at about twice the gain of the others.
        foreach (int note in (int[])[0, 7, 12, 16])
            mix.Horn(5 * Beat, note, 0.75f, note == 16 ? 0.6f : 0.28f);
        mix.Thump(0, 98, 0.2f, 0.6f);
        mix.Thump(5 * Beat, 65, 0.4f, 0.8f);
        mix.Bell(5 * Beat, 28, 0.8f, 0.3f);
        mix.Echo(0.11f, 0.18f);
    }

    /// <summary>A chord that opens like a flower.</summary>
    public static void Reveal(Mix mix, float start)
    {
        // The last bell starts 6 * 0.045 = 0.27 s in and is given 1.2 s, so the chord needs 1.47 s
        // after its start. The tapes in Sounds leave just about that much.
        foreach (var (index, note) in ((int[])[0, 7, 12, 16, 19, 24, 28]).Index())
            mix.Bell(start + index * 0.045f, note, 1.2f, 0.5f);
        // The remainder makes the steps leap about instead of climbing: 13, 15, 17, 14, 16.
        for (int twinkle = 0; twinkle < 5; twinkle++)
            mix.Bell(start + 0.45f + twinkle * 0.11f, Step(13 + twinkle * 2 % 5), 0.3f, 0.14f);
    }

    /// <summary>Follows the <see cref="Fusion"/> beat for beat, and rings on while the new creature appears.</summary>
    public static void Breeding(Mix mix)
    {
        mix.Plop(0.05f, 330, 0.6f);
        mix.Plop(0.2f, 440, 0.6f);
        for (int hop = 0; hop < Fusion.Hops; hop++)
        {
            // The hops share the time evenly. The fraction stays below 1, so the last hop starts
            // before LiftOff.
            float start = float.Lerp(Fusion.Greeting, Fusion.LiftOff, (float)hop / Fusion.Hops);
            mix.Marimba(start, Step(3 + hop), 0.7f);
            mix.Marimba(start + 0.17f, Step(5 + 2 * hop), 0.7f);
        }
        Whirl(mix);
        for (int stitch = 0; stitch < FusionEgg.Stitches; stitch++)
        {
            // The hiss starts 0.06 s early so that it ends just as the stitch's note sounds.
            mix.Noise(FusionEgg.StitchTime(stitch) - 0.06f, 0.06f, Glide(1500, 3200), Swell(0.14f, 0.8f));
            mix.Marimba(FusionEgg.StitchTime(stitch), Step(5 + stitch), 0.6f);
        }
        Hatching(mix);
        Reveal(mix, Fusion.Burst + 0.15f);
        mix.Echo(0.14f, 0.2f);
    }

    private static void Whirl(Mix mix)
    {
        const int Notes = 16;
        const float Length = Fusion.Joined - Fusion.LiftOff;
        for (int i = 0; i < Notes; i++)
        {
            // The power below 1 makes the gaps shrink: note 1 comes at 0.14 of the length, note 8
            // at 0.62 and note 15 at 0.96.
            float hastening = MathF.Pow((float)i / Notes, 0.7f);
            // Every odd note is lifted two steps, so the line zigzags upwards: 0, 2, 1, 4, 3, 5,
            // 4, 7 and so on.
            mix.Bell(Fusion.LiftOff + Length * hastening, Step(i * 3 / 4 + i % 2 * 2), 0.3f, 0.35f);
        }
        mix.Noise(Fusion.LiftOff, Length, Glide(300, 2200), Swell(0.25f, 0.9f));
        mix.Thump(Fusion.Joined, 110, 0.3f, 0.9f);
        mix.Bell(Fusion.Joined, 24, 0.7f, 0.5f);
    }

    private static void Hatching(Mix mix)
    {
        const int Beats = 12;
        const float Length = Fusion.Burst - Fusion.Sewn;
        // A heartbeat at even intervals that grows from gain 0.2 to 0.64. The last beat falls a
        // twelfth of the length before the burst.
        for (int i = 0; i < Beats; i++)
            mix.Thump(Fusion.Sewn + Length * i / Beats, 150 + 8 * i, 0.08f, 0.2f + 0.04f * i);
        mix.Tone(Fusion.Sewn, Length, Glide(Hertz(7), Hertz(23)), Swell(0.25f, 0.9f));
        mix.Thump(Fusion.Burst, 70, 0.45f, 1.2f);
        mix.Noise(Fusion.Burst, 0.5f, Glide(2600, 500), Struck(0.8f));
    }
}
