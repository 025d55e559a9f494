/*
 * Holds the base colours of scenery and effects as shared read-only fields, so that places built
 * separately still match. Other classes import them with using static and derive shades through
 * Lighter, Darker or Color.Lerp, so a change here shifts those shades too. Festive gathers seven
 * of them into a list, which PenEffects copies for its confetti.
 */
namespace PatchworkZoo.Content;

/// <summary>The paint box that all places share.</summary>
internal static class SceneryColors
{
    public static readonly Color Grass = Color.Hex(0x8FD35A);
    public static readonly Color LightGrass = Color.Hex(0xA4E068);
    public static readonly Color DeepGrass = Color.Hex(0x7CC651);
    public static readonly Color Leaf = Color.Hex(0x4FB955);
    public static readonly Color LightLeaf = Color.Hex(0x86D04C);
    public static readonly Color DarkLeaf = Color.Hex(0x2F9D62);
    public static readonly Color Blossom = Color.Hex(0xFFA9C9);
    public static readonly Color Autumn = Color.Hex(0xFFA63D);

    public static readonly Color Bark = Color.Hex(0x96603A);
    public static readonly Color Wood = Color.Hex(0xCF9455);
    public static readonly Color PaleWood = Color.Hex(0xF2CB8C);
    public static readonly Color Soil = Color.Hex(0xB07E52);
    public static readonly Color Sand = Color.Hex(0xF7E0A3);
    public static readonly Color Paving = Color.Hex(0xF5DDB0);
    public static readonly Color Kerb = Color.Hex(0xDDB57E);
    public static readonly Color Straw = Color.Hex(0xF5CE55);
    public static readonly Color Stone = Color.Hex(0xB9BECC);
    public static readonly Color Asphalt = Color.Hex(0x7C869E);
    public static readonly Color Brick = Color.Hex(0xE07B5A);
    public static readonly Color Iron = Color.Hex(0x3D4F73);
    /// <summary>
    /// Reaches beyond winter places: the volcano's puffs and the dust around a pen being built use
    /// it as well.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF4FAFF);

    public static readonly Color Water = Color.Hex(0x4CBFEF);
    public static readonly Color Shallows = Color.Hex(0x8BE1F7);
    public static readonly Color Glass = Color.Hex(0xA9E4FA);

    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    /// <summary>
    /// The colours from here to Pink that Festive lists must stay above it. Static initialisers run
    /// in text order, so a colour moved below the list would enter it with its default value.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF4574F);
    public static readonly Color Orange = Color.Hex(0xFF9636);
    public static readonly Color Gold = Color.Hex(0xFFCB30);
    public static readonly Color Teal = Color.Hex(0x2FC6B4);
    public static readonly Color Blue = Color.Hex(0x4A9BF2);
    public static readonly Color Violet = Color.Hex(0xA57BEA);
    public static readonly Color Pink = Color.Hex(0xFF7FB0);

    /// <summary>The colours of flags, balloons and patches.</summary>
    public static readonly IReadOnlyList<Color> Festive = [Red, Gold, Teal, Violet, Orange, Blue, Pink];
}
