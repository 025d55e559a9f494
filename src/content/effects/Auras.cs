/*
 * Makes the looping shows for a fighter's fire, speed, shield, dust and dizziness. Each method
 * prepares its meshes and particle styles, then hands them to Show.Loop with the loop's length in
 * seconds. Motions get t as the share of the loop that has passed, so they have to end where they
 * began or the picture jumps. Shield and Dizziness share Orbiting for the things that circle the
 * fighter.
 */
using static PatchworkZoo.Content.EffectColors;
using static PatchworkZoo.Content.Element;
using static PatchworkZoo.Content.FlatShapes;
using static PatchworkZoo.Content.Flourishes;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>Effects that stay on a fighter for as long as they are active.</summary>
internal static class Auras
{
    /// <summary>A ring of fire.</summary>
    public static Show Attack()
    {
        var flame = MeshBuilder.Make(mesh =>
        {
            var tongue = Mirrored(new(0, 1.5f), new(0.55f, 0.3f), new(0.62f, -0.25f), new(0.3f, -0.65f));
            mesh.Fan(tongue, Flame, Red);
            // The core is shrunk to 0.55 and lowered by 0.15, so it spans -0.51 to 0.68, inside
            // the flame's -0.65 to 1.5. It comes second so as to lie over the red.
            mesh.Fan([.. tongue.Select(point => point * 0.55f - new Vector2(0, 0.15f))], White, Gold);
        });
        return Show.Loop(
            1,
            Decal("Embers", Sprites.Ripple, Flame) with
            {
                Size = 3.6f,
                Motion = t => new Pose(Grow: Times(1 + 0.05f * Wave(3 * t))),
            },
            Emitter("Flames", Up(0.6f), Rising(flame, 3, 1.15f, White) with { Rate = 24, Lifetime = 0.5f }));
    }

    /// <summary>Wind that streams past, and lightning left on the way.</summary>
    public static Show Speed()
    {
        // At 22 a second for 0.35 seconds a streak covers 7.7, from just ahead of the fighter to
        // well behind, and about 9 are in the air at once.
        var wind = new ParticleStyle(Sprites.Spark, White, Lemon)
        {
            Rate = 26,
            Loops = true,
            Lifetime = 0.35f,
            Radius = 2.4f,
            Velocity = new(0, 0, -22),
            Size = 1.7f,
            PointsAhead = true,
        };
        var bolts = Rising(Sprites.Bolt, 1.6f, 0.9f, Lemon) with { Rate = 7, Velocity = Up(3), StaysBehind = true };
        return Show.Loop(1, Emitter("Wind", new(0, 1.5f, 1), wind), Emitter("Bolts", new(0, 1, -2.5f), bolts));
    }

    /// <summary>A bubble, with little shields on patrol round it.</summary>
    public static Show Shield()
    {
        const int Guards = 3;
        var bubble = MeshBuilder.Make(mesh =>
        {
            mesh.Band(0.8f, 0.95f, Sky.Faint(0), Sky.Faint(0.4f));
            mesh.Band(0.95f, 1, White, Blue);
            // The using holds just the one Band, a short glint, so the roll ends with it and
            // cannot turn what is added later.
            using (mesh.At(default, Roll(40)))
                mesh.Band(0.76f, 0.84f, White, White, 4, 0.11f);
        });
        var crest = MeshBuilder.Make(mesh => mesh.Rimmed(Sprites.ShieldOutline, Blue, White, 0.22f));
        var skin = Flat("Bubble", bubble) with
        {
            Size = 3.8f,
            Motion = t => new Pose(Grow: new Vector3(0.03f, -0.03f, 0) * Wave(2 * t)),
        };
        // The orbit's radius of 4 keeps the crests just outside the bubble, which reaches 3.8.
        return Show.Loop(2, [Billboard(1.8f, 2.5f, skin), .. Orbiting(Guards, crest, 0.55f, radius: 4, height: 1.8f)]);
    }

    /// <summary>Puffs kicked up at the heels, which swell as they settle, left behind as a trail.</summary>
    public static Show Dust() => Show.Loop(
        1,
        Emitter("Dust", new(0, 0.5f, -2), Rising(Sprites.Puff, 1.1f, 0.7f, White, Cream) with
        {
            Rate = 14,
            Lifetime = 0.5f,
            Spread = new(1.5f, 0, 1.5f),
            Velocity = Up(2),
            Drag = 3,
            EndSize = 1.9f,
            Fades = true,
            StaysBehind = true,
        }));

    /// <summary>Seeing stars, and skidding in a shower of sparks.</summary>
    public static Show Dizziness()
    {
        var star = MeshBuilder.Make(mesh => mesh.Rimmed(Star(5, 1, 0.5f), Lemon, Amber, 0.22f));
        var sparks = Sparks(0, 14, 1.2f, Flame, Lemon, Red) with
        {
            Rate = 45,
            Loops = true,
            Radius = 1.8f,
            Velocity = Up(9),
            StaysBehind = true,
        };
        return Show.Loop(
            0.6f, [.. Orbiting(4, star, 0.75f, radius: 2.2f, height: 4.6f), Emitter("Sparks", Up(0.3f), sparks)]);
    }

    /// <summary>
    /// Moves each satellite on by count places in a loop, which is one full lap, so the end meets
    /// the start. Of 4 stars, star 1 is at place 1 when t is 0, at place 3 halfway through and at
    /// place 5, which is place 1 again, at the end.
    /// </summary>
    private static IEnumerable<Element> Orbiting(int count, Mesh shape, float size, float radius, float height) =>
        Enumerable.Range(0, count).Select(i => new Element($"Satellite{i}")
        {
            Motion = t => new Pose(SceneryShapes.Around(t * count + i, count) * radius),
            Parts = [Billboard(height, 0, Flat("Shape", shape) with { Size = size })],
        });
}
