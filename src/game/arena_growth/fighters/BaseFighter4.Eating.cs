using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

public abstract partial class BaseFighter4
{
    // A victim must lie within this many degrees of the eater's heading.
    private const float BiteAngle = 60;
    private const float EatTime = 0.2f;
    private const float ArcEatTime = 0.01f;
    private const float BiteEffectScale = 10;

    private readonly List<Bite> _eats = [];
    private readonly Stack<Bite> _spareBites = [];
    private Tween? _biteCooldown;
    private Action? _biteAgain;
    private bool mIsBeAttacking;

    public bool CanBite { get; protected set; } = true;

    public bool IsAttacking => _eats.Count > 0;

    private bool IsProtected => IsPlayer && (Match.goldLike || Match.godLikeTemp);

    /// <summary>The nearest fighter within reach that it could eat.</summary>
    public BaseFighter4? FindPrey(float reach)
    {
        BaseFighter4? nearest = null;
        if (!Match.mIsFirstFight)
            Consider(PlayerFighter);
        foreach (var other in mAI.Children)
            Consider(other.Get<BaseFighter4>());
        return nearest;

        void Consider(BaseFighter4? other)
        {
            if (other is not null && CouldEat(other)
                && Vector3.Distance(other.Node.Position, Node.Position) is var distance && distance < reach)
            {
                (nearest, reach) = (other, distance);
            }
        }
    }

    /// <summary>A milder bite, which only takes the victim down to the top of the stage below.</summary>
    public void BeAttackBySameStage(BaseFighter4 killer)
    {
        int loss = Mass - (weightList[NowStage - 1].nextWeight - 1);
        Mass -= loss;
        killer.Gain(loss);
    }

    // Both sides of a contact get here in turn, each as the possible victim. The first to be bitten can bite no more.
    protected override void OnContactEnter(in Contact contact)
    {
        if (Fight_4_useArcAttack || contact.IsTrigger || contact.Other.Node.Get<BaseFighter4>() is not { } eater)
            return;
        if (Map.IsTranstion() || IsProtected || !eater.CanBite || eater.IsInvalidStatus() || !eater.CouldEat(this))
            return;
        eater.OnPreyTouched();
        if (eater.AngleTo(this) < BiteAngle)
            eater.attackTarget(this);
    }

    protected virtual void OnPreyTouched() { }

    /// <summary>Only opponents need time between bites.</summary>
    protected void startBiteCD()
    {
        if (IsPlayer || Match.mIsFirstFight)
            return;
        StopBiting();
        _biteCooldown = this.After(
            Fight_4_eat_interval[StageOffset + 1], _biteAgain ??= () => CanBite = true, _biteCooldown);
    }

    protected void StopBiting()
    {
        CanBite = false;
        _biteCooldown?.Kill();
    }

    private bool CouldEat(BaseFighter4 other) => other != this && !other.IsInvalidStatus() && other.Mass <= Mass;

    private float AngleTo(BaseFighter4 other) => Geometry.Angle(Node.Forward, other.Node.Position - Node.Position);

    private void attackTarget(BaseFighter4 target)
    {
        if (Match.State != FightStateType.Fight || target.NowStage > NowStage)
            return;
        if (!Fight_4_useArcAttack)
        {
            var bite = Match.CreateAndPlayANewEffect(mEffectHost, target.Node.Position, EFFECT_TYPE.HIT2D);
            bite.LocalScale = new Vector3(BiteEffectScale);
            PlayOwnSound(RES_SOUND_TYPE.BITE);
        }
        startBiteCD();
        Match.CreateAndPlayANewEffect(mEffectHost, Node.Position, EFFECT_TYPE.EXP_ADD);
        target.mIsBeAttacking = true;
        var eat = _spareBites.TryPop(out var spare) ? spare : new Bite(this);
        eat.Victim = target;
        eat.Timer = this.After(Fight_4_useArcAttack ? ArcEatTime : EatTime, eat.Swallow, eat.Timer);
        _eats.Add(eat);
    }

    private void Swallow(Bite bite)
    {
        var target = bite.Victim;
        for (int i = _eats.Count - 1; i >= 0; i--)
        {
            if (_eats[i].Victim == target)
                _eats.RemoveAt(i);
        }
        target.mIsBeAttacking = false;
        if (target.IsAlive())
        {
            target.BeKill(this);
            Bus.Dispatch(GameEvents.KillATargetNew, target.Node, Node);
            PlayOwnSound(RES_SOUND_TYPE.BOOM);
        }
        // Only now: what the kill sets off may bite again, and must not renew the timer that is calling back.
        _spareBites.Push(bite);
    }

    private void BeKill(BaseFighter4 killer)
    {
        if (IsPlayer && Match.mIsFirstFight)
            return;
        Mass = 0;
        killer.Gain(mLastMass);
        IsDie = true;
    }

    private void CancelEats()
    {
        foreach (var bite in _eats)
        {
            bite.Timer!.Kill();
            bite.Victim.mIsBeAttacking = false;
            _spareBites.Push(bite);
        }
        _eats.Clear();
    }

    private void PlayOwnSound(RES_SOUND_TYPE sound)
    {
        if (IsPlayer)
            MediaManager.PlaySound(sound);
    }

    /// <summary>A victim in the eater's mouth until its timer ends; kept with its timer for the eater's next bite.</summary>
    private sealed class Bite
    {
        public Bite(BaseFighter4 eater) => Swallow = () => eater.Swallow(this);

        public Action Swallow { get; }

        public BaseFighter4 Victim { get; set; } = null!;

        public Tween? Timer { get; set; }
    }
}
