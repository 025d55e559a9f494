namespace PatchworkZoo.Content;

/// <summary>
/// A part of a lively ornament that its animator poses, where <paramref name="At"/> and <paramref name="Turn"/> put it
/// at rest. <paramref name="PoseAt"/> takes the progress through one loop, from 0 to 1.
/// </summary>
internal sealed record MovingPart(
    string Name, Ornament Ornament, Func<float, Pose> PoseAt, Vector3 At = default, Vector3 Turn = default);
