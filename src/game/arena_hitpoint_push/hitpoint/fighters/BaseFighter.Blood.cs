/*
 * Keeps a fighter's hit points, which are stored in its blood view, and works out what a blow
 * does. attackTarget passes the damage to the victim's beAttacked, where a shield or the hit
 * points absorb each point and a fall is announced. Outside the arena's own rules the attacker
 * then takes recoil by the same steps. Buffs act by doubling the damage or shielding, and speed is
 * recalculated when one is picked up or broken.
 */
namespace PatchworkZoo.Game;

// Hit points, and the buffs that change what a hit does.
public abstract partial class BaseFighter
{
    private const float HitEffectAhead = 3;
    private const float HitEffectHeight = 7;

    private Panel_blood_new? mBloodViewST;
    private BuffAuras _auras = null!;

    public BuffHolderManager mBuffMnger { get; }

    public int Blood
    {
        get => mBloodViewST!.Blood;
        // Capped at the maximum but not at zero here, so a fall is tested as zero or less. The
        // view must exist before Blood is read or set.
        set => mBloodViewST!.Blood = Math.Min(value, mBloodViewST.BloodMax);
    }

    public bool IsBloodFull => Blood >= mBloodViewST!.BloodMax;

    public override bool HasFallen => Blood <= 0;

    private int Damage => mBuffMnger.isBuffValid(NEW_BUFF_TYPE.ATTACK) ? 2 : 1;

    public void TouchABuff(BuffPickup buff)
    {
        mBuffMnger.addBuff(buff.mType);
        _auras.Show(buff.mType);
        refreshSpeed();
    }

    public void breakABuff(NEW_BUFF_TYPE type)
    {
        _auras.Hide(type);
        refreshSpeed();
    }

    public void TouchABloodBuff()
    {
        Match.CreateAndPlayANewEffect(mBUFFHost, mBUFFHost.Position, EFFECT_TYPE.ADD_BLODD);
        // At full hit points the cap in the setter makes this change nothing.
        Blood++;
    }

    public void attackTarget(BaseFighter target)
    {
        // Contacts can repeat, so a blow by or against a fallen fighter is ignored, and one fall
        // is not announced twice.
        if (HasFallen || target.HasFallen)
            return;
        mIsAttacking = true;
        target.beAttacked(this, Damage);
        // The recoil is the victim's own damage and is dealt even if the blow has just felled it.
        // Two fighters with one point each and no shield both fall.
        if (!HitPointRules.AreOwn)
            TakeRecoil(target.Damage);
        if (HasFallen)
            return;
        var point = Node.Position + Node.Forward * HitEffectAhead + Vector3.UnitY * HitEffectHeight;
        Match.CreateAndPlayANewEffect(mEffectHost, point, EFFECT_TYPE.HIT);
    }

    protected void RefillBlood() => Blood = mBloodViewST!.BloodMax;

    /// <summary>It vanishes in a puff.</summary>
    protected void PlayDieAction()
    {
        (mIsActioning, Node.Active) = (true, false);
        Match.CreateAndPlayANewEffect(mEffectHost, Node.Position, EFFECT_TYPE.DIE);
    }

    private Panel_blood_new CreateBloodView()
    {
        bool isPlayer = RoleType == ROLE_TYPE.PLAYER;
        // In the first fight both sides have 1 point under the own rules; otherwise the player has
        // 3 and the opponent 2.
        int lessonBlood = HitPointRules.AreOwn ? 1 : isPlayer ? 3 : 2;
        var view = mBloodHost.Add(UI_prg_bloodNew.CreateInstance()).Node.Add<Panel_blood_new>();
        view.setHost(this);
        // A configured value of zero or less still gives one point, since a fighter with none
        // would count as fallen from the start.
        view.initBlood(Match.mIsFirstFight ? lessonBlood : Math.Max(1, ConfigManager.NEW_FIGHT_BLOOD_DEFAULT));
        if (Match.mIsFirstFight && !isPlayer)
            view.HideBlood();
        return view;
    }

    /// <summary>
    /// The player loses no hit points here in the first fight, though a shield is still used up.
    /// </summary>
    private void beAttacked(BaseFighter attacker, int bloodReduce)
    {
        // Each point meets the shield separately: a blow of 2 against a shield and 3 hit points
        // breaks the shield with the first point and leaves 2.
        for (int point = 0; point < bloodReduce; point++)
        {
            // A shield also ends the dash's danger, or the next step of the same contact would kill.
            if (BreakShield())
                attacker._record = null;
            else if (RoleType != ROLE_TYPE.PLAYER || !Match.mIsFirstFight)
                Blood--;
        }
        mFSMSystem.mAttacker = attacker.Node;
        if (HasFallen)
        {
            // The fallen fighter is passed first and its killer second.
            Bus.Dispatch(GameEvents.KillATargetNew, Node, attacker.Node);
        }
        else if (HitPointRules.AreClassic && RoleType == ROLE_TYPE.MONSTER && attacker.Blood < Blood)
        {
            // Revenge needs an attacker with fewer points than the victim has left, compared
            // before any recoil: a victim going from 4 to 3 turns on an attacker with 2, but not
            // on one with 3. The target is set before the change so that the attack state finds
            // it.
            mFSMSystem.mTarget = attacker.Node;
            mFSMSystem.ChangeBehavior(NewTransition.BeAttackedRevenge);
        }
    }

    // A fighter that this fells is named as its own killer, so that nobody scores.
    private void TakeRecoil(int points)
    {
        for (int point = 0; point < points; point++)
        {
            if (!BreakShield())
                Blood--;
        }
        if (!HasFallen)
            return;
        mIsAttacking = false;
        Bus.Dispatch(GameEvents.KillATargetNew, Node, Node);
    }

    private bool BreakShield()
    {
        // Read before the buff is broken, since afterwards the answer would be lost.
        bool shielded = mBuffMnger.isBuffValid(NEW_BUFF_TYPE.DEFENCE);
        mBuffMnger.breakBuff(NEW_BUFF_TYPE.DEFENCE);
        return shielded;
    }
}
