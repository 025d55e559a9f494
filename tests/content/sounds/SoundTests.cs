/*
 * Measures the samples of the game's sounds for loudness, offset from zero and sudden jumps.
 */
namespace PatchworkZoo.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndFreeOfClippingAndClicks() => Assert.All(Enum.GetValues<RES_SOUND_TYPE>(), kind =>
    {
        // Silence is added at both ends, so that the first and last steps measure the jump out of
        // and into it.
        float[] samples = [0, .. GameContent.Catalog.FindSound(MediaManager.PathOf(kind))!.Samples, 0];
        float[] steps = [.. samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a))];

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.15f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(steps.Max(), 0, 0.25f);
        Assert.All(steps[..3].Concat(steps[^3..]), step => Assert.InRange(step, 0, 0.003f));
    });
}
