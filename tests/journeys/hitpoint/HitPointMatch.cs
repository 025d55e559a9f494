using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

/// <summary>A game in the hit-point arena, with all opponents there.</summary>
internal sealed class HitPointMatch : IDisposable
{
    public const string Mode = "New_Fight=2";

    /// <summary>Free ground, with a clear run to the north.</summary>
    public static readonly Vector3 Clearing = new(0, 0, -20);

    public HitPointMatch(params string[] settings)
    {
        Game = new GameSession(Saves.Zoo(), [Mode, .. settings]).EnterZoo();
        if (ConfigManager.New_Fight == 2)
            Game.Tap(Game.Zoo.m_mainBtm.m_btnHunt);
        else
            Scenes.BeginLoad(SceneNames.HitPointArena);
        Page = Game.WaitFor<PageGameNewFight>();
        Game.WaitUntil(() => Opponents.Count == ConfigManager.fightMonsterLimit && Opponents[^1].agent is not null
            && !Player.mainSceneGameUIPanel.IsAlive());
        Pilot = new HitPointPilot(Game);
    }

    public GameSession Game { get; }

    public PageGameNewFight Page { get; }

    public HitPointPilot Pilot { get; }

    public PlayerFighter Hunter => Page.Hunter;

    public List<AIFighter> Opponents => Scenes.Require(ArenaNames.AI).GetAllInTree<AIFighter>(includeInactive: true);

    /// <summary>Lines the opponents up out of the way and takes their will; they can still be hit and fall.</summary>
    public HitPointMatch Calm()
    {
        foreach (var (index, opponent) in Opponents.Index())
        {
            opponent.Enabled = opponent.agent!.Enabled = false;
            opponent.Node.KillTweens();
            opponent.Node.Position = new Vector3(index * 6 - 42, 0, 92);
        }
        Hunter.Node.Position = Clearing;
        Game.Step();
        return this;
    }

    /// <summary>Holds the joystick north, sets an opponent before the hunter, and lets go.</summary>
    public void DashAt(AIFighter opponent, float charge = 0.8f, float distance = 10, float bearing = 0)
    {
        Hunter.Node.Position = Clearing;
        for (int frame = 0; frame < charge * Time.FramesPerSecond; frame++)
            Game.Steer(Vector3.UnitZ);
        opponent.Node.Position = Hunter.Node.Position + Geometry.Euler(0, bearing, 0).Rotate(Vector3.UnitZ) * distance;
        Pilot.Dash();
    }

    public void Fell(BaseFighter attacker, params IEnumerable<BaseFighter> victims)
    {
        foreach (var victim in victims)
            attacker.attackTarget(victim);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
