/*
 * Stages two effects around a pen: Raise animates its construction, and ShowLevelUp celebrates a
 * better fence. Both put emitters at the six points from Stations and share the particle styles,
 * varying them through with-expressions that leave the shared style unchanged. OpeningTime ties
 * the construction together: yard, fence and mallets vanish at the moment when the dust stops and
 * the confetti bursts.
 */
using static PatchworkZoo.Content.SceneryColors;

namespace PatchworkZoo.Content;

/// <summary>The show of building a pen and of improving its fence.</summary>
internal static class PenEffects
{
    // The pen opens at this moment of the two seconds for which it is being built.
    private const float OpeningTime = 1.15f;

    private static readonly Mesh Cloud = MeshBuilder.Make(mesh => mesh.Ball(default, 1, Color.White, 7));
    private static readonly Mesh Scrap = MeshBuilder.Make(mesh => mesh.Pane(default, new(1.6f, 1), Color.White));

    private static readonly Mesh Arrow = MeshBuilder.Make(mesh =>
    {
        mesh.Polygon([new(0, 1, 0), new(0.8f, 0, 0), new(-0.8f, 0, 0)], Color.White);
        mesh.Pane(new(0, -0.5f, 0), new(0.7f, 1), Color.White);
    });

    private static readonly Ornament Mallet = Ornament.Draw(
        mesh =>
        {
            mesh.Cylinder(default, new(0, 16, 0), 1, 1, PaleWood);
            mesh.Cylinder(new(-5, 16, 0), new(5, 16, 0), 3.4f, 3.4f, Red, 10);
            mesh.BothSides(() => mesh.Cylinder(new(4, 16, 0), new(5.4f, 16, 0), 3.7f, 3.7f, Gold, 10));
        },
        mesh =>
        {
            mesh.Rod(default, new(0, 16, 0), 1, Color.Black);
            mesh.Cylinder(new(-5.4f, 16, 0), new(5.4f, 16, 0), 3.6f, 3.6f, Color.Black, 6);
        });

    private static readonly ParticleStyle Dust = new(Cloud, Cream, Sand, Snow)
    {
        FacesViewer = false,
        Rate = 9,
        Duration = OpeningTime,
        Radius = 4,
        Spread = new(14, 4, 14),
        Velocity = new(0, 9, 0),
        Size = 5,
    };

    private static readonly ParticleStyle Confetti = new(Scrap, [.. Festive])
    {
        Burst = 16,
        Lifetime = 0.85f,
        Spread = new(34, 20, 34),
        Velocity = new(0, 50, 0),
        Gravity = 90,
        Size = 1.8f,
        EndSize = 0.6f,
        Spin = 500,
    };

    private static readonly ParticleStyle Arrows = new(Arrow, Gold, Cream)
    {
        Rate = 3,
        Duration = 2.2f,
        Lifetime = 1,
        Radius = 7,
        Velocity = new(0, 26, 0),
        Size = 4,
    };

    /// <summary>Spreads the yard and drives the fence up under dust and mallets, until the pen opens.</summary>
    public static void Raise(Node yard, Node fence, Plot plot, float scale)
    {
        // Grow is an offset from full size, so 0 is whole and -1 is nothing. The yard spreads four
        // times as fast as its clip and is whole after about 0.29 s; the fence needs about 1.05 s.
        // At t = 1 both disappear.
        yard.Moving(
            OpeningTime,
            t => new Pose(Grow: t < 1 ? new Vector3(1, 0, 1) * Shortfall(t * 4) : -Vector3.One),
            loops: false);
        fence.Moving(
            OpeningTime, t => new Pose(Grow: t < 1 ? Vector3.UnitY * Shortfall(t * 1.1f) : -Vector3.One), loops: false);
        var places = Stations(plot);
        for (int i = 0; i < places.Length; i++)
        {
            // Stations hang from the yard's parent, which must therefore exist, because as
            // children of the yard they would be squeezed by its growth.
            var station = yard.Parent!.Mark("Station", places[i].X, places[i].Y);
            station.LocalScale = new Vector3(scale);
            station.Add(new ParticleEmitter(Dust));
            station.Add(new ParticleEmitter(Confetti with { Delay = OpeningTime }));
            // Points from the station towards x = 0, so the plot has to lie across that line. The
            // phase keeps the mallets out of step, and being declared inside the loop it stays
            // separate for each callback, unlike i.
            float inward = -MathF.Sign(places[i].X), phase = i * 0.37f;
            Mallet.Show("Mallet", station, new(inward * 15, 5, 0)).Moving(
                OpeningTime,
                t => t < 1
                    ? new Pose(Turn: new(0, 0, inward * 80 * (1 - MathF.Abs(float.SinPi(t * 4 + phase)))))
                    : new Pose(Grow: -Vector3.One),
                loops: false);
        }

        // Turns progress into a Grow offset from -0.98 to 0. The lower limit keeps a sliver of 2%
        // at the start, and progress above 1 stays at full size.
        static float Shortfall(float progress) => Math.Clamp(progress, 0.02f, 1) - 1;
    }

    public static Node ShowLevelUp(string name, Node parent, Plot plot)
    {
        var effect = new Node(name, parent);
        foreach (var place in Stations(plot))
        {
            var station = effect.Mark("Station", place.X, place.Y);
            // A rate of 0 with a burst of 5 gives one puff in place of the steady stream used
            // while building. The confetti has no delay here, so it goes off at once, 96 scraps
            // over six stations.
            station.Add(new ParticleEmitter(Dust with { Burst = 5, Rate = 0 }));
            station.Add(new ParticleEmitter(Confetti));
            station.Add(new ParticleEmitter(Arrows));
        }
        return effect;
    }

    /// <summary>
    /// The four corners plus the middles of the left and right sides, with z carried in Y. The near
    /// and far sides get no station between their corners.
    /// </summary>
    private static Vector2[] Stations(Plot plot) =>
        [.. plot.Corners, new(plot.Left, plot.Center.Z), new(plot.Right, plot.Center.Z)];
}
