using static PatchworkZoo.Game.EFFECT_TYPE;

namespace PatchworkZoo.Game;

public sealed partial class FightManager
{
    // Room for the largest stock, so that giving effects back never grows a pool.
    private const int PoolRoom = 32;

    private readonly Queue<Node>[] _effectPools =
        [.. Enum.GetValues<EFFECT_TYPE>().Select(_ => new Queue<Node>(PoolRoom))];

    // The effects of the one node that gives its effects back now.
    private readonly List<EffectScript> _givingBack = new(PoolRoom);

    // The page that stocked the pools: while it is open, a page of the scene before that ends leaves them be.
    private PageScript? _stockedFor;

    public static string PathOf(EFFECT_TYPE type) => type switch
    {
        BLOOD_ADD => UIDefine.EF_addBloodPath,
        EXP_ADD => UIDefine.EF_addExpPath,
        DIE => ConfigManager.New_Fight == 4 ? UIDefine.EF_die4Path : UIDefine.EF_diePath,
        LEVEL_UP => UIDefine.GetEF_upLevelPath(),
        HIT => ConfigManager.New_Fight == 4 ? UIDefine.EF_Bite3dPath : UIDefine.EF_HitPath,
        HIT2D => ConfigManager.New_Fight == 4 ? UIDefine.EF_BitePath : UIDefine.EF_HitPath,
        BORN => UIDefine.EF_bornPath,
        RIBBON => UIDefine.EF_caidaiPath,
        COIN => UIDefine.EF_coinPath,
        ADD_ATTACK => UIDefine.EF_BUFFAdd_Attack,
        ADD_SPEED => UIDefine.EF_BUFFAdd_Speed,
        ADD_DEFENCE => UIDefine.EF_BUFFAdd_Defence,
        ADD_BLODD => UIDefine.EF_BUFFAdd_Blood,
        WATER_SPLASH => UIDefine.EF_waterSplashEffect,
        FOWER_SPEED => UIDefine.EF_MoveTrailing,
        ADD_SKOCK => UIDefine.EF_CollisionReboundTrailing,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>An effect for the caller to place, activate and play.</summary>
    public Node genANewEffect(EFFECT_TYPE type)
    {
        while (_effectPools[(int)type].TryDequeue(out var pooled))
        {
            if (pooled.IsAlive())
                return pooled;
        }
        return Build(type);
    }

    /// <summary>
    /// Shows an effect at a world point. Coins and auras stay until they are recycled; the rest go by themselves.
    /// </summary>
    public Node CreateAndPlayANewEffect(Node parent, Vector3 pos, EFFECT_TYPE type)
    {
        var effect = genANewEffect(type);
        effect.SetParent(parent, keepWorldPlacement: false);
        TolvUtils.InitTransform(effect);
        effect.Position = pos;
        effect.Active = true;
        effect.Get<EffectScript>()?.startPlayAndAutoRecycle();
        return effect;
    }

    /// <summary>Fills the pools with what a match of <paramref name="arena"/> uses, while <paramref name="page"/> is open.</summary>
    public void StockEffects(PageScript page, int arena)
    {
        _stockedFor = page;
        foreach (var (type, count) in EffectStock.For(arena))
        {
            for (int made = _effectPools[(int)type].Count; made < count; made++)
                recycleByType(type, Build(type));
        }
    }

    private static Node Build(EFFECT_TYPE type)
    {
        var effect = TolvUtils.gen3dObj(PathOf(type));
        if (type is not (COIN or ADD_ATTACK or ADD_SPEED or ADD_DEFENCE))
            effect.Add(new EffectScript(type));
        return effect;
    }

    public void recycleByType(EFFECT_TYPE type, Node obj)
    {
        // One that is given back twice would later be handed to two users.
        if (!obj.IsAlive() || _effectPools[(int)type].Contains(obj))
            return;
        obj.Active = false;
        obj.SetParent(null, keepWorldPlacement: false);
        _effectPools[(int)type].Enqueue(obj);
    }

    public void recycleEffect(EffectScript efct) => recycleByType(efct.mType, efct.Node);

    /// <summary>Gives back every effect on <paramref name="node"/> and below it, also those switched off.</summary>
    public void RecycleEffectsIn(Node node)
    {
        node.CollectInTree(_givingBack, includeInactive: true);
        foreach (var effect in _givingBack)
            effect.forceRecycle();
        _givingBack.Clear();
    }

    /// <summary>For a page whose scene is ending.</summary>
    public void clearAllRes()
    {
        if (_stockedFor is { IsOpen: true })
            ClearNumbers();
        else
            ClearAll();
    }

    private void ClearAll()
    {
        _stockedFor = null;
        foreach (var pool in _effectPools)
        {
            while (pool.TryDequeue(out var effect))
                effect.Destroy();
        }
        ClearNumbers();
    }

    private void ClearNumbers()
    {
        while (_componentPool.TryPop(out var number))
            number.Dispose();
        mRealPlayerTsfm = null;
    }
}
