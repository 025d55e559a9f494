/*
 * Compares screenshot pixels with expected colours, at one point or over a whole picture, through
 * one shared tolerance.
 */
using SkiaSharp;

namespace PatchworkZoo.Desktop.Tests;

internal static class Pictures
{
    /// <summary>
    /// Alpha is ignored. A single channel may be off by 5 of 255, but not by 6.
    /// </summary>
    public static bool Resembles(this SKColor pixel, Color color) =>
        Vector3.Distance(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, color.Vector.AsVector3()) < 0.02f;

    public static void AssertShows(this SKBitmap picture, Color color, int x, int y) =>
        Assert.True(picture.GetPixel(x, y).Resembles(color), $"At {x}, {y} is {picture.GetPixel(x, y)}, not {color}.");

    public static int Count(this SKBitmap picture, Color color) =>
        picture.Pixels.Count(pixel => pixel.Resembles(color));
}
