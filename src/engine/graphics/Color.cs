/*
 * Stores a colour as four floats and does its arithmetic through Vector4, so products and blends
 * treat alpha like the other channels.
 */
using System.Globalization;

namespace PatchworkZoo.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 v) : this(v.X, v.Y, v.Z, v.W) { }

    public Vector4 Vector => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.Vector * b.Vector);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so the digits always fit a uint; on failure the colour
        // stays at zero in all channels.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }
        // With eight digits the low byte is alpha: #FF000080 shifts down to 0xFF0000 for Hex, and
        // 0x80 gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)) with { A = (value & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(Vector4.Lerp(from.Vector, to.Vector, t));

    /// <summary>
    /// White takes this colour's alpha first, so blending leaves the opacity unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
