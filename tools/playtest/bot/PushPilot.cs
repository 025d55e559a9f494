namespace PatchworkZoo.Playtest;

/// <summary>Steers in the push arena: it holds the middle, and charges at whoever stands further out.</summary>
public sealed class PushPilot(GameSession game)
{
    private const int ReactionFrames = 8;
    private const float ChargeRange = 16;

    /// <summary>Room to stop in, should it miss.</summary>
    private const float Margin = 14;

    private readonly List<BaseNewFighter> _opponents = [];
    private Vector3 _heading;
    private int _framesToDecision;

    /// <summary>On: it runs into the sea instead, for whoever wants to see a defeat.</summary>
    public bool IsReckless { get; set; }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        if (Managers.Match.State != FightStateType.Fight
            || game.Page<PageGameNewNewFight>()?.newAnimal?.Get<PlayerNewFighter>() is not { HasFallen: false } player)
        {
            game.Release();
            return;
        }
        if (_framesToDecision-- == 0)
            (_heading, _framesToDecision) = (Decide(player), ReactionFrames);
        game.Steer(_heading);
    }

    private Vector3 Decide(PlayerNewFighter player)
    {
        var place = player.Node.Position;
        if (IsReckless)
            return place == Vector3.Zero ? Vector3.UnitX : place.Normalized();

        KnockoutFighter.CollectStanding(Scenes.Require(ArenaNames.AI), _opponents);
        var victim = _opponents.Select(other => other.Node)
            .Where(other => player.DistanceTo(other) < ChargeRange && other.Position.Length() > place.Length())
            .MinBy(player.DistanceTo);
        bool nearEdge = player.battleMap.IsOutBound(place + place.Normalized() * Margin);
        return (victim is null || nearEdge ? -place : victim.Position - place).Normalized();
    }
}
