namespace PatchworkZoo.Game;

/// <summary>The state and result of the match. It outlives scenes; entering Ready starts it afresh.</summary>
public sealed partial class FightManager
{
    // A result pays between these shares of the hunter's price.
    private const float LowestReward = 0.7f;
    private const float HighestReward = 1.1f;

    /// <summary>The match belongs to the tutorial.</summary>
    public bool mIsFirstFight;
    public bool mNeedShowResult = true;
    public Node? mRealPlayerTsfm;

    // What an arena leaves for its result page.
    public int mZooV2Exp;
    public float mZooV2ExpPercent = 1;
    public int mFight4Weight;
    public int mGoldRward;
    public int mEggType = 1;

    /// <summary>The growth arena's player cannot be eaten: for good, or for a moment after a relive.</summary>
    public bool goldLike;
    public bool godLikeTemp;

    private readonly Queue<string> listName = [];
    private string[]? _anyName;
    private bool mIsSetResult;

    public static FightManager inst => World.Shared<FightManager>();

    public FightStateType State
    {
        get;
        set
        {
            // Late timers must not reopen a match that is over.
            if (value == field || (field == FightStateType.Over && value != FightStateType.Ready))
                return;
            field = value;
            if (value == FightStateType.Ready)
                BeginMatch();
            IsPlayerRelived |= value == FightStateType.ReliveDo;
            Bus.Dispatch(GameEvents.GameStateChange, value);
        }
    }

    public bool IsPlayerRelived { get; private set; }

    public bool IsWin { get; private set; }

    public int ResultReward { get; private set; }

    public int ResultRank { get; set; }

    public int ResultScore { get; set; }

    // The table's last name is never drawn.
    private static IEnumerable<string> Nicknames =>
        (ConfigManager.LANGUAGE_CN ? ConfigManager.aiNickNameListCN : ConfigManager.aiNickNameList).SkipLast(1)
            .Distinct();

    /// <summary>Only the first call of a match counts.</summary>
    public void setResult(int rank)
    {
        if (mIsSetResult)
            return;
        (mIsSetResult, ResultRank, IsWin) = (true, rank, rank == 1);
        ResultReward = ConfigManager.monsterConfig.TryGetValue(Player.NowMonsterId, out var monster)
            ? (int)(Rng.Range(LowestReward, HighestReward) * monster.price)
            : 0;
    }

    public void forceQuitGame()
    {
        setResult(rank: 2);
        State = FightStateType.Over;
    }

    public void genFightAINames()
    {
        _anyName = null;
        listName.Clear();
        foreach (string name in TolvUtils.shuffleList(Nicknames).Take(ConfigManager.fightMonsterLimit))
            listName.Enqueue(name);
    }

    public string GiveMeAAIName() =>
        listName.TryDequeue(out string? name) ? name : Rng.Pick(_anyName ??= [.. Nicknames.DefaultIfEmpty("")]);

    private void BeginMatch()
    {
        (IsPlayerRelived, IsWin, mIsSetResult, mNeedShowResult) = (!ConfigManager.HAS_REWEARD_AD, false, false, true);
        godLikeTemp = InputManager.Instance._isMoving = InputManager.Instance._isCombo = false;
    }
}
