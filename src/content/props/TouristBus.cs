/*
 * Builds a bus from one model and three clips that all buses share. Coming and leaving move the
 * whole model along z, nod the body and roll the wheels, while idling moves the body alone. The
 * clips find their targets by path, such as "Model/Body", so the names in Model and in the tracks
 * must agree. The drawing methods put the ground at height 0 and the front at +z.
 */
using static PatchworkZoo.Content.SceneryColors;
using static PatchworkZoo.Content.Timing;

namespace PatchworkZoo.Content;

/// <summary>A tiger of a bus with a quilt for a roof. It drives along +z, and stands still when not animated.</summary>
internal static class TouristBus
{
    private const float HalfWidth = 7.5f;
    private const float HalfLength = 18;
    private const float Roof = 15;
    /// <summary>
    /// Serves as the axles' height, the wheels' size and the divisor in Rolling, so that the wheels
    /// stand on the ground and do not slip.
    /// </summary>
    private const float WheelRadius = 3;

    // Far enough to be out of any view of the entrance.
    private const float Offstage = 135;

    /// <summary>
    /// Has to stay above Model: static fields are set in the order of the text, and the drawing
    /// methods that Model refers to use this colour.
    /// </summary>
    private static readonly Color Stripe = Color.Hex(0x4A3340);

    private static readonly Element Model = new("Model")
    {
        Parts =
        [
            new("Body", MeshBuilder.Make(DrawBody))
            {
                // One box, 15 wide, 15 high and 36 long, casts the shadow for the body; tail and
                // ears are left out.
                Shadow = MeshBuilder.Make(
                    mesh => mesh.Block(default, new(2 * HalfWidth, Roof, 2 * HalfLength), Color.Black)),
            },
            new("FrontAxle", MeshBuilder.Make(DrawAxle)) { At = new(0, WheelRadius, 11) },
            new("RearAxle", MeshBuilder.Make(DrawAxle)) { At = new(0, WheelRadius, -11) },
            Element.Emitter("Exhaust", new(-4, 3, -HalfLength - 1), new ParticleStyle(Sprites.Puff, Snow)
            {
                Rate = 7,
                Loops = true,
                Spread = new(2),
                Velocity = new(0, 5, -9),
                Size = 1.8f,
                StaysBehind = true,
            }),
        ],
    };

    private static readonly AnimationClip Idle = new("BusIdle", 0.5f, new AnimationTrack(
        "Model/Body", t => new Pose(Up(0.12f * Wave(2 * t)), Roll(0.7f * Wave(t)))));

    /// <summary>
    /// Times are shares of the clip, so the bus stops at 0.85 of 1.033 seconds, about 0.88 seconds
    /// in. The nose dips while it brakes, then lifts a little as the body settles.
    /// </summary>
    private static readonly AnimationClip Come = Drive(
        "BusCome",
        1.033f,
        t => -Offstage * Fall(t, 0, 0.85f, Ease.QuadOut),
        t => 5 * Hump(t, 0.35f, 0.9f) - 1.5f * Hump(t, 0.85f, 1));

    /// <summary>
    /// The bus sets off after a twentieth of the clip and gathers speed up to Offstage, with its
    /// nose lifted by the start.
    /// </summary>
    private static readonly AnimationClip Leave = Drive(
        "BusLeave", 0.75f, t => Offstage * Rise(t, 0.05f, 1, Ease.QuadIn), t => -6 * Rise(t, 0, 0.3f, Ease.BackOut));

    /// <summary>
    /// The clips move the "Model" child and not the returned node, whose own position stays free
    /// for the caller.
    /// </summary>
    public static Node Build()
    {
        var bus = new Node("Bus");
        Model.Build(bus);
        bus.Add(new Animator(Idle, Come, Leave));
        return bus;
    }

    /// <summary>
    /// Here way gives the distance along z and nod the body's pitch in degrees, both for a share of
    /// the clip from 0 to 1. The nod goes to the body alone, so the wheels stay level on the road.
    /// </summary>
    private static AnimationClip Drive(string name, float seconds, Func<float, float> way, Func<float, float> nod)
    {
        return new(
            name,
            seconds,
            new("Model", t => new Pose(Vector3.UnitZ * way(t))),
            new("Model/Body", t => new Pose(Turn: Pitch(nod(t)))),
            new("Model/FrontAxle", Rolling),
            new("Model/RearAxle", Rolling))
        {
            Loops = false,
        };

        // Distance over radius is the angle in radians: 135 / 3 = 45, or about 2578 degrees. At
        // distance 0 the angle is 0 too, so an arriving bus ends with its wheels in their resting
        // pose.
        Pose Rolling(float t) => new(Turn: Pitch(way(t) / WheelRadius * Geometry.RadiansToDegrees));
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.RoundedBox(Up(5.8f), new(2 * HalfWidth, 7.6f, 2 * HalfLength), 1.5f, Orange);
        // Centred at 11 and 8 high, so its top lies at 15, which is Roof. The ears and the quilt
        // are placed from Roof and must move with it.
        mesh.RoundedBox(new(0, 11, -0.5f), new(2 * HalfWidth - 0.6f, 8, 2 * HalfLength - 2), 1.5f, Gold);
        mesh.RoundedBox(new(0, 2.9f, 0), new(2 * HalfWidth - 1, 1.8f, 2 * HalfLength + 2), 0.7f, Cream);
        // DrawSide and DrawFace describe the +x half only. The quilt and the tail stay outside,
        // since they already span or follow the middle.
        mesh.BothSides(() =>
        {
            DrawSide(mesh);
            DrawFace(mesh);
        });
        DrawQuilt(mesh);
        // Both capsules share the point at height 11, so they read as one bent tail.
        mesh.Capsule(new(0, 8, -HalfLength), new(0, 11, -HalfLength - 3), 0.9f, 0.9f, Orange);
        mesh.Capsule(new(0, 11, -HalfLength - 3), new(0, 14.5f, -HalfLength - 3.4f), 1, 1.2f, Stripe);
    }

