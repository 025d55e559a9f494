/*
 * Draws words as thick pen strokes and shows them rising over a fighter, with rays, stars and a
 * ground wave. English and Chinese choose the text, grid width, pen and scale; Words makes the
 * mesh from Strokes, and Cheer stages it. Strokes is only read, so the two shows can share it.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The cheer over a fighter who has gained a level, in both languages.</summary>
internal static class LevelUp
{
    // The pen's ways as "xy" points from 0 to 8; a bar lifts the pen.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['L'] = "08 00 40",
        ['E'] = "48 08 00 40|04 34",
        ['V'] = "08 20 48",
        ['U'] = "08 01 10 30 41 48",
        ['P'] = "00 08 38 47 44 33 03",
        ['升'] = "48 17|04 84|37 33 21 10|68 60",
        ['级'] = "28 05 25|26 03 23|00 21|48 78 75 85 72 50|58 54 30|54 62 80",
    };

    /// <summary>
    /// The letter width must match how far the strokes reach: the Latin letters use x from 0 to 4,
    /// the Chinese ones from 0 to 8.
    /// </summary>
    public static Show English() => Cheer(Words("LEVEL UP", letterWidth: 4, pen: 1.9f), 0.2f);

    public static Show Chinese() => Cheer(Words("升级", letterWidth: 8, pen: 1.05f), 0.42f);

    /// <summary>
    /// The size brings both meshes to a similar scale, since the Chinese characters are drawn on a
    /// grid twice as wide.
    /// </summary>
    private static Show Cheer(Mesh words, float size)
    {
        var banner = Flat("Words", words) with
        {
            Size = size,
            Motion = t =>
                new Pose(Up(4.5f + 2.5f * Rise(t, 0, 0.7f, Ease.CubicOut)), Grow: Times(Pop(t, 0.22f, 0.85f))),
        };
        var rays = Flat("Rays", Sprites.Rays, Lemon) with
        {
            At = new(0, 2, 0.5f),
            Size = 8,
            Motion = t => new Pose(Turn: Roll(70 * t), Grow: Times(Pop(t, 0.3f, 0.6f))),
        };
        var stars = Rising(Sprites.FivePoints, 3, 0.7f, Gold, White).For(0.6f, 20) with
        {
            Spread = new(4, 0, 4),
            Velocity = Up(11),
            Spin = 300,
        };
        return new Show(
            1.4f,
            GroundWave("Wave", Gold, 7, 0, 0.5f),
            Billboard(3.5f, 5, rays, banner),
            Emitter("Stars", default, stars));
    }

    /// <summary>
    /// A character without an entry in Strokes throws; only the space is skipped.
    /// </summary>
    private static Mesh Words(string text, float letterWidth, float pen) => MeshBuilder.Make(mesh =>
    {
        const float Outline = 1.7f;
        float pitch = letterWidth + pen + 0.8f;
        Vector2[][] ways =
        [
            .. text.Index().Where(letter => letter.Item != ' ').SelectMany(letter =>
            {
                // The index is taken before spaces are dropped, so a space still leaves its gap.
                // Letters are centred on 0: in "LEVEL UP" the pitch is 6.7, so the first starts at
                // -3.5 * 6.7 - 2 = -25.45 and the last ends at 25.45.
                var corner = new Vector2((letter.Index - (text.Length - 1) / 2f) * pitch - letterWidth / 2, -4);
                return Strokes[letter.Item].Split('|').Select(
                    way => way.Split(' ').Select(xy => corner + new Vector2(xy[0] - '0', xy[1] - '0')).ToArray());
            }),
        ];
        // The dark strokes all go in before the first bright one. The outlines reach over
        // neighbouring strokes and letters, and would otherwise cut into their fill.
        Array.ForEach(ways, way => mesh.Stroke(way, pen + Outline, Navy));
        Array.ForEach(ways, way => mesh.Stroke(way, pen, Lemon));
    });
}
