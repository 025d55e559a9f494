using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.FlatShapes;

namespace PatchworkZoo.Content;

/// <summary>White shapes of radius 1 for effects to tint. A grey rim becomes a darker shade of the tint.</summary>
internal static class Sprites
{
    public static readonly Vector2[] HeartOutline = Mirrored(
        new(0, 0.5f), new(0.22f, 0.82f), new(0.55f, 0.92f), new(0.88f, 0.74f), new(1, 0.34f), new(0.8f, -0.18f),
        new(0.38f, -0.62f), new(0, -0.92f));

    public static readonly Vector2[] ShieldOutline = Mirrored(
        new(0, 1), new(0.42f, 0.8f), new(0.86f, 0.74f), new(0.84f, -0.08f), new(0.54f, -0.66f), new(0, -1.05f));

    public static readonly Vector2[] BoltOutline =
    [
        new(0.42f, 1.15f), new(0.2f, 0.26f), new(0.72f, 0.26f), new(-0.42f, -1.15f), new(-0.2f, -0.26f),
        new(-0.72f, -0.26f),
    ];

    public static readonly Vector2[] CrossOutline = Mirrored(
        new(0.34f, 1), new(0.34f, 0.34f), new(1, 0.34f), new(1, -0.34f), new(0.34f, -0.34f), new(0.34f, -1));

    private static readonly Color Rim = new(0.72f, 0.6f, 0.62f);

    public static readonly Mesh Glow = MeshBuilder.Make(mesh => mesh.Fan(Circle(1, 16), White, White.Faint(0)));

    public static readonly Mesh Twinkle = MeshBuilder.Make(mesh => mesh.Fan(Star(4, 1, 0.3f), White));

    public static readonly Mesh FivePoints = MeshBuilder.Make(mesh => mesh.Rimmed(Star(5, 1, 0.5f), White, Rim));

    public static readonly Mesh Heart = MeshBuilder.Make(mesh => mesh.Rimmed(HeartOutline, White, Rim, 0.12f));

    public static readonly Mesh Cross = MeshBuilder.Make(mesh => mesh.Rimmed(CrossOutline, White, Rim, 0.2f));

    public static readonly Mesh Bolt = MeshBuilder.Make(mesh => mesh.Rimmed(BoltOutline, White, Rim));

    public static readonly Mesh Arrow = MeshBuilder.Make(mesh => mesh.Rimmed(
        Mirrored(new(0, 1), new(0.8f, 0.05f), new(0.33f, 0.05f), new(0.33f, -0.85f)), White, Rim, 0.2f));

    /// <summary>Its round end is ahead, along +y.</summary>
    public static readonly Mesh Drop = MeshBuilder.Make(mesh => mesh.Fill(
        Mirrored(new(0, 0.7f), new(0.32f, 0.56f), new(0.44f, 0.2f), new(0.3f, -0.25f), new(0, -1)), White));

    public static readonly Mesh Spark = MeshBuilder.Make(mesh => mesh.Fill(
        Mirrored(new(0, 1), new(0.15f, 0.5f), new(0, -1)), White));

    public static readonly Mesh Chevron = MeshBuilder.Make(mesh => mesh.Fill(
        Mirrored(new(0, 0.75f), new(1, -0.15f), new(1, -0.75f), new(0, 0.1f)), White));

    /// <summary>Sharp outside and soft within, like a spreading wave.</summary>
    public static readonly Mesh Ripple = MeshBuilder.Make(mesh =>
    {
        mesh.Band(0.68f, 0.92f, White.Faint(0), White.Faint(0.55f), 32);
        mesh.Band(0.92f, 1, White, White, 32);
    });

    /// <summary>A thin, soft ring, fine enough to fill the screen.</summary>
    public static readonly Mesh Halo = MeshBuilder.Make(mesh =>
    {
        mesh.Band(0.88f, 0.98f, White.Faint(0), White, 64);
        mesh.Band(0.98f, 1, White, White.Faint(0), 64);
    });

    /// <summary>A solid heart of light that fades out to its edge.</summary>
    public static readonly Mesh Flare = MeshBuilder.Make(mesh =>
    {
        mesh.Fill(Circle(0.4f, 32), White);
        mesh.Band(0.4f, 1, White, White.Faint(0), 32);
        mesh.Fan(Star(4, 1.7f, 0.22f), White);
    });

    /// <summary>A ring of running stitch.</summary>
    public static readonly Mesh Stitches =
        MeshBuilder.Make(mesh => mesh.Radially(12, _ => mesh.Band(0.9f, 1, White, White, 2, 0.05f)));

    public static readonly Mesh Rays = MeshBuilder.Make(mesh => mesh.Radially(
        12, i => mesh.Band(0, i % 2 == 0 ? 1 : 0.75f, White, White.Faint(0), 1, 0.04f)));

    /// <summary>An upright tube of height 1 that fades toward its top.</summary>
    public static readonly Mesh Beam =
        MeshBuilder.Make(mesh => mesh.Lathe([new(1, 0), new(1, 1)], [White, White.Faint(0)], 16));

    /// <summary>A cartoon cloud with a shaded underside.</summary>
    public static readonly Mesh Puff = MeshBuilder.Make(mesh =>
    {
        mesh.Fill(Circle(1, 12), new Color(0.84f, 0.86f, 0.94f));
        mesh.Fill([.. Circle(0.84f, 10).Select(point => point + new Vector2(-0.09f, 0.12f))], White);
    });

    /// <summary>A scrap of paper, to tumble in the light.</summary>
    public static readonly Mesh Scrap = MeshBuilder.Make(
        mesh => mesh.Sheet([new(-1, -0.55f, 0), new(-1, 0.55f, 0), new(1, 0.55f, 0), new(1, -0.55f, 0)], White));
}