    private static void DrawSide(MeshBuilder mesh)
    {
        // In this frame the side faces -z, with the front of the bus toward +x.
        using var _ = mesh.At(new(HalfWidth + 0.05f, 0, 0), Yaw(-90));
        foreach (float x in (float[])[-12.6f, -6.4f, 6, 12])
        {
            // Depth counts inward from 7.55, so the frame lies at 7.3, just outside the gold box
            // at 7.2, and the glass at 7.4 in front of it.
            mesh.Pane(new(x, 11.4f, 0.25f), new(5.2f, 4), Iron);
            mesh.Pane(new(x, 11.4f, 0.15f), new(4.4f, 3.2f), Glass);
        }
        // The door crosses both boxes, so it has to clear the wider orange one at 7.5, and lies at
        // 7.55.
        mesh.Pane(new(-0.2f, 8.6f, 0), new(5.4f, 9.6f), Teal);
        mesh.Pane(new(-1.4f, 10.4f, -0.1f), new(1.9f, 4.8f), Glass);
        mesh.Pane(new(1, 10.4f, -0.1f), new(1.9f, 4.8f), Glass);
        foreach (float x in (float[])[-15, -10.5f, -6, 5.5f, 10, 14.5f])
            mesh.Fill([new(x - 1.2f, 8.3f), new(x + 1.2f, 8.3f), new(x - 0.4f, 4.6f)], Stripe);
    }

    // The right half.
    private static void DrawFace(MeshBuilder mesh)
    {
        const float Front = HalfLength;
        mesh.RoundedBox(new(3, 11.6f, Front - 1.5f), new(5.6f, 4.6f, 1), 0.5f, Snow);
        mesh.Ball(new(2.5f, 11.4f, Front - 1), new Vector3(1.3f, 1.6f, 0.4f), Stripe, 10);
        mesh.Ball(new(2.1f, 12.1f, Front - 0.65f), new Vector3(0.45f, 0.45f, 0.2f), Snow, 6);
        mesh.Ball(new(1.7f, 5.9f, Front), new Vector3(2.3f, 1.8f, 1.1f), Cream, 10);
        // Reaches from -0.65 to 1.35 across, so it overlaps its mirror image and the two make one
        // nose.
        mesh.Ball(new(0.35f, 7.4f, Front + 0.8f), new Vector3(1, 0.75f, 0.7f), Pink);
        mesh.Ball(new(5.5f, 6.6f, Front - 0.1f), new Vector3(1.2f, 1.2f, 0.7f), EffectColors.Lemon);
        mesh.Ball(new(5, Roof + 0.8f, Front - 4), new Vector3(2.3f, 2.4f, 1), Orange, 10);
        mesh.Ball(new(5, Roof + 0.9f, Front - 3.4f), new Vector3(1.3f, 1.4f, 0.6f), Pink);
    }

    private static void DrawQuilt(MeshBuilder mesh)
    {
        const float Side = 5.4f;
        for (int patch = 0; patch < 10; patch++)
        {
            // Two columns by five rows: patch % 2 picks the column and the whole division patch /
            // 2 the row. Row centres run from -12.69 to 8.91, which ends the quilt at 11.61, short
            // of the ears.
            var center = new Vector3((patch % 2 - 0.5f) * Side, Roof + 0.2f, (patch / 2 - 2.35f) * Side);
            mesh.RoundedBox(center, new(Side, 1.2f, Side), 0.5f, Festive[patch * 3 % Festive.Count]);
            // The two patches of a row put their stitches on the middle seam, 1.3 behind and 1.3
            // ahead of the row's centre.
            mesh.Patch(new(0, Roof + 0.9f, center.Z + patch % 2 * 2.6f - 1.3f), new(2.2f, 0.5f), Cream);
        }
    }

    private static void DrawAxle(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        // The roll turns the lathe's upward axis outward. The wheel then reaches from 5.9 to 8.2,
        // and so stands 0.7 out from the body.
        using var _ = mesh.At(new(HalfWidth - 1.6f, 0, 0), Roll(-90));
        mesh.Lathe([new(0, 0), new(WheelRadius, 0), new(WheelRadius, 1.8f), new(2.4f, 2.3f), new(0, 2.3f)], Iron, 12);
        mesh.Disc(Up(2.35f), 1.6f, Cream, 10);
        // Four holes make the hub a button.
        for (int hole = 0; hole < 4; hole++)
            mesh.Spot(Up(2.4f) + SceneryShapes.Around(hole, 4) * 0.7f, 0.32f, Iron, 6);
    });
}
