namespace PatchworkZoo.Game;

public sealed partial class PlayerDataModel
{
    private static readonly IReadOnlyList<int> NoCreatures = [];

    private Dictionary<int, List<int>> mZooV2MonsterDict = [];
    private Dictionary<int, CZooV2MonsterDetail> mZooV2MonsterIdDetail = [];
    private Dictionary<int, int> mZooV2AnimalDict = [];
    private Dictionary<string, List<string>> mZooV2TypeDict = [];

    /// <summary>The hunter's id; 0 for none, and always in the first zoo model.</summary>
    public int NowFightMonster
    {
        get => HasFields ? Preferences.GetInt(SaveKeys.Hunter) : 0;
        set
        {
            if (value == Preferences.GetInt(SaveKeys.Hunter))
                return;
            Preferences.SetInt(SaveKeys.Hunter, value);
            Bus.Dispatch(GameEvents.ZooV2_changeNowFightMonster);
        }
    }

    public CZooV2MonsterDetail? Hunter => GetZooV2MonsterDetailById(NowFightMonster);

    /// <summary>The hunter as a monster: a patchwork fights as its parents' monster, or else as the first.</summary>
    public CMonsterConfig ConfiguredHunter => ConfigManager.monsterConfig.GetValueOrDefault(NowMonsterId)
        ?? (Hunter is { } hunter ? ConfigManager.getMonsterByParent(hunter.parent1, hunter.parent2) : null)
        ?? ConfigManager.monsterConfig[1];

    /// <summary>How many kinds of creature have been discovered.</summary>
    public int ZooV2TypeNum
    {
        get => Preferences.GetInt(SaveKeys.KindCount);
        set => Preferences.SetInt(SaveKeys.KindCount, value);
    }

    /// <summary>The animals of which at least one is in storage, in the table's order.</summary>
    public List<CAnimalConfig> OwnedAnimals =>
        ConfigManager.animalList.FindAll(animal => GetAnimalNumForZooV2(animal.idx) > 0);

    public IReadOnlyList<int> GetZooV2MonsterList(int roomIdx) =>
        mZooV2MonsterDict.GetValueOrDefault(roomIdx) ?? NoCreatures;

    public CZooV2MonsterDetail? GetZooV2MonsterDetailById(int monsterId) =>
        mZooV2MonsterIdDetail.GetValueOrDefault(monsterId);

    public int GetAnimalNumForZooV2(int animal) => mZooV2AnimalDict.GetValueOrDefault(animal);

    /// <param name="monsterIdx">0 for the composed body <paramref name="rdm"/>.</param>
    public void AddMonsterForZooV2(int roomIdx, int p1, int p2, int monsterIdx, RandomAnimalData? rdm)
    {
        var creature = _genAZooV2MonsterInfo(roomIdx, monsterIdx, rdm, p1, p2);
        mZooV2MonsterDict.TryAdd(roomIdx, []);
        mZooV2MonsterDict[roomIdx].Add(creature.id);
        Stored.Write(SaveKeys.FieldCreatures, mZooV2MonsterDict);
        Bus.Dispatch(GameEvents.ZooV2_addMonster, creature);
        // The tutorial goes on to show how a hunter is chosen, so its second creature must not become one by itself.
        if (CanHunt(creature) && Guide.Step != GUIDE_STEP.ZOOV2_BREED2_OK)
            NowFightMonster = creature.id;
    }

    public void RemoveMonsterForZooV2(int roomIdx, int monsterId)
    {
        mZooV2MonsterDict.TryAdd(roomIdx, []);
        mZooV2MonsterDict[roomIdx].Remove(monsterId);
        Stored.Write(SaveKeys.FieldCreatures, mZooV2MonsterDict);
    }

    public void AddAnimalForZooV2(int animal, int num)
    {
        mZooV2AnimalDict[animal] = GetAnimalNumForZooV2(animal) + num;
        Stored.Write(SaveKeys.Animals, mZooV2AnimalDict);
        Missions.MissionCount(MISSION_TYPE.GET_ANIMAL, num);
    }

    public void RemoveAnimalForZooV2(int animal1, int animal2)
    {
        mZooV2AnimalDict[animal1] = Math.Max(0, GetAnimalNumForZooV2(animal1) - 1);
        if (animal2 != 0)
            mZooV2AnimalDict[animal2] = Math.Max(0, GetAnimalNumForZooV2(animal2) - 1);
        Stored.Write(SaveKeys.Animals, mZooV2AnimalDict);
    }

    /// <summary>Notes a kind of creature for its parents, and says whether it is new.</summary>
    public bool AddMonsterTypeRecord(int animal1, int animal2, CMonsterConfig? config, RandomAnimalData? rdmData)
    {
        string pair = GetAStanderdParentStr(animal1, animal2), kind = config?.idx.ToString() ?? Stored.TextOf(rdmData);
        mZooV2TypeDict.TryAdd(pair, []);
        if (mZooV2TypeDict[pair].Contains(kind))
            return false;
        mZooV2TypeDict[pair].Add(kind);
        ZooV2TypeNum++;
        Stored.Write(SaveKeys.Kinds, mZooV2TypeDict);
        return true;
    }

    // Only the growth arena takes composed bodies.
    private static bool CanHunt(CZooV2MonsterDetail creature) => !creature.IsComposed || ConfigManager.New_Fight == 4;

    private static string GetAStanderdParentStr(int animal1, int animal2) =>
        $"{Math.Min(animal1, animal2)}-{Math.Max(animal1, animal2)}";

    private CZooV2MonsterDetail _genAZooV2MonsterInfo(
        int roomIdx, int monsterIdx, RandomAnimalData? random, int a1, int a2)
    {
        int id = Preferences.GetInt(SaveKeys.LastCreatureId) + 1;
        Preferences.SetInt(SaveKeys.LastCreatureId, id);
        mZooV2MonsterIdDetail[id] = new CZooV2MonsterDetail
        {
            id = id,
            roomIdx = roomIdx,
            parent1 = a1,
            parent2 = a2,
            type = monsterIdx == 0 ? CZooV2MonsterDetail.Composed : CZooV2MonsterDetail.Configured,
            monsterIdx = monsterIdx,
            noPerfectAnimal = random,
        };
        Stored.Write(SaveKeys.Creatures, mZooV2MonsterIdDetail);
        return mZooV2MonsterIdDetail[id];
    }
}
