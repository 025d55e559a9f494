/*
 * Spawns the arena's rivals as children of this component's node and decides from them when the
 * match is over. StartCreateAI brings on one monster a frame and announces the last one; a kill
 * then starts checkFinishGame, which counts the living through Living. The node's children are the
 * one record of who takes part, so a rival placed under another node would not be counted. The
 * first battle is left out of the check, because GuideHelperV1 ends that one itself.
 */
namespace PatchworkZoo.Game;

/// <summary>Brings on the classic arena's opponents, and ends the match when the last has fallen.</summary>
public sealed class CreateAIComponent : Component
{
    /// <summary>
    /// Scratch list for checkFinishGame, refilled at each count so that a kill allocates no new
    /// one.
    /// </summary>
    private readonly List<FightAI> _standing = [];
    private bool mIsGenAllMonster;

    private static bool CanRelive => ConfigManager.HAS_REWEARD_AD && !Match.mIsFirstFight;

    public static Vector3 getARandomPos() => FreeGround.Unoccupied.Anywhere();

    public void StartCreateAI(Node playerTsfm) => StartRoutine(StartCreate(playerTsfm));

    /// <summary>Fills <paramref name="rivals"/> with the monsters that are not dead for good.</summary>
    public List<FightAI> Living(List<FightAI> rivals)
    {
        rivals.Clear();
        foreach (var child in Node.Children)
        {
            // Children without a FightAI fail the pattern, as do plain animals, which are not
            // IsMix, so neither can keep a match going.
            if (child.Get<FightAI>() is { IsMix: true, IsDie: false } rival)
                rivals.Add(rival);
        }
        return rivals;
    }

    public FightAI genAnimalForGuide(int monsterIdx, Vector3 pos) =>
        Monster(ConfigManager.monsterConfig[monsterIdx], pos);

    /// <summary>A random monster or plain animal, which wakes a moment later.</summary>
    public FightAI RandomANewAnimal(Vector3 brithPos, bool isMix, int index)
    {
        var ai = isMix
            ? Monster(ConfigManager.getARandomMonster(includeAll: true), brithPos)
            : Animal(ConfigManager.getARandomAnimal(), brithPos, index);
        // The fighter is already placed and counted by Living while it sleeps; it just does not
        // act until waitBornTime has passed.
        ai.Enabled = false;
        ai.After(ConfigManager.waitBornTime, () => ai.Enabled = true);
        return ai;
    }

    protected override void OnStart() => this.Listen(GameEvents.KillATarget, () =>
    {
        if (!Match.mIsFirstFight)
            StartRoutine(checkFinishGame());
    });

    private FightAI Monster(CMonsterConfig monster, Vector3 place)
    {
        var ai = new FightAI(monster, CanRelive) { mName = Match.GiveMeAAIName() };
        return Place(UIDefine.MonsterPath + monster.res, place, $" ->{ai.mName}").Add(ai);
    }

    private FightAI Animal(CAnimalConfig animal, Vector3 place, int index) =>
        Place(UIDefine.AnimalPath + animal.res, place, $"{index}")
            .Add(new FightAI(animal) { mName = $"animal{index}" });

    private Node Place(string path, Vector3 place, string suffix)
    {
        var model = Templates.Spawn(path, Node);
        (model.Name, model.Position) = (model.Name + suffix, place);
        return model;
    }

    private IEnumerable<Wait> StartCreate(Node player)
    {
        int count = Match.mIsFirstFight ? 1 : ConfigManager.fightMonsterLimit;
        for (int i = 0; i < count; i++)
        {
            var place = Match.mIsFirstFight ? FreeGround.Unoccupied.Near(player.Position) : getARandomPos();
            RandomANewAnimal(place, isMix: true, i);
            // Set before the dispatch, so listeners find it already true. With a limit of 15 this
            // happens in the round where i is 14.
            mIsGenAllMonster = i == count - 1;
            if (mIsGenAllMonster)
                Bus.Dispatch(GameEvents.Game_genAllMonsters);
            Bus.Dispatch(GameEvents.RefreshRank);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> checkFinishGame()
    {
        // Counting waits for the end of the frame, so kills that fall together are judged on what
        // is left after them.
        yield return Wait.EndOfFrame;
        // Without the flag, killing the first arrivals while others are still to spawn would leave
        // nobody standing and end the match early.
        if (mIsGenAllMonster && Living(_standing).Count == 0)
            Match.State = FightStateType.Over;
        else
            Bus.Dispatch(GameEvents.RefreshRank);
    }
}
