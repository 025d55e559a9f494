namespace PatchworkZoo.Playtest;

/// <summary>Steers in the classic arena: it gathers what lies about, and lets go so that its creature fights.</summary>
public sealed class ClassicPilot(GameSession game)
{
    private const int ReactionFrames = 8;
    private const float Sight = 35;
    private const float Engagement = 14;
    private const float BadlyHurt = 0.4f;

    private Vector3? _heading;
    private int _framesToDecision;

    /// <summary>On: it runs into its rivals and never lets go, for whoever wants to see a defeat.</summary>
    public bool IsPeaceful { get; set; }

    public static IEnumerable<FightAI> Rivals =>
        Scenes.Require(ArenaNames.AI).GetAllInTree<FightAI>().Where(rival => rival.IsStanding);

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (game.Page<PageGameMain>() is not { mPlayerST: { IsStanding: true } hunter })
        {
            game.Release();
            return;
        }
        if (_framesToDecision-- == 0)
        {
            _framesToDecision = ReactionFrames;
            _heading = Goal(hunter) is { } goal ? Steering.AroundObstacles(hunter.Node.Position, goal.Position) : null;
            // The tutorial lets go of the joystick between its steps, and wants it pressed anew.
            if (Pointer.IsDown && !InputManager.Instance._isMoving)
                game.Release();
        }
        if (_heading is { } heading)
            game.Steer(heading);
        else
            game.Release();
    }

    // None while it should stand and fight.
    private Node? Goal(FightMain hunter)
    {
        var rival = Rivals.MinBy(hunter.DistanceTo);
        if (IsPeaceful)
            return rival?.Node;
        var pickups = Scenes.Require(PageGameMain.BuffFactory).GetAllInTree<BuffScript>()
            .Where(pickup => pickup.IsAvailable && (rival is null || Distance(pickup) < Sight))
            .OrderBy(Distance).ToList();
        if (hunter.HpPercent < BadlyHurt && pickups.Find(pickup => pickup.mType == BUFF_TYPE.BLOOD) is { } heart)
            return heart.Node;
        return rival is not null && Distance(rival) < Engagement ? null : pickups.FirstOrDefault()?.Node ?? rival?.Node;

        float Distance(Component other) => Vector3.Distance(hunter.Node.Position, other.Node.Position);
    }
}
