namespace PatchworkZoo.Engine;

/// <summary>
/// The animators whose looping state poses their own node and nothing else, in a model where nothing else animates:
/// their frames need no place among the others'. They leave the scheduler's list and are posed together once the
/// other animators' poses are shown, from an array that holds all that their frames read but their nodes, so that a
/// frame of theirs waits for little but the node.
/// </summary>
internal sealed class SoloPoses
{
    // Room for every coin of a full zoo, so that a frame of play seldom grows the array.
    private const int Room = 256;

    // The nodes lie all over the heap: asked for a few places ahead, their loads overlap.
    private const int PrefetchAhead = 8;

    private Solo[] _solos = new Solo[Room];
    private int _count;

    /// <summary>From the next frame on, which the animator has already posed in the usual way.</summary>
    public void Join(Animator animator, in Solo solo)
    {
        if (_count == _solos.Length)
            Array.Resize(ref _solos, 2 * _count);
        animator.SoloSlot = _count;
        _solos[_count++] = solo;
    }

    /// <summary>Hands back the animator's time and the progress of the pose that its node shows.</summary>
    public (float NormalizedTime, float Progress) Leave(Animator animator)
    {
        int slot = animator.SoloSlot, last = --_count;
        var left = _solos[slot];
        if (slot != last)
        {
            _solos[slot] = _solos[last];
            _solos[slot].Animator.SoloSlot = slot;
        }
        _solos[last] = default;
        animator.SoloSlot = -1;
        return (left.NormalizedTime, left.Progress);
    }

    public float NormalizedTime(Animator animator) => _solos[animator.SoloSlot].NormalizedTime;

    /// <summary>
    /// Counts the time and tests the view for all before any node moves, so that the world matrices above the models
    /// that the tests read are worked out once.
    /// </summary>
    public void Pose()
    {
        if (_count == 0)
            return;
        float delta = Time.Delta;
        long frame = Time.Frame;
        var unseen = World.Current.UnseenModels;
        // From the end, so that what a model out of view takes off is replaced by one already looked at.
        for (int i = _count - 1; i >= 0; i--)
        {
            if (i >= PrefetchAhead)
            {
                ref readonly var ahead = ref _solos[i - PrefetchAhead];
                Prefetch.Object(ahead.Node, Node.Bytes);
                Prefetch.Object(ahead.Parent, Node.Bytes);
            }
            ref var solo = ref _solos[i];
            if (solo.Joined == frame)
                continue;
            // As an animator's frame counts it.
            solo.NormalizedTime += delta * solo.Speed / solo.Length;
            solo.Parent = solo.Node.Parent;
            var (center, radius) = Animator.Ball(solo.Node.WorldMatrix, solo.BallRadius);
            if (unseen.MaySee(center, radius))
                solo.Progress = solo.NormalizedTime - MathF.Floor(solo.NormalizedTime);
            else
                solo.Animator.GoUnseenFromSolo();
        }
        for (int i = 0; i < _count; i++)
        {
            ref readonly var solo = ref _solos[i];
            if (solo.Joined != frame)
                Show(solo);
        }
    }

    // A broken track spoils no other pose.
    private static void Show(in Solo solo)
    {
        try
        {
            solo.Rest.Posed(solo.Track(solo.Progress)).Show(solo.Node);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <param name="Rest">Where the node rests, from where <paramref name="Track"/> moves it.</param>
    /// <param name="Progress">That of the pose to show.</param>
    internal record struct Solo(
        Animator Animator,
        Node Node,
        Node? Parent,
        Func<float, Pose> Track,
        Stance Rest,
        float Length,
        float Speed,
        float BallRadius,
        float NormalizedTime,
        float Progress,
        long Joined);
}
