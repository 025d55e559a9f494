using static PatchworkZoo.Game.EBuffType;

namespace PatchworkZoo.Game;

public abstract partial class FighterScript
{
    private const float Percent = 0.01f;
    private const int BuffFactor = 2;
    private const float GrowTime = 0.5f;
    private const float BarTrailTime = 0.8f;

    private readonly int _price;
    private int __maxHealth;

    protected FighterScript(CStatConfig stats, int price) => (mStatCfg, __maxHealth, _price) = (stats, stats.hp, price);

    public int Level { get; private set; } = 1;

    public int NowHp
    {
        get;
        set
        {
            field = Math.Min(MaxHealth, value);
            float share = MathF.Max(0, HpPercent);
            _uiHealth.Value = share * _uiHealth.Max;
            _uiHealth.m_bar_action.KillTweens();
            _uiHealth.m_bar_action.ScaleTo(new Vector2(share, 1), BarTrailTime, Ease.SineOut);
        }
    }

    public int NowExp
    {
        get;
        set
        {
            int level = ConfigManager.getLevelByExp(value, RoleType);
            field = Math.Min(value, Curve[level].endExp);
            bool hasRisen = level > Level;
            if (hasRisen)
                LevelUp(level);
            if (!isReadyPlayer())
                return;
            Bus.Dispatch(GameEvents.ExpChanged, this);
            if (hasRisen || value == 0)
                Bus.Dispatch(GameEvents.LevelChanged, this);
        }
    }

    public float HpPercent => (float)NowHp / MaxHealth;

    public float NowExpPercent =>
        _levelExpCfg is var row && row.endExp > row.startExp
            ? (float)(NowExp - row.startExp) / (row.endExp - row.startExp) : 1;

    public int MaxHealth => RoleType == ROLE_TYPE.ANIMAL ? __maxHealth
        : __maxHealth + Ceiling(_levelExpCfg.blood * Percent * __maxHealth) + Ceiling(Talent(blood_Add) * __maxHealth);

    public float Speed
    {
        get
        {
            float gained = _levelExpCfg.speed * ConfigManager.MoveSpeedUnit
                * (RoleType == ROLE_TYPE.ANIMAL ? 1 : 1 + Player.GetTelentAddBuff(moveSpeed_Add));
            int factor = FactorOf(NEW_BUFF_TYPE.SPEED);
            return isReadyPlayer() ? BaseSpeed * factor + gained : (BaseSpeed + gained) * factor;
        }
    }

    public int AttackDamage => RoleType switch
    {
        ROLE_TYPE.PLAYER => Ceiling(
            (_levelExpCfg.hurt * Percent * (1 + Talent(att_Add)) + 1)
                * mStatCfg.attack * FactorOf(NEW_BUFF_TYPE.ATTACK)),
        ROLE_TYPE.MONSTER => Ceiling((_levelExpCfg.hurt * Percent + 1) * mStatCfg.attack),
        _ => mStatCfg.attack * FactorOf(NEW_BUFF_TYPE.ATTACK),
    };

    public float HitRatio => mStatCfg.hit_ratio * (1 + Talent(hitPro_Add));

    /// <summary>How far it looks for a target.</summary>
    public float AttackRange => mStatCfg.warn_range * ConfigManager.WarnRangeUnit;

    protected float BaseSpeed => mStatCfg.move_speed * ConfigManager.MoveSpeedUnit;

    private CStatConfig mStatCfg { get; }

    private Dictionary<int, CLevelExp> Curve => isReadyPlayer() ? ConfigManager.levelDict : ConfigManager.monLevelDict;

    private CLevelExp _levelExpCfg => Curve[Level];

    private float BodySize => RoleType == ROLE_TYPE.ANIMAL ? 1 : _levelExpCfg.bodySize;

    public void initHp(int blood)
    {
        __maxHealth = blood;
        NowHp = blood;
    }

    private static int Ceiling(float value) => (int)MathF.Ceiling(value);

    private float Talent(EBuffType kind) => isReadyPlayer() ? Player.GetTelentAddBuff(kind) : 0;

    private int FactorOf(NEW_BUFF_TYPE buff) => IsBuffValid(buff) ? BuffFactor : 1;

    private int getBeKillReward() => (int)(Rng.Range(0.7f, 1.1f) * _price);

    // Wounds keep their share of a maximum that has grown. A level that adds nothing to the maximum heals instead.
    private void LevelUp(int level)
    {
        var (oldMax, share) = (MaxHealth, HpPercent);
        Level = level;
        NowHp = MaxHealth == oldMax ? NowHp + ConfigManager.upgradeConfig[level].hp : (int)(share * MaxHealth);
        changeBodySize();
        PlayEffect(EFFECT_TYPE.LEVEL_UP);
        ShowLevel();
    }

    private void changeBodySize()
    {
        if (Node.LocalScale.X == BodySize)
            return;
        mBodyView.ScaleTo(1 + BodySize, GrowTime, Ease.SineOut);
        _healthPanel.Node.MoveLocalTo(Axis.Y, _healthPanel.Node.LocalPosition.Y + 1, GrowTime, Ease.SineOut);
    }

    private void ShowLevel() => _uiHealth.m_lv.Text = $"LV{Level}";
}
