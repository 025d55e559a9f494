namespace PatchworkZoo.Content;

/// <summary>Short ways to set out the unseen parts of a place.</summary>
internal static class Staging
{
    /// <summary>An empty child that marks a point on the ground.</summary>
    public static Node Mark(this Node parent, string name, float x, float z) =>
        new(name, parent) { LocalPosition = new Vector3(x, 0, z) };

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds a clip that plays whenever the node is active.</summary>
    public static Node Moving(this Node node, float seconds, Func<float, Pose> poseAt, bool loops = true)
    {
        node.Add(new Animator(new AnimationClip("Move", seconds, new AnimationTrack("", poseAt)) { Loops = loops }));
        return node;
    }
}
