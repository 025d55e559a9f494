namespace PatchworkZoo.Desktop.Tests;

public sealed class CoverageTests
{
    // Pixels have their centres at whole numbers.
    [Theory]
    [InlineData(0.1f, 0.2f, 6.9f, 0.3f, 3, 0.8f, true)] // a long sliver between two rows of centres
    [InlineData(0.1f, 0.9f, 6.9f, 1.1f, 0.1f, 1.1f, false)] // a long sliver over a row
    [InlineData(0.1f, 0.5f, 7.9f, 1.2f, 7.9f, 0.9f, false)] // it reaches a centre only at its far end
    [InlineData(0.1f, 0.2f, 19.9f, 0.3f, 10, 0.8f, false)] // too long to judge, so drawn
    [InlineData(0.2f, 0.2f, 0.8f, 0.2f, 0.5f, 0.8f, true)] // a speck
    [InlineData(0.2f, 0.2f, float.NaN, 0.2f, 0.5f, 0.8f, false)] // a corner behind the camera
    public void Only_triangles_that_reach_no_pixel_centre_are_left_out(
        float ax, float ay, float bx, float by, float cx, float cy, bool misses)
    {
        Assert.Equal(misses, Coverage.MissesEveryPixel(new(ax, ay), new(bx, by), new(cx, cy)));
        Assert.Equal(misses, Coverage.MissesEveryPixel(new(cx, cy), new(bx, by), new(ax, ay)));
    }
}
