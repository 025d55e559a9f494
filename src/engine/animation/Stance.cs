namespace PatchworkZoo.Engine;

/// <summary>Where a node stands in its parent: where it rests, or where a pose puts it from there.</summary>
internal readonly record struct Stance(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Stance Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public Stance Posed(in Pose pose) =>
        new(Position + pose.Move, Rotation * Geometry.Euler(pose.Turn), Scale * (Vector3.One + pose.Grow));

    public void Show(Node node) => node.SetLocal(Position, Rotation, Scale);
}
