/*
 * Creates the opponents in a routine, with a wait after each, and checks after a knock-out whether
 * the match is over. StartCreateAI keeps the panel for the tags and starts the routine, which
 * leaves the making of each opponent to the subclass and calls back at the end. The check ends the
 * match only once the last opponent has been made and none is left standing, so clearing the arena
 * early does not end it.
 */
namespace PatchworkZoo.Game;

/// <summary>Brings on the opponents one by one, and ends the match when none of them is left.</summary>
public abstract partial class KnockoutSpawner : Component
{
    private const float EndCheckDelay = 0.1f;

    private bool mIsGenAllMonster;

    protected Panel mBloodViewHost { get; private set; } = null!;

    /// <summary>How many it makes.</summary>
    protected abstract int Count { get; }

    protected virtual Wait Interval => Wait.NextFrame;

    /// <summary>The first opponent's difficulty, which follows the hunter's; all others have difficulty 1.</summary>
    public static int LeadingDifficulty()
    {
        int most = ConfigManager.execel_MaxDiff, difficulty = 1;
        // The difficulty climbs with the hunter's excess over the limit and starts again after
        // most + 1 steps. With most at 5, an excess of 3 gives 3, while 5 and 6 both give 5. An
        // excess of 8 gives 5 in the first round and then 2, from the 2 that remain.
        for (int rest = Player.cellFightDiff - ConfigManager.fightMonsterLimit; rest > 0; rest -= most + 1)
            difficulty = Math.Min(most, rest >= most ? difficulty + most - 1 : rest);
        return difficulty;
    }

    public void StartCreateAI(Panel bloodHost, Action? createFinishAct)
    {
        mBloodViewHost = bloodHost;
        StartRoutine(StartCreate(createFinishAct));
    }

    protected override void OnStart() => this.Listen(GameEvents.KillATargetNew, () => StartRoutine(checkFinishGame()));

    /// <summary>Makes and places one opponent.</summary>
    protected abstract void RandomANewAnimal(int index, CDifficultConfig config);

    /// <summary>A monster's model among the opponents, still without its fighter.</summary>
    protected Node SpawnModel(CMonsterConfig monster, string name)
    {
        var model = Templates.Spawn(UIDefine.MonsterPath + monster.res, Node);
        model.Name += $" ->{name}";
        return Player.guideMonRecard = model;
    }

    private IEnumerable<Wait> StartCreate(Action? createComplete)
    {
        for (int i = 0; i < Count; i++)
        {
            RandomANewAnimal(i, Rng.Pick(ConfigManager.diffDic[i == 0 ? LeadingDifficulty() : 1]));
            mIsGenAllMonster = i == Count - 1;
            if (mIsGenAllMonster)
                Bus.Dispatch(GameEvents.Game_genAllMonsters);
            Bus.Dispatch(GameEvents.RefreshRank);
            yield return mIsGenAllMonster ? Wait.NextFrame : Interval;
        }
        createComplete?.Invoke();
    }

    private IEnumerable<Wait> checkFinishGame()
    {
        // Fighters act on the same event only at the end of the frame, so this wait lets OnFall
        // run before the standing ones are looked for.
        yield return Wait.Seconds(EndCheckDelay);
        if (mIsGenAllMonster && !AnyStanding())
            Match.State = FightStateType.Over;
        Bus.Dispatch(GameEvents.RefreshRank);
    }

    private bool AnyStanding()
    {
        var opponents = Node.Children;
        for (int i = 0; i < opponents.Count; i++)
        {
            if (opponents[i].Get<KnockoutFighter>() is { mIsDie: false })
                return true;
        }
        return false;
    }
}
