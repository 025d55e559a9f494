/*
 * Brings a game into the push arena and gives tests a hold on its fighters. The constructor takes
 * the way in that fits the zoo version and returns only when the fight has begun, so Calm and
 * Drown can be called at once. Calm comes first where a test needs order, since it would also move
 * fighters that had already been drowned.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

/// <summary>A game that has just been told "Go!" in the push arena.</summary>
internal sealed class PushMatch : IDisposable
{
    public const string Mode = "New_Fight=3";

    public PushMatch(params string[] settings) : this(Saves.Zoo(), settings)
    {
    }

    private PushMatch(string save, string[] settings)
    {
        Game = new GameSession(save, [Mode, .. settings]).EnterZoo();
        if (ConfigManager.ZooVersion == 2)
        {
            Game.Tap(Game.Zoo.m_mainBtm.m_btnHunt);
        }
        else
        {
            // The first zoo has no hunt button to tap here, so the monster is chosen and the fight
            // asked for by event; the choice has to be made before the dispatch.
            Player.NowMonsterId = 2;
            Bus.Dispatch(GameEvents.Zoo_mergeFight);
        }
        Page = Game.WaitFor<PageGameNewNewFight>();
        Game.WaitUntil(() => Match.State == FightStateType.Fight);
        // Collected once, so indices keep pointing at the same fighters after some have fallen.
        Opponents = Scenes.Require(ArenaNames.AI).GetAllInTree<AINewFighter>();
    }

    public GameSession Game { get; }

    public PageGameNewNewFight Page { get; }

    public List<AINewFighter> Opponents { get; }

    public PlayerNewFighter Hunter => Page.newAnimal!.Require<PlayerNewFighter>();

    public static PushMatch From(string save, params string[] settings) => new(save, settings);

    /// <summary>Lines the opponents up out of the way, unable to walk; they can still be pushed and fall.</summary>
    public PushMatch Calm()
    {
        foreach (var (index, opponent) in Opponents.Index())
        {
            opponent.agent!.Enabled = false;
            opponent.Node.Position = new Vector3(index * 6 - 24, 0, 25);
        }
        Hunter.Node.Position = Vector3.Zero;
        Game.Step();
        return this;
    }

    public void Drown(params IEnumerable<BaseNewFighter> fighters)
    {
        // Ten units between them keep the fighters from pushing each other on the way down.
        foreach (var (index, fighter) in fighters.Index())
            fighter.Node.Position = new Vector3(index * 10, 0, 100);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
