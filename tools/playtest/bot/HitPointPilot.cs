namespace PatchworkZoo.Playtest;

/// <summary>Steers in the hit-point arena: it runs at the nearest opponent, and dashes once in reach.</summary>
public sealed class HitPointPilot(GameSession game)
{
    private const int ReactionFrames = 6;

    private Vector3 _heading = Vector3.UnitZ;
    private int _framesToDecision;

    /// <summary>On: it never lets go, for whoever wants to see a defeat.</summary>
    public bool IsPeaceful { get; set; }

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
            Steer(_heading = goal is null ? _heading : Steering.AroundObstacles(hunter.Node.Position, goal.Position));
    }

    /// <summary>Holds the joystick that way for one frame.</summary>
    public void Steer(Vector3 heading) => game.Steer(heading);

    /// <summary>Lets go, and keeps the thumb up for long enough not to cut the dash short.</summary>
    public void Dash()
    {
        game.Release();
        game.Run(0.25f);
    }
}
