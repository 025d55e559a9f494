namespace PatchworkZoo.Engine;

/// <summary>A collider as one physics step sees it.</summary>
internal struct Participant
{
    private const float Margin = 0.1f;

    public readonly Collider Collider;
    public Footprint Outline;

    /// <summary>Its way since the last step.</summary>
    public Vector2 Travel;

    private float _sweptReach;

    public Participant(Collider collider, in Footprint outline)
    {
        Collider = collider;
        Outline = outline;
        _sweptReach = Outline.Reach + Margin;
    }

    /// <summary>How far from its center it may touch another in this step.</summary>
    public readonly float SweptReach => _sweptReach;

    public readonly bool GivesWay => Collider.Body is { IsKinematic: false };

    /// <summary>Also brings the collider's <see cref="Motion"/> up to date.</summary>
    public static Participant OfMover(Collider collider, float longestTravel)
    {
        var shape = new Participant(collider, collider.Footprint);
        var place = shape.Outline.Center;
        ref var motion = ref collider.Motion;
        // A tween that a wall holds back asks for places ever farther beyond it, each near the one before.
        float jump = MathF.Min(Vector2.Distance(place, motion.Wanted), Vector2.Distance(place, motion.Allowed));
        if (!motion.IsKnown || !(jump <= longestTravel))
            motion = new Motion { IsKnown = true, Stepped = place, Wanted = place, Allowed = place };
        else if (Vector2.DistanceSquared(place, motion.Allowed) > 1e-6f)
            motion.Wanted = place;
        shape.Travel = place - motion.Stepped;
        shape._sweptReach += shape.Travel.Length();
        return shape;
    }

    public readonly bool IsNear(in Participant other)
    {
        float reach = _sweptReach + other._sweptReach;
        return Vector2.DistanceSquared(Outline.Center, other.Outline.Center) <= reach * reach;
    }

    /// <summary>Whether its body's node has moved in this step, and waits to tell its listeners.</summary>
    public bool IsPushed;

    /// <summary>Moves the body, and tells whether its node moved for the first time in this step.</summary>
    public bool Shift(Vector2 by)
    {
        if (by == Vector2.Zero)
            return false;
        var node = Collider.Body!.Node;
        bool moved = node.MoveQuietly(node.Position + by.AtHeight(0));
        Outline = Outline with { Center = Outline.Center + by };
        Travel += by;
        bool isFirst = moved && !IsPushed;
        IsPushed |= moved;
        return isFirst;
    }
}
