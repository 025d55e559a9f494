namespace PatchworkZoo.Game;

/// <summary>
/// Markers at the edge of the screen for the fighters outside it. A page calls <see cref="Advance"/> every frame, and
/// whenever that says so hands its targets to <see cref="Slide"/> or <see cref="Point"/>.
/// </summary>
/// <param name="inset">How far from the edge the markers stand.</param>
public sealed class EdgeMarkers<TMarker>(Panel host, Func<TMarker> create, float inset) where TMarker : Widget
{
    private const float Interval = 0.1f;

    // Position and angle at the last pass, and those that it aimed at.
    private readonly List<(Vector3 From, Vector3 To)> _glides = [];
    private float mArrowTime;

    /// <summary>The marker of a target of the last pass.</summary>
    public TMarker this[int index] => (TMarker)host.Children[index];

    /// <summary>Moves the markers on, and says whether the next pass is due.</summary>
    public bool Advance()
    {
        mArrowTime += Time.Delta;
        float progress = Ease.SineOut.Apply(mArrowTime / Interval);
        for (int i = 0; i < _glides.Count; i++)
        {
            var pose = Vector3.Lerp(_glides[i].From, _glides[i].To, progress);
            (this[i].Center, this[i].Rotation) = (pose.AsVector2(), pose.Z);
        }
        if (mArrowTime < Interval)
            return false;
        mArrowTime = 0;
        for (int i = 0; i < _glides.Count; i++)
            _glides[i] = (_glides[i].To, _glides[i].To);
        return true;
    }

    /// <summary>
    /// Upright markers at the nearest point of the edge. They glide along a side and jump around corners.
    /// </summary>
    public void Slide<TTarget>(List<TTarget> targets) where TTarget : Component
    {
        Resize(targets.Count);
        for (int i = 0; i < targets.Count; i++)
        {
            if (!ShowIfOutside(i, targets[i].Node, out var point))
                continue;
            var (from, to) = (_glides[i].To, Inside(point).AsVector3());
            _glides[i] = (from.X == to.X || from.Y == to.Y ? from : to, to);
            this[i].Center = _glides[i].From.AsVector2();
        }
    }

    /// <summary>Arrows where the line from the player to each target meets the edge.</summary>
    public void Point<TTarget>(List<TTarget> targets, Node player) where TTarget : Component
    {
        Resize(targets.Count);
        var origin = TolvUtils.getScreenPosFrom3dTo2d(player.Position);
        for (int i = 0; i < targets.Count; i++)
        {
            bool wasShown = this[i].Visible;
            if (!ShowIfOutside(i, targets[i].Node, out var point))
                continue;
            var (from, way) = (_glides[i].To, point - origin);
            float turn = Geometry.DeltaAngle(from.Z, MathF.Atan2(way.Y, way.X) * Geometry.RadiansToDegrees);
            var to = new Vector3(calcCrossPoint(origin, way), from.Z + turn);
            _glides[i] = (wasShown ? from : to, to);
            (this[i].Center, this[i].Rotation) = (_glides[i].From.AsVector2(), _glides[i].From.Z);
        }
    }

    private Vector2 calcCrossPoint(Vector2 origin, Vector2 way)
    {
        int axis = MathF.Abs(way.X) > MathF.Abs(way.Y) ? 0 : 1;
        if (way[axis] == 0)
        {
            Log.Warn("两条线共线，没有交点");
            return Vector2.Zero;
        }
        float edge = way[axis] > 0 ? host.Size[axis] - inset : inset;
        return Inside(origin + way * ((edge - origin[axis]) / way[axis]));
    }

    private Vector2 Inside(Vector2 point) => Vector2.Clamp(point, new Vector2(inset), host.Size - new Vector2(inset));

    private bool ShowIfOutside(int index, Node target, out Vector2 point)
    {
        point = TolvUtils.getScreenPosFrom3dTo2d(target.Position);
        return this[index].Visible =
            !Vector2.GreaterThanAll(point, Vector2.Zero) || !Vector2.LessThanAll(point, host.Size);
    }

    private void Resize(int count)
    {
        host.Visible = true;
        while (_glides.Count < count)
        {
            host.Add(create()).Visible = false;
            _glides.Add(default);
        }
        for (; _glides.Count > count; _glides.RemoveAt(_glides.Count - 1))
            host.Children[^1].Dispose();
    }
}
