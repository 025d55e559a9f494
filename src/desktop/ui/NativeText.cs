using System.Runtime.InteropServices;
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Draws a character straight through SkiaSharp's native library: its own DrawText wraps a text blob in a new object
/// with a finaliser each time, for the same glyph run.
/// </summary>
internal static partial class NativeText
{
    private const string Library = "libSkiaSharp";

    /// <summary>Draws <paramref name="character"/> with its origin at (x, y).</summary>
    public static unsafe void Draw(SKCanvas canvas, char character, float x, float y, SKFont font, SKPaint paint)
    {
        DrawSimpleText(
            canvas.Handle, &character, sizeof(char), SKTextEncoding.Utf16, x, y, font.Handle, paint.Handle);
        GC.KeepAlive(canvas);
        GC.KeepAlive(font);
        GC.KeepAlive(paint);
    }

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_simple_text")]
    private static unsafe partial void DrawSimpleText(
        nint canvas, void* text, nuint byteLength, SKTextEncoding encoding, float x, float y, nint font, nint paint);
}
