using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>Runs after the frame's tweens, so that a dash is never drawn inside a wall.</summary>
    public void KeepOutOfObstacles()
    {
        Gather();
        SlideMovers();
        TellPushed();
    }

    /// <summary>Walks each solid body to where it has been put, sliding along what is in the way.</summary>
    private void SlideMovers()
    {
        foreach (ref var mover in CollectionsMarshal.AsSpan(_movers))
        {
            ref var motion = ref mover.Collider.Motion;
            var wanted = mover.Outline.Center;
            if (mover.GivesWay && !mover.Collider.IsTrigger && !mover.Outline.IsBox)
                Push(ref mover, Slide(mover, motion.Allowed, wanted) - wanted);
            motion.Allowed = mover.Outline.Center;
        }
    }

    private void Push(ref Participant mover, Vector2 by)
    {
        if (mover.Shift(by))
            _pushed.Add(mover.Collider.Body!.Node);
    }

    // In the order in which they first moved, as each push told them before.
    private void TellPushed()
    {
        foreach (var node in _pushed)
            node.TellListeners();
        _pushed.Clear();
    }

    private Vector2 Slide(in Participant mover, Vector2 from, Vector2 to)
    {
        float radius = mover.Outline.Reach;
        int strides = 1 + (int)(Vector2.Distance(from, to) / Stride(radius));
        var deflection = Vector2.Zero;
        for (int stride = 1; stride <= strides; stride++)
        {
            var onTheWay = Vector2.Lerp(from, to, (float)stride / strides);
            foreach (ref var fixture in CollectionsMarshal.AsSpan(_solidFixtures))
            {
                var place = onTheWay + deflection;
                float reach = radius + fixture.Outline.Reach;
                if (Vector2.DistanceSquared(place, fixture.Outline.Center) > reach * reach || !CanMeet(mover, fixture))
                {
                    continue;
                }
                float gap = fixture.Outline.DistanceTo(place, out var outward) - radius;
                if (gap < 0)
                    deflection -= outward * gap;
            }
        }
        return to + deflection;
    }
}
