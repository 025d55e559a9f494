/*
 * Describes the walk and the attack as tracks, each a node's path with a function from the time t,
 * 0 to 1, to a pose. The tracks turn the anchors that Rig names, not the parts hung from them, so
 * one pair of clips serves any mix of parts. Walk is built on the sine in Wave, Attack mostly on
 * three overlapping swells. These are all 0 at t = 0 and at t = 1, which gives the pose at rest at
 * both ends.
 */
namespace PatchworkZoo.Content;

/// <summary>How every creature moves. Both clips begin at rest, the pose of one that stands still.</summary>
internal static class CreatureClips
{
    private const string Torso = $"{Joints.Whole}/{Joints.Torso}";
    /// <summary>
    /// The jaw hangs below the head part, not directly below the anchor, hence the extra step. The
    /// path must match the nodes that HeadPart.Build makes.
    /// </summary>
    private const string Jaw = $"{Torso}/{Joints.Head}/{Joints.Part}/{Joints.Jaw}";

    public static AnimationClip Walk { get; } = new(AnimalsBodyComponent.WalkState, 0.6f,
    [
        new(Joints.Whole, t => new Pose(
            Move: new(0, 0.16f * MathF.Abs(Wave(t)), 0),
            Turn: new(0, 3 * Wave(t), 3.5f * Wave(t)),
            Grow: new Vector3(-0.015f, 0.035f, -0.015f) * Wave(2 * t))),
        OnTorso(Joints.Head, t => new(4 * Wave(2 * t), -5 * Wave(t), -5 * Wave(t))),
        OnTorso(Joints.Tail, t => new(0, 24 * Wave(t), 10 * Wave(t))),
        new(Jaw, t => new Pose(Turn: new(5 * Wave(t) * Wave(t), 0, 0))),
        OnTorso(Joints.LegFL, t => Swing(Wave(t))),
        OnTorso(Joints.LegFR, t => Swing(-Wave(t))),
        OnTorso(Joints.LegRL, t => Swing(-Wave(t))),
        OnTorso(Joints.LegRR, t => Swing(Wave(t))),
        .. Pair(Joints.WingL, Joints.WingR, t => new(0, 0, 26 * Wave(t))),
        .. Pair(Joints.FinL, Joints.FinR, t => new(0, 22 * Wave(t), 12 * Wave(t))),
    ]);

    /// <summary>It rears back with its mouth open, lunges, snaps shut halfway through, and settles.</summary>
    public static AnimationClip Attack { get; } = new(AnimalsBodyComponent.AttackState, 0.8f,
    [
        new(Joints.Whole, t => new Pose(
            Move: new(0, 0.35f * WindUp(t) + 0.3f * Lunge(t), 1.7f * Lunge(t) - 0.5f * WindUp(t)),
            Turn: new(6 * Lunge(t) - 14 * WindUp(t), 0, 0),
            Grow: new Vector3(-0.05f, -0.06f, 0.16f) * (Lunge(t) - WindUp(t)))),
        new($"{Torso}/{Joints.Head}", t => new Pose(
            Turn: new(10 * Lunge(t) - 20 * Gape(t), 0, 0), Grow: new(0.18f * Lunge(t)))),
        new(Jaw, t => new Pose(Move: new(0, -0.1f * Gape(t), 0.12f * Gape(t)), Turn: new(36 * Gape(t), 0, 0))),
        OnTorso(Joints.Tail, t => new(25 * WindUp(t), 25 * Wave(2 * t), 0)),
        .. Pair(Joints.LegFL, Joints.LegFR, t => Swing(-1.3f * WindUp(t) - Lunge(t))),
        .. Pair(Joints.LegRL, Joints.LegRR, t => Swing(0.4f * WindUp(t) + 1.2f * Lunge(t))),
        .. Pair(Joints.WingL, Joints.WingR, t => new(0, 25 * Lunge(t), 40 * WindUp(t) - 25 * Lunge(t))),
        .. Pair(Joints.FinL, Joints.FinR, t => new(0, 35 * (Lunge(t) - WindUp(t)), 20 * WindUp(t))),
    ]);

    /// <summary>
    /// One full swing: 0 at t = 0, 1 at 0.25, -1 at 0.75. Its absolute value therefore gives two
    /// hops in each walk cycle, and its square opens the jaw without ever turning it the wrong way.
    /// </summary>
    private static float Wave(float t) => float.SinPi(2 * t);

    private static float WindUp(float t) => Swell(t, 0, 0.25f, 0.45f);

    private static float Lunge(float t) => Swell(t, 0.25f, 0.48f, 1);

    private static float Gape(float t) => Swell(t, 0.05f, 0.38f, 0.52f);

    /// <summary>
    /// Climbs from 0 to 1 and falls back, easing at both ends. The three times must rise strictly,
    /// or a division by zero follows. WindUp(0.35) is on its way down: (0.45 - 0.35) / 0.2 = 0.5,
    /// which eases to 0.25 * 2 = 0.5.
    /// </summary>
    private static float Swell(float t, float begins, float peaks, float ends)
    {
        // Outside the swell the ratio is negative, and the clamp makes it 0.
        float rise = Math.Clamp(t < peaks ? (t - begins) / (peaks - begins) : (ends - t) / (ends - peaks), 0, 1);
        return rise * rise * (3 - 2 * rise);
    }

    private static Vector3 Swing(float backward) => new(34 * backward, 0, 0);

    private static AnimationTrack OnTorso(string joint, Func<float, Vector3> turn) =>
        new($"{Torso}/{joint}", t => new Pose(Turn: turn(t)));

    /// <summary>
    /// A mirror image across the middle keeps the turn about X and reverses those about Y and Z.
    /// Legs, which swing about X alone, thus move together, while wings and fins beat
    /// symmetrically.
    /// </summary>
    private static AnimationTrack[] Pair(string left, string right, Func<float, Vector3> turnOfRight) =>
        [OnTorso(left, t => turnOfRight(t) * new Vector3(1, -1, -1)), OnTorso(right, turnOfRight)];
}
