namespace PatchworkZoo.Engine;

/// <summary>
/// How far a node is moved, turned (in degrees) and grown from where it rests. The default is at rest.
/// </summary>
public readonly record struct Pose(Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default)
{
    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Grow, to.Grow, t));
}
