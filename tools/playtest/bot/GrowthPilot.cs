namespace PatchworkZoo.Playtest;

/// <summary>
/// Steers in the growth arena about as well as a person: it goes for the best prey in sight, keeps away from what is
/// heavier, and takes a moment to change its mind.
/// </summary>
public sealed class GrowthPilot(GameSession game)
{
    private const int ReactionFrames = 18;
    private const float BodyRadius = 2;
    private const float DangerRange = 12;
    private const float LookAhead = 9;
    private const int Headings = 16;

    private Vector3 _heading = Vector3.UnitZ;
    private Vector3 _lastPlace;
    private int _framesToDecision;
    private bool _wasWalking;

    /// <summary>On: it runs into what is heavier instead, for whoever wants to see a defeat.</summary>
    public bool IsReckless { get; set; }

    private static IEnumerable<BaseFighter4> Opponents => Scenes.Require(ArenaNames.AI).Children
        .Select(child => child.Require<BaseFighter4>()).Where(fighter => !fighter.IsInvalidStatus());

    /// <summary>Plays one frame.</summary>
    public void Step(PageGameNewFight4 arena)
    {
        bool mayWalk = arena.mPlayerST?.IsInvalidStatus() == false && !Managers.Match.mapFight4ST.IsTranstion()
            && UiRoot.Instance.WidgetAt(Steering.Thumb) == arena.ui.m_rocker;
        // The tutorial lets go of the joystick between its steps, and wants it pressed anew.
        bool isIgnored = Pointer.IsDown && _framesToDecision == 0 && !InputManager.Instance._isMoving;
        if (!mayWalk || isIgnored)
        {
            (_wasWalking, _framesToDecision) = (false, 0);
            game.Release();
            return;
        }
        if (!Pointer.IsDown)
            game.Hold(Steering.Thumb);
        Walk(arena.mPlayerST!);
    }

    private static float RadiusOf(BaseFighter4 fighter) => BodyRadius * fighter.Node.LocalScale.X;

    private static float Gap(BaseFighter4 a, BaseFighter4 b) =>
        Vector3.Distance(a.Node.Position, b.Node.Position) - RadiusOf(a) - RadiusOf(b);

    private static bool IsOnScreen(BaseFighter4 fighter) =>
        UiRoot.Instance.Contains(TolvUtils.getScreenPosFrom3dTo2d(fighter.Node.Position));

    private static bool IsClear(BaseFighter4 player, Vector3 heading, float distance)
    {
        var ahead = player.Node.Position + heading * distance;
        var area = Managers.Match.mapFight4ST.PlayArea;
        var found = new List<Collider>();
        Physics.OverlapSphere(ahead, RadiusOf(player), found);
        return ahead == Vector3.Clamp(ahead, area.Min, area.Max) && found.All(c => c.IsTrigger || c.Body is not null);
    }

    private void Walk(PlayerFighter4 player)
    {
        if (_framesToDecision-- == 0)
        {
            _heading = Decide(player);
            (_lastPlace, _framesToDecision, _wasWalking) = (player.Node.Position, ReactionFrames, true);
        }
        game.Steer(_heading);
    }

    private Vector3 Decide(PlayerFighter4 player)
    {
        var place = player.Node.Position;
        // Pressed against something that it cannot eat from there, it backs off for another run.
        if (_wasWalking && Vector3.Distance(place, _lastPlace) < 0.5f)
            return Geometry.Euler(0, 120, 0).Rotate(_heading);

        var goal =
            Opponents.Where(other => (other.Mass > player.Mass) == IsReckless).MaxBy(other => Appeal(player, other));
        var wish = ((goal?.Node.Position ?? Vector3.Zero) - place).Normalized();
        float room = goal is null ? LookAhead : Math.Clamp(Gap(player, goal), 0, LookAhead);
        foreach (var threat in Opponents.Where(other => other.Mass > player.Mass && !IsReckless && IsOnScreen(other)))
        {
            float fear = 2 * MathF.Max(0, 1 - Gap(player, threat) / DangerRange);
            wish += (place - threat.Node.Position).Normalized() * fear;
        }

        wish = wish.Normalized();
        return Enumerable.Range(0, Headings)
            .Select(i => Geometry.Euler(0, (i + 1) / 2 * (i % 2 == 0 ? -360f : 360f) / Headings, 0).Rotate(wish))
            .FirstOrDefault(heading => IsClear(player, heading, room) && IsClear(player, heading, room / 2), wish);
    }

    // Of those off the screen, the markers tell only where they are.
    private float Appeal(PlayerFighter4 player, BaseFighter4 other) =>
        (IsOnScreen(other) && !IsReckless ? 0.05f + MathF.Sqrt((float)other.Mass / player.Mass) : 0.05f)
            / (8 + Gap(player, other));
}
