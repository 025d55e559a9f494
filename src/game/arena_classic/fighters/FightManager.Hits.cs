namespace PatchworkZoo.Game;

public sealed partial class FightManager
{
    private const float HealthBarHeight = 7;
    private const float HealthBarUnit = 0.06f;

    /// <summary>One blow in the classic arena. The player cannot be wounded in the first fight.</summary>
    public void SetHurt(FighterScript HurtSource, FighterScript target, int hurt, float hitRatio)
    {
        if (hitRatio <= TolvUtils.Random())
        {
            NumberEmitManager(target.Node, 0, DamageType.Miss, ROLE_TYPE.ANIMAL);
            return;
        }
        target.BeAttacked(HurtSource);
        if (!target.isReadyPlayer() || !mIsFirstFight)
            target.NowHp -= hurt;
        (target as FightAI)?.GetDamageToChase();
        if (target.NowHp <= 0)
            Bus.Dispatch(GameEvents.KillATarget, target.Node, HurtSource.Node);
        NumberEmitManager(target.Node, hurt, DamageType.Normal, target.RoleType);
    }

    public ScenePanel GetHealthBar(Node gameObject) =>
        new Node("Healthr", gameObject) { LocalPosition = new(0, HealthBarHeight, 0) }
            .Add(new WorldPanel("prg_blood") { UnitLength = HealthBarUnit });
}
