/*
 * Builds the egg as two quilted domes with a light inside, a row of cross stitches and a needle.
 * The motions run on Fusion's timeline: the egg springs up at Joined, is sewn from Sewing to Sewn,
 * rocks, squats and flies apart at Burst. StitchTime and SeamAngle are the link between needle and
 * stitches, giving when and where each stitch is made. OnDome does the same for patches and their
 * threads, placing both on one unit dome that Half stretches to size.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Fusion;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>The egg of the <see cref="Fusion"/>: two quilted halves, and the needle that sews them together.</summary>
internal static class FusionEgg
{
    public const int Stitches = 7;

    private const float Width = 12.5f;
    private const int Gores = 8;
    private const int Rows = 2;

    // The seam is sewn across the side that shows, this many degrees to the left and right.
    private const float SeamSpan = 66;

    /// <summary>
    /// The rocking builds up after Sewn. In the last quarter second the egg grows to 1.2 in width
    /// and sinks to 0.8 in height, as if gathering itself to burst.
    /// </summary>
    public static Element Design() => new("Egg")
    {
        Motion = Timed(s => new Pose(
            Turn: Roll(11 * Wave(s * 7) * Rise(s, Sewn, Burst - 0.2f)),
            Grow: Times(Rise(s, Joined, Joined + 0.8f, Ease.ElasticOut))
                + new Vector3(0.2f, -0.2f, 0.2f) * Rise(s, Burst - 0.25f, Burst, Ease.QuadOut))),
        Parts =
        [
            Half("Top", 19, [Rose, Gold, Violet, Lemon, Red]),
            Half("Bottom", -13, [Sky, Mint, Blue, Lime, Violet]),
            new("Light", MeshBuilder.Make(mesh => mesh.Ball(default, new Vector3(11, 8, 11), Lemon, 16)))
            {
                // The ball is smaller than the shells, so it shows through the open seam. It goes
                // out at once at Burst, while the halves fly on.
                Blend = Blend.Transparent,
                Opacity = Timed(s => s < Burst ? 1f : 0),
            },
            .. Enumerable.Range(0, Stitches).Select(Stitch),
            Needle(),
        ],
    };

    /// <summary>The second at which the needle has made that stitch.</summary>
    public static float StitchTime(int stitch) => float.Lerp(Sewing, Sewn, (stitch + 0.5f) / Stitches);

    /// <summary>
    /// Share of the halves' flight after the burst, used for both their path and their roll.
    /// </summary>
    private static float Flying(float s) => Rise(s, Burst, Seconds, Ease.QuadOut);

    /// <summary>
    /// The sign of height tells the halves apart: 19 domes upwards and -13 downwards. The same sign
    /// opens the seam by 2 each way, closed again by 4.15, and sends the halves off in opposite
    /// directions.
    /// </summary>
    private static Element Half(string name, float height, Color[] cloths)
    {
        float side = MathF.Sign(height);
        return new Element(name, MeshBuilder.Make(mesh => Quilt(mesh, height, cloths)))
        {
            Motion = Timed(s => new Pose(
                Up(side * 2 * Fall(s, Sewing, Sewn - 0.3f)) + new Vector3(12, 28, 0) * side * Flying(s),
                Roll(-80 * Flying(s)),
                Times(Fall(s, Burst + 0.2f, Seconds, Ease.QuadIn)))),
        };
    }

    private static void Quilt(MeshBuilder mesh, float height, Color[] cloths)
    {
        using var _ = mesh.At(default, scale: new(Width, height, Width));
        for (int row = 0; row < Rows; row++)
        {
            // The upper row is shifted by half a patch, like bricks. Its cloths are shifted by 2,
            // so with five cloths no patch touches one of its own colour: patch 0 above wears
            // cloth 2, over cloths 0 and 1.
            for (int gore = 0; gore < Gores; gore++)
                Patch(mesh, gore + row * 0.5f, row, cloths[(gore + 2 * row) % cloths.Length]);
        }
    }

    // A padded patch on the unit dome, with a running stitch down its edge.
    private static void Patch(MeshBuilder mesh, float gore, int row, Color cloth)
    {
        const int Steps = 4;
        for (int v = 0; v <= Steps; v++)
        {
            for (int u = 0; u <= Steps; u++)
            {
                // Padding is 0 along the edges and 1 in the centre. It lifts the cloth by up to
                // 3.5 percent and takes away the darkening, so the seams look pulled in.
                float padding = MathF.Sqrt(float.SinPi((float)u / Steps) * float.SinPi((float)v / Steps));
                var point = OnDome(gore + (float)u / Steps, row + (float)v / Steps);
                int corner = mesh.AddVertex(point * (1 + 0.035f * padding), point, cloth.Darker(0.1f - 0.1f * padding));
                if (u == 0 || v == 0)
                    continue;
                // Vertices are numbered along u with five to a row, so corner - 6 and corner - 5
                // belong to the row before. The first cell, for example, becomes 0, 1, 6 and 0, 6,
                // 5. This relies on no other vertices being added in between.
                mesh.AddTriangle(corner - Steps - 2, corner - Steps - 1, corner);
                mesh.AddTriangle(corner - Steps - 2, corner, corner - 1);
            }
        }
        foreach (float along in (float[])[0.3f, 0.55f, 0.8f])
        {
            // Circles shrink towards the pole, so the angle is widened by the cosine to keep the
            // stitches about equally long. The highest, 1.8 of 2 rows, still has a cosine above 0.
            float reach = 0.085f / float.CosPi((row + along) / Rows / 2), level = row + along - 0.1f * row;
            mesh.Rod(OnDome(gore - reach, level) * 1.025f, OnDome(gore + reach, level) * 1.025f, 0.014f, White);
        }
    }

    /// <summary>
    /// Row 0 is the rim and row 2 the pole; row 1 lies at 45 degrees. The result has length 1, so
    /// it also serves as the normal.
    /// </summary>
    private static Vector3 OnDome(float gore, float row)
    {
        var (sin, cos) = float.SinCosPi(row / Rows / 2);
        return SceneryShapes.Around(gore, Gores) * cos + Up(sin);
    }

    /// <summary>
    /// Stitch 0 is at 66 degrees, stitch 3 at 0 and stitch 6 at -66. Fractions and values just
    /// outside are welcome, as the needle starts at -0.5 and ends at 6.5.
    /// </summary>
    private static float SeamAngle(float stitch) => SeamSpan * (1 - 2 * stitch / (Stitches - 1));

    /// <summary>
    /// The cross pops up, with its sparks, at the second the needle touches down, and vanishes at
    /// Burst.
    /// </summary>
    private static Element Stitch(int index)
    {
        var cross = MeshBuilder.Make(mesh => mesh.BothSides(
            () => mesh.Capsule(new(-1.2f, -2, 0), new(1.2f, 2, 0), 0.48f, 0.48f, Navy)));
        float made = StitchTime(index), angle = SeamAngle(index);
        return new Element($"Stitch{index}", cross)
        {
            At = Geometry.Euler(Yaw(angle)).Rotate(new(0, 0, -Width - 0.4f)),
            Turn = Yaw(angle),
            Motion = Timed(s => new Pose(Grow: Times(s < Burst ? Rise(s, made, made + 0.18f, Ease.BackOut) : 0))),
            Particles = [Flourishes.Sparks(5, 55, 1.6f, White, Lemon) with { Delay = made }],
        };
    }

    // Its point is at the origin.
    private static Element Needle()
    {
        // The thread starts in the eye at height 18.4. Each capsule begins where the last one
        // ended, so it has no gaps.
        var needle = MeshBuilder.Make(mesh =>
        {
            mesh.Lathe([new(0, 0), new(0.6f, 4), new(0.85f, 14), new(0.5f, 16.5f)], Steel);
            using (mesh.At(Up(18.4f), Pitch(90), new(0.55f, 1, 1)))
                mesh.Torus(default, 2, 0.65f, Steel);
            for (int i = 0; i < 16; i++)
                mesh.Capsule(Thread(i), Thread(i + 1), 0.42f, 0.42f, Red, 5);
        });
        return new Element("Needle", needle)
        {
            Motion = Timed(s =>
            {
                // This is StitchTime turned round: at StitchTime(3), which is 3.85, stitch is
                // exactly 3. The sine is 0 at whole stitches and 1 halfway, so the needle dips at
                // each one and rises in between. Easing this Rise would put the needle out of step
                // with the stitches.
                float stitch = Stitches * Rise(s, Sewing, Sewn) - 0.5f, lift = MathF.Abs(float.SinPi(stitch));
                var point = Geometry.Euler(Yaw(SeamAngle(stitch))).Rotate(new(0, 0, -Width - 2));
                return new Pose(
                    point + new Vector3(2.5f, 6, -2) * lift + new Vector3(20, 30, 0) * Rise(s, Sewn, Sewn + 0.3f),
                    new(-20, 0, -22 - 10 * lift),
                    Times(Rise(s, Joined, Sewing, Ease.BackOut) * Fall(s, Sewn, Sewn + 0.3f)));
            }),
        };

        static Vector3 Thread(int step) => new(-step * 1.05f, 18.4f + 2.4f * Wave(step / 11f) - step * 0.1f, -0.6f);
    }
}
