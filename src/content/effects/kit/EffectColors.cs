/*
 * Names the colours that meshes, tints and particle styles share, and gathers seven of them in one
 * array for mixed confetti and patchwork.
 */
namespace PatchworkZoo.Content;

/// <summary>Brighter than the scenery's paints, so that effects stand out against it.</summary>
internal static class EffectColors
{
    public static readonly Color White = Color.White;
    public static readonly Color Navy = Color.Hex(0x22304A);
    public static readonly Color Lemon = Color.Hex(0xFFF27A);
    public static readonly Color Gold = Color.Hex(0xFFC824);
    public static readonly Color Amber = Color.Hex(0xE8890C);
    public static readonly Color Flame = Color.Hex(0xFF7A26);
    public static readonly Color Red = Color.Hex(0xFF4046);
    public static readonly Color Rose = Color.Hex(0xFF6FA5);
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Blue = Color.Hex(0x2F95FF);
    public static readonly Color Sky = Color.Hex(0x86E2FF);
    public static readonly Color Mint = Color.Hex(0x3FEBB4);
    public static readonly Color Lime = Color.Hex(0x9BF23C);
    public static readonly Color Steel = Color.Hex(0xDCE6F5);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);

    /// <summary>
    /// Keep this below the colours: static fields are set in the order they are written, so a
    /// colour declared later would still be blank here. MergeMachine indexes the first six entries.
    /// </summary>
    public static readonly Color[] Party = [Red, Gold, Mint, Blue, Rose, Lemon, Violet];
}
