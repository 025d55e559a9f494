namespace PatchworkZoo.Engine;

/// <summary>One named state of an animator. It holds no nodes, so all copies of a model share it.</summary>
public sealed record AnimationClip(string Name, float Length, params AnimationTrack[] Tracks)
{
    public bool Loops { get; init; } = true;

    /// <summary>The state that follows a clip that does not loop; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that leads here; without one, the clip's own name does.</summary>
    public string? Trigger { get; init; }

    /// <summary>
    /// Above 0, a smaller ball than the animator's <see cref="Animator.ModelRadius"/> that holds the model and its
    /// shadow while in this state, and for a fade into it.
    /// </summary>
    public float ModelRadius { get; init; }
}

/// <summary>
/// Poses the node at <paramref name="Path"/> below the animator ("" for its own) by the clip's progress from 0 to 1.
/// A model that lacks the node ignores the track. <paramref name="PoseAt"/> must depend on the progress alone: an
/// animator works out its pose after later animators have run, and reads nothing else meanwhile. Every track of the
/// game's content is such a function of constants.
/// </summary>
public sealed record AnimationTrack(string Path, Func<float, Pose> PoseAt);
