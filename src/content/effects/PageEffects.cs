/*
 * Draws two one-off designs as Shows, whose elements take meshes made in code and particle styles
 * derived from one another by with-expressions. Confetti runs once and leaves its movement to
 * particles; Morsel loops and also swings its drumstick through a Motion. Each call draws its
 * meshes anew, so keep the returned Show and build copies from it.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Effects that stand inside a page, which looks at them straight along +z.</summary>
internal static class PageEffects
{
    /// <summary>Two party poppers and a shower. Pages show it at a hundred times its size.</summary>
    public static Show Confetti()
    {
        var streamer = MeshBuilder.Make(mesh =>
        {
            for (int i = 0; i < 10; i++)
            {
                Vector2 from = Curl(i), to = Curl(i + 1), width = new(0.16f, 0.05f);
                // Neighbouring pieces share an edge, so the strip has no gaps. Pieces 0, 1, 5 and
                // 6 are darker, which shades both waves alike.
                mesh.Fill([from - width, to - width, to + width, from + width], White.Darker(i % 5 < 2 ? 0.18f : 0));
            }
        });
        var scraps = new ParticleStyle(Sprites.Scrap, Party)
        {
            FacesViewer = false,
            Burst = 36,
            Lifetime = 2.8f,
            Spread = new(6.5f, 6, 1),
            Gravity = 4.2f,
            Drag = 2.3f,
            Size = 0.16f,
            EndSize = 0,
            Spin = 700,
        };
        // The last scrap leaves at 0.3 + 1 = 1.3 seconds and lives for 2.4, so it is gone by 3.7,
        // before the show ends at 3.8.
        var shower = (scraps with { Delay = 0.3f, Burst = 0, Spread = new(9, 1, 1), Lifetime = 2.4f }).For(1, 30);
        return new Show(3.8f, Popper("Left", -1), Popper("Right", 1), Emitter("Shower", Up(6.8f), shower));

        Element Popper(string name, float side)
        {
            // The minus sign makes both poppers fire inward: the left one stands at x = -3.2 and
            // shoots at +5.5.
            var shot = scraps with { Velocity = new(-side * 5.5f, 12, 0) };
            var ribbons = shot with { FacesViewer = true, Mesh = streamer, Burst = 7, Size = 0.34f, Spin = 160 };
            return Emitter(name, new(side * 3.2f, -0.5f, 0), shot, ribbons, ribbons with
            {
                Mesh = Sprites.FivePoints,
                Colors = [Gold, Lemon],
                Burst = 5,
                Size = 0.19f,
            });
        }

        static Vector2 Curl(int step) => new(0.32f * Wave(step / 5f), step / 4f - 1.25f);
    }

    /// <summary>The bite of food that flies to a progress bar, in the page's own units.</summary>
    public static Show Morsel()
    {
        var drumstick = MeshBuilder.Make(mesh =>
        {
            // The navy pass must come first, so that the coloured one covers all but a border.
            // Strokes grow by 5 across their width and the circle by half that on its radius,
            // which leaves about 2.5 on each side.
            foreach (var (grown, bone, meat) in ((float, Color, Color)[])[(5, Navy, Navy), (0, Cream, Flame)])
            {
                mesh.Stroke([new(0, 0), new(0, -17)], 6 + grown, bone);
                mesh.Stroke([new(-3, -19), new(3, -19)], 8 + grown, bone);
                using (mesh.At(Up(5), scale: new(1, 1.2f, 1)))
                    mesh.Fan(Circle(11 + grown / 2, 16), meat);
            }
            mesh.Stroke([new(-5, 7), new(-3, 12)], 4, Lemon);
        });
        var twinkles = Sparks(0, 90, 9, White, Lemon) with
        {
            Mesh = Sprites.Twinkle,
            PointsAhead = false,
            Rate = 22,
            Loops = true,
            Velocity = Up(-170),
            Drag = 1,
        };
        return Show.Loop(
            0.5f,
            Flat("Glow", Sprites.Glow, Lemon) with { At = new(0, 0, 200), Size = 42 },
            Emitter("Twinkles", new(0, 0, 100), twinkles),
            Flat("Drumstick", drumstick) with { Motion = t => new Pose(Turn: Roll(-35 + 18 * Wave(t))) });
    }
}
