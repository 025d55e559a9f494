using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Colours as the GPU takes them. Everything is blended premultiplied, so light that adds is just a colour without
/// opacity and needs no batch of its own.
/// </summary>
internal static class Rgba
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }

    public static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
