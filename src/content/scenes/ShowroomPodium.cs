using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>
/// The showroom's podium: a drum of cloth patches sewn together, each a little puffed, with a rounded lip, a darker
/// foot and running stitches along its seams.
/// </summary>
internal static class ShowroomPodium
{
    public const float Radius = 3;

    private const int Patches = 14;
    private const float Lip = 0.28f, Foot = 0.16f;

    // How far a patch's middle rises over its seams, which sink into the drum as sewn cloth does.
    private const float Puff = 0.07f;
    private const float SeamShade = 0.12f;

    private const float StitchLength = 0.26f, StitchWidth = 0.07f, StitchLift = 0.03f;
    private const int StitchesPerSeam = 3, StitchesRound = 42;
    private static readonly Color Thread = Cream.Lighter(0.5f);

    // Radius, height, the slope of the normal there, and how much lighter than the patch's colour.
    private static readonly (float Radius, float Height, float Rise, float Light)[] Rings =
    [
        (0, 1, 1, 0.55f), (Radius - Lip, 1, 1, 0.55f), (Radius, 1 - Lip, 0.4f, 0.3f),
        (Radius, Foot + 0.1f, 0, -0.1f), (Radius + 0.12f, Foot, 0, -0.25f), (Radius + 0.12f, 0, 0, -0.25f),
    ];

    public static readonly Ornament Ornament = Ornament.Draw(Draw, Ornament.RoundShadow(Radius + 0.3f, 1));

    private static void Draw(MeshBuilder mesh)
    {
        for (int i = 0; i < Patches; i++)
        {
            var color = Festive[i % Festive.Count];
            // Each patch in two halves, so that its middle can stand proud of its seams.
            DrawStrip(mesh, i, i + 0.5f, color, seamFirst: true);
            DrawStrip(mesh, i + 0.5f, i + 1, color, seamFirst: false);
        }
        for (int i = 0; i < Patches; i++)
        {
            for (int k = 0; k < StitchesPerSeam; k++)
            {
                float from = Radius - Lip - 0.45f - k * 0.62f;
                Stitch(mesh, i, from, i, from - StitchLength);
            }
        }
        float round = Radius - Lip - 0.2f, step = Patches / (float)StitchesRound;
        for (int k = 0; k < StitchesRound; k++)
        {
            float at = (k + 0.5f) * step, half = StitchLength / (2 * round) * Patches / MathF.Tau;
            Stitch(mesh, at - half, round, at + half, round);
        }
    }

    // Between two spokes, in steps of patches round the drum, one of which lies on a seam.
    private static void DrawStrip(MeshBuilder mesh, float from, float to, Color color, bool seamFirst)
    {
        int first = -1;
        foreach (float side in (float[])[from, to])
        {
            bool seam = (side == from) == seamFirst;
            var way = SceneryShapes.Around(side, Patches);
            foreach (var (radius, height, rise, light) in Rings)
            {
                var normal = Vector3.Normalize(way * (1 - rise) + Vector3.UnitY * rise);
                float shade = light - (seam ? SeamShade : 0);
                var tint = shade >= 0 ? color.Lighter(shade) : color.Darker(-shade);
                float lift = height < 1 ? 0 : TopLift(radius, seam);
                int at = mesh.AddVertex(way * radius + Vector3.UnitY * (height + lift), normal, tint);
                first = first < 0 ? at : first;
            }
        }
        for (int ring = 0; ring + 1 < Rings.Length; ring++)
        {
            int a = first + ring, b = first + Rings.Length + ring;
            mesh.AddTriangle(a, a + 1, b + 1);
            if (ring > 0)
                mesh.AddTriangle(a, b + 1, b);
        }
    }

    // The top's rise over its rim: none at the lip, half a puff at the middle where all patches meet.
    private static float TopLift(float radius, bool seam)
    {
        float inward = 1 - radius / (Radius - Lip);
        return seam ? Puff * 0.5f * inward : Puff * (1 - 0.5f * inward);
    }

    // A short flat thread lying on the top, from one (patch step, radius) to another.
    private static void Stitch(MeshBuilder mesh, float fromStep, float fromRadius, float toStep, float toRadius)
    {
        Vector3 a = OnTop(fromStep, fromRadius), b = OnTop(toStep, toRadius);
        var across = Vector3.Normalize(Vector3.Cross(b - a, Vector3.UnitY)) * (StitchWidth / 2);
        // Wound to face up whichever way it runs.
        if (Vector3.Cross(-across, b - a).Y < 0)
            across = -across;
        mesh.Polygon([a + across, a - across, b - across, b + across], Thread);
    }

    // A point on the top a little above the puffed cloth, which between spokes rises linearly.
    private static Vector3 OnTop(float step, float radius)
    {
        float halves = MathF.Floor(step * 2), along = step * 2 - halves;
        float toMiddle = (int)halves % 2 == 0 ? along : 1 - along;
        float lift = float.Lerp(TopLift(radius, seam: true), TopLift(radius, seam: false), toMiddle);
        return SceneryShapes.Around(step, Patches) * radius + Vector3.UnitY * (1 + lift + StitchLift);
    }
}
