namespace PatchworkZoo.Playtest;

/// <summary>Steers in the hit-point arena: it runs at the nearest opponent, and lets go when a dash would land.</summary>
public sealed class HitPointPilot(GameSession game)
{
    private const int ReactionFrames = 6;
    private const float Pull = 70;
    private const float LookAhead = 6;
    private const float Girth = 2.5f;

    private static readonly float[] Detours = [0, 40, -40, 80, -80];

    private Vector3 _heading = Vector3.UnitZ;
    private int _framesToDecision;

    /// <summary>On: it never lets go, for whoever wants to see a defeat.</summary>
    public bool IsPeaceful { get; set; }

    private static Vector2 Thumb => UiRoot.Instance.Size * new Vector2(0.5f, 0.75f);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (game.Page<PageGameNewFight>() is not { Hunter: { HasFallen: false } hunter } page
            || !GameSession.CanTap(page.ui.m_rocker))
        {
            game.Release();
            return;
        }
        if (_framesToDecision-- > 0)
        {
            Steer(_heading);
            return;
        }
        _framesToDecision = ReactionFrames;
        var prey = hunter.Nearest(float.MaxValue, static (_, _) => true)?.Node;
        var goal = prey ?? Scenes.Find(PageGameNewFight.GoalName);
        if (hunter.IsCharged && !IsPeaceful && (goal is null || (prey is not null && hunter.SectorArea(prey))))
            Dash();
        else
            Steer(_heading = goal is null ? _heading : AroundObstacles(hunter.Node.Position, goal.Position));
    }

    /// <summary>Holds the joystick that way for one frame.</summary>
    public void Steer(Vector3 heading) =>
        game.Hold(Pointer.IsDown ? Thumb + new Vector2(heading.X, -heading.Z) * Pull : Thumb);

    /// <summary>Lets go, and keeps the thumb up for long enough not to cut the dash short.</summary>
    public void Dash()
    {
        game.Release();
        game.Run(0.25f);
    }

    private static Vector3 AroundObstacles(Vector3 from, Vector3 to)
    {
        var way = (to - from).Normalized();
        return Detours.Select(turn => Geometry.Euler(0, turn, 0).Rotate(way))
            .FirstOrDefault(turned => !Physics.AnyInSphere(from + turned * LookAhead, Girth, Physics.Mask(Layers.Obstacle)), way);
    }
}
