namespace PatchworkZoo.Game;

public abstract partial class FighterScript
{
    private const float EdgePerLevel = 0.05f;
    private const float ContactMemory = 0.5f;

    // Room for all the others of a full match, so that touching them never grows the set.
    private const int TouchingRoom = 16;

    private readonly HashSet<Node> mCollisionDict = new(TouchingRoom);
    private List<SphereCollider> mWeaponColliderList = [];
    private float mCollisionHelperTIme;

    public FighterScript? _attackTarget
    {
        get => field.IsAlive() ? field : null;
        set
        {
            if (value is null && field is not null)
                mCollisionDict.Remove(field.Node);
            field = value;
        }
    }

    /// <summary>A hit has landed, and is about to do its damage.</summary>
    public abstract void BeAttacked(FighterScript attacker);

    public void setWeaponColliderEnable(bool enable)
    {
        foreach (var weapon in mWeaponColliderList)
            weapon.Enabled = enable;
    }

    /// <summary>Arms the weapons for just those stretches of the attack that hit.</summary>
    public void SwingWeapons() => setWeaponColliderEnable(
        mAnimator.State.Name == AnimalsBodyComponent.AttackState
            && mStatCfg.isValidFightTime(mAnimator.NormalizedTime % 1));

    protected bool isCollisionHappenNow() => _attackTarget is { } target && mCollisionDict.Contains(target.Node);

    /// <summary>What a higher level adds to a chance.</summary>
    protected float EdgeOf(FighterScript attacker) => MathF.Max(0, (attacker.Level - Level) * EdgePerLevel);

    protected override void OnContactEnter(in Contact contact)
    {
        var weapon = contact.Other.Node;
        if (!IsStanding || weapon.Layer != Layers.Body
            || weapon.GetInParents<FighterScript>() is not { IsStanding: true } attacker)
            return;
        bool isShielded = isReadyPlayer() && contact.IsTrigger && IsBuffValid(NEW_BUFF_TYPE.DEFENCE);
        int damage = isShielded ? 0 : Ceiling((1 - Talent(EBuffType.hurt_Redurce)) * attacker.AttackDamage);
        Match.SetHurt(attacker, this, damage, attacker.HitRatio + EdgeOf(attacker));
        Match.CreateAndPlayANewEffect(Node, contact.IsTrigger ? weapon.Position : contact.Point, EFFECT_TYPE.HIT);
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (IsStanding && contact.Other.Node.Layer is Layers.Player or Layers.Enemy)
            mCollisionDict.Add(contact.Other.Node);
    }

    protected override void OnLateFrame()
    {
        if ((mCollisionHelperTIme += Time.Delta) <= ContactMemory)
            return;
        mCollisionHelperTIme = 0;
        mCollisionDict.Clear();
    }
}
