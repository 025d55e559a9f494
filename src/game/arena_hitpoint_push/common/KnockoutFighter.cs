namespace PatchworkZoo.Game;

/// <summary>What the fighters of the hit-point and push arenas share: they score by knocking each other out.</summary>
public abstract class KnockoutFighter(ROLE_TYPE role) : Component
{
    /// <summary>Kills beyond this many change neither size nor speed.</summary>
    protected const int MostLevels = 10;

    private const float ReliveDelay = 1;
    private const float CurtainTime = 0.4f;
    private const float TagLift = 100;
    private const float TagLiftPerKill = 10;

    private Tween? mDieTween;

    public ROLE_TYPE RoleType => role;

    public string mName { get; init; } = "";

    /// <summary>The layer of the page on which its tag floats.</summary>
    public required Panel mBloodHost { get; init; }

    public int KillNum { get; protected set; }

    /// <summary>Out for good.</summary>
    public bool mIsDie { get; protected set; }

    public bool mIsAttacking { get; set; }

    public CDifficultConfig? difficultConfig { get; private set; }

    /// <summary>Without hit points, be it for good or until a relive.</summary>
    public abstract bool HasFallen { get; }

    /// <summary>How far above it on the screen a tag floats: the more kills, the taller it is.</summary>
    public float TagHeight => TagLift + TagLiftPerKill * KillNum;

    public float SpeedChangeVal => SumOverLevels(KillNum, static level => level.speed);

    protected bool mIsActioning { get; set; }

    protected bool mIsReliving { get; set; }

    protected CStatConfig mStatCfg { get; private set; } = null!;

    protected Node mAI { get; private set; } = null!;

    protected Node mPlayer { get; private set; } = null!;

    protected Node mEffectHost { get; private set; } = null!;

    protected Node mBodyView => Node.Children[0];

    protected Node mBUFFHost { get; private set; } = null!;

    /// <summary>The speed factor of its difficulty or else of its monster, less what its kills have cost it.</summary>
    protected float Pace => (difficultConfig?.speed ?? mStatCfg.move_speed) - SpeedChangeVal;

    /// <summary>Fills <paramref name="into"/> with the opponents who can be seen and are not out.</summary>
    public static void CollectStanding<T>(Node ai, List<T> into) where T : KnockoutFighter
    {
        into.Clear();
        foreach (var child in ai.Children)
        {
            if (child.Active && child.Get<T>() is { mIsDie: false } fighter)
                into.Add(fighter);
        }
    }

    public bool IsInvalidStatus() => mIsDie || mIsActioning || mIsReliving;

    public virtual void initMonster(int monsterIdx, CDifficultConfig? config) =>
        (mStatCfg, difficultConfig) = (ConfigManager.monsterConfig[monsterIdx].statCfg, config);

    /// <summary>Fills <paramref name="into"/> with all others who are in play, in random order.</summary>
    public void CollectRivals<T>(List<T> into) where T : KnockoutFighter
    {
        CollectStanding(mAI, into);
        if (mPlayer.Children is [var player, ..] && player.Get<T>() is { } hunter)
            into.Insert(0, hunter);
        for (int i = into.Count - 1; i >= 0; i--)
        {
            if (into[i] == this || into[i].IsInvalidStatus())
                into.RemoveAt(i);
        }
        ListRandom(into);
    }

    public float DistanceTo(Node other) => Vector3.Distance(Node.Position, other.Position);

    protected static float SumOverLevels(int count, Func<CLevelExp, float> gain)
    {
        float sum = 0;
        for (int level = 1; level <= Math.Min(count, MostLevels); level++)
            sum += ConfigManager.monLevelDict.TryGetValue(level, out var row) ? gain(row) : 0;
        return sum;
    }

    protected override void OnCreate()
    {
        (mAI, mPlayer) = (Scenes.Require(ArenaNames.AI), Scenes.Require(ArenaNames.Player));
        mEffectHost = Scenes.Require(ArenaNames.Effect);
        mBUFFHost = mBodyView.BuffAnchor();
    }

    protected override void OnStart()
    {
        Node.Layer = role == ROLE_TYPE.PLAYER ? Layers.Player : Layers.Enemy;
        this.Listen(GameEvents.GameStateChange, onGameStateChange);
        this.Listen(GameEvents.KillATargetNew, context =>
            StartRoutine(onKillATarget((Node)context.Data!, (Node)context.Initiator!)));
    }

    /// <summary>It has knocked out another; <see cref="KillNum"/> already counts that.</summary>
    protected abstract void OnKill(Node victim);

    /// <summary>It has been knocked out itself.</summary>
    protected abstract void OnFall();

    /// <summary>Someone has been knocked out, and is no target any more.</summary>
    protected abstract void Forget(Node victim);

    /// <summary>The player is back, and needs its hit points.</summary>
    protected virtual void OnRelive() { }

    protected Node AddMark(string path)
    {
        var mark = Templates.Spawn(path, Node);
        mark.SetLocal(new Vector3(0, 0.1f, 0), Geometry.Euler(0, 180, 0), Vector3.One);
        return mark;
    }

    /// <summary>A pooled effect that travels with it.</summary>
    protected Node AddAura(EFFECT_TYPE type)
    {
        var aura = Match.genANewEffect(type);
        aura.SetParent(mBUFFHost, keepWorldPlacement: false);
        TolvUtils.InitTransform(aura);
        aura.Active = true;
        return aura;
    }

    /// <summary>One fighter fewer in the match.</summary>
    protected void CountFall()
    {
        Player.totalKillNum++;
        Bus.Dispatch(GameEvents.RefreshPlayerKillNum, role == ROLE_TYPE.PLAYER ? KillNum : null);
        if (role == ROLE_TYPE.PLAYER)
            Log.Info("Player Die!!!");
    }

    /// <summary>After a moment the fallen player is offered the one relive, or has lost.</summary>
    protected void AwaitVerdict() => mDieTween = this.After(ReliveDelay, () =>
    {
        (mIsActioning, mIsDie, mIsReliving) = (false, Match.IsPlayerRelived, !Match.IsPlayerRelived);
        if (mIsDie)
            Match.forceQuitGame();
        else
            Match.State = FightStateType.Relive;
    });

    private static void ListRandom<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is FightStateType.ReliveDo && role == ROLE_TYPE.PLAYER)
        {
            Player.totalKillNum--;
            Bus.Dispatch(GameEvents.RefreshPlayerKillNum, KillNum);
            (mIsReliving, Node.Active) = (false, true);
            OnRelive();
        }
        else if (context.Data is FightStateType.Over)
        {
            mDieTween?.Kill();
            mIsActioning = true;
            this.After(CurtainTime, () => mIsActioning = Node.Active = false);
        }
    }

    private IEnumerable<Wait> onKillATarget(Node victim, Node killer)
    {
        yield return Wait.EndOfFrame;
        if (victim == Node)
        {
            OnFall();
        }
        else if (killer == Node)
        {
            KillNum++;
            OnKill(victim);
        }
        Forget(victim);
    }
}
