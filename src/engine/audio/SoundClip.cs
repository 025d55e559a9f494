/*
 * Holds samples at one fixed rate, so their count gives seconds: 22050 last 0.5.
 */
namespace PatchworkZoo.Engine;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed class SoundClip(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public float Length => (float)samples.Length / SampleRate;
}
