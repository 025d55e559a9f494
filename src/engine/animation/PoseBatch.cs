namespace PatchworkZoo.Engine;

/// <summary>
/// The animators that have posed in the animate phase but not yet moved their nodes. Drawing leaves their joints and
/// nodes out of the caches: held back, they are asked for while the animators after them run, all poses are worked
/// out, and only then are the nodes moved, in the order in which the animators ran. Until then an animator may read
/// only its own node and those above it; whatever might see a pending pose has the batch shown first.
/// </summary>
internal sealed class PoseBatch
{
    // Room for every animator of a full zoo, so that a frame of play seldom grows it.
    private const int Room = 512;

    private Animator[] _pending = new Animator[Room];
    private int _count;

    // Marks the nodes of the pending animators, and changes with each batch.
    private long _round = 1;

    public void Add(Animator animator)
    {
        if (_count == _pending.Length)
            Array.Resize(ref _pending, 2 * _count);
        _pending[_count++] = animator;
        animator.Node.PosingRound = _round;
        animator.PrefetchJoints();
    }

    /// <summary>Shows the batch first if a pending animator's node is this one or above it.</summary>
    public void ShowAbove(Node node)
    {
        if (_count == 0)
            return;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.PosingRound == _round)
            {
                Show();
                return;
            }
        }
    }

    public void Show()
    {
        if (_count == 0)
            return;
        _round++;
        for (int i = 0; i < _count; i++)
            _pending[i].WorkOutPose();
        for (int i = 0; i < _count; i++)
        {
            _pending[i].ShowWorkedOut();
            _pending[i] = null!;
        }
        _count = 0;
    }
}
