namespace PatchworkZoo.Game.Tests;

public sealed class DynamicResolutionTests : PackageFixture
{
    // One letter a second: s for a slow one, F for a fast one. Both rates add up to a second exactly.
    [Theory]
    [InlineData("ssssFssss", 0.9f)]
    [InlineData("sssss", 0.8f)]
    [InlineData("sssssssFssss", 0.8f)]
    [InlineData("ssssssss", 0.7f)]
    [InlineData("ssssssssssssFFFFFF", 0.7f)]
    public void OnlyRunsOfSlowSecondsLowerTheResolutionAndNothingRaisesIt(string seconds, float scale)
    {
        foreach (char second in seconds)
            Run(1, framesPerSecond: second == 's' ? 32 : 64);
        Assert.Equal(scale, Display.RenderScale);
    }
}
