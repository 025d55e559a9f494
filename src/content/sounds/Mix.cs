namespace PatchworkZoo.Content;

/// <summary>A value by the progress of a note, from 0 to 1.</summary>
internal delegate float Contour(float progress);

/// <summary>A stretch of tape on which tones and noises are laid over one another.</summary>
internal sealed class Mix(float seconds)
{
    private const int Rate = SoundClip.SampleRate;

    // Nothing starts or stops faster than this, or it would click.
    private const float Ramp = 0.004f;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _hiss = new(1);

    public static Contour Steady(float value) => _ => value;

    /// <summary>Even to the ear: by equal ratios.</summary>
    public static Contour Glide(float from, float to) => t => from * MathF.Pow(to / from, t);

    /// <summary>Loudest at once, then dying away.</summary>
    public static Contour Struck(float gain) => t => gain * MathF.Exp(-4 * t) * (1 - t);

    /// <summary>Loudest at <paramref name="peak"/>.</summary>
    public static Contour Swell(float gain, float peak) =>
        t => gain * Timing.Rise(t, 0, peak, Ease.SineInOut) * Timing.Fall(t, peak, 1, Ease.SineInOut);

    public void Tone(float start, float length, Contour hertz, Contour loudness)
    {
        float phase = 0;
        Lay(start, length, loudness, t => Timing.Wave(phase = (phase + hertz(t) / Rate) % 1));
    }

    /// <summary>A buzz through a mouth: the overtones near <paramref name="formant"/> hertz stand out.</summary>
    public void Voice(float start, float length, Contour hertz, Contour formant, Contour loudness)
    {
        const int Overtones = 14;
        float phase = 0;
        Lay(start, length, loudness, t =>
        {
            float pitch = hertz(t), mouth = formant(t), sum = 0;
            phase = (phase + pitch / Rate) % 1;
            // Each overtone's sine follows from the two below it.
            float step = 2 * float.CosPi(2 * phase), below = 0, sine = Timing.Wave(phase);
            for (int n = 1; n <= Overtones; n++, (below, sine) = (sine, step * sine - below))
            {
                float offTune = 3 * (n * pitch / mouth - 1);
                sum += sine * (0.3f / (n * n) + 1 / (1 + offTune * offTune) / MathF.Sqrt(n));
            }
            return sum;
        });
    }

    /// <summary>A band of hiss about <paramref name="hertz"/>.</summary>
    public void Noise(float start, float length, Contour hertz, Contour loudness)
    {
        const float Damping = 0.6f;
        float low = 0, band = 0, smooth = 0;
        Lay(start, length, loudness, t =>
        {
            float tuning = 2 * float.SinPi(hertz(t) / Rate);
            low += tuning * band;
            band += tuning * (_hiss.NextSingle() * 2 - 1 - low - Damping * band);
            smooth += MathF.Min(1, tuning) * (band - smooth);
            return smooth / MathF.Sqrt(tuning);
        });
    }

    /// <summary>Repeats all that is on the tape so far, ever fainter.</summary>
    public void Echo(float delay, float strength)
    {
        for (int lag = (int)(delay * Rate), i = lag; i < _samples.Length; i++)
            _samples[i] += strength * _samples[i - lag];
    }

    /// <summary>Fades the end out, and brings the loudest sample to <paramref name="peak"/>.</summary>
    public SoundClip Finish(float peak)
    {
        int tail = _samples.Length / 12;
        for (int i = 0; i < tail; i++)
            _samples[^(i + 1)] *= (float)i / tail;
        float gain = peak / _samples.Max(MathF.Abs);
        return new SoundClip(Array.ConvertAll(_samples, sample => sample * gain));
    }

    private void Lay(float start, float length, Contour loudness, Contour wave)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && first + i < _samples.Length; i++)
        {
            float t = (float)i / count, edge = MathF.Min(1, Math.Min(i, count - i) / (Ramp * Rate));
            _samples[first + i] += wave(t) * loudness(t) * edge;
        }
    }
}
