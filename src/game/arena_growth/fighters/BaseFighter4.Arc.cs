/*
 * Runs the charge, bite and rest cycle of a fighter that carries a range marker; without a marker
 * the physics step does nothing. currAIMoveTime is the clock of the cycle and m_isAttackedArc
 * records that its one bite has been made. When the charge is full in arc mode, each possible
 * victim is tested for state, mass, angle and reach, and those that pass go to attackTarget, which
 * swallows them after a short timer.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

// In arc mode a fighter charges, bites all that is in front of it, rests and charges again. Otherwise the same
// cycle only animates the marker that warns of a heavier opponent.
public abstract partial class BaseFighter4
{
    private const float RayHeight = 1;

    private readonly List<RayHit> _hits = [];
    private RangeMarker? arrow;
    private AutoScaleHolder mArcScaleRatio = null!;
    private Tween? _arcCooldown;
    private Action? _arcAgain;
    private float currAIMoveTime;
    private bool m_isAttackedArc;

    public bool CanBiteArc { get; protected set; } = true;

    /// <summary>
    /// SetArrow sizes the marker by the same Fight_4_arc_scaleMax and gives it an AutoScaleHolder
    /// on the same node. Change one side alone and the drawn range no longer follows the real
    /// reach.
    /// </summary>
    public float ChangeAttackRange => PlayAttackRange * Fight_4_arc_scaleMax * mArcScaleRatio.mShowScale;

    protected override void OnPhysicsStep()
    {
        if (arrow is null)
            return;
        // Setting the same value again would still walk up to the parent, each step for each fighter.
        bool isShown = IsPlayer || !mBloodViewST.IsSmallThanPoint();
        if (arrow.Node.Active != isShown)
            arrow.Node.Active = isShown;
        // Leaving before the clock advances freezes a charge, which resumes where it stopped.
        if (IsInvalidStatus())
            return;
        // The clock is exactly 0 only in the first step of a cycle, so the jaws play at most once
        // in each, and not at all if the marker is hidden then.
        if (currAIMoveTime == 0 && arrow.Node.Active)
            showBiteAction();

        // A slow fighter charges longer: with an arc time of 2 and a Speed of 0.5 the charge takes
        // 4, and with a nap time of 1 the cycle restarts once the clock passes 5.
        float chargeTime = Fight_4_arc_time / Speed;
        currAIMoveTime += Time.Delta;
        // A hidden marker is filled in the step that shows it again, before it is drawn.
        if (arrow.Node.Active)
            arrow.SetPointerScale(MathF.Min(1, currAIMoveTime / chargeTime));
        if (currAIMoveTime > chargeTime + Fight_4_arc_nap_time)
        {
            (currAIMoveTime, m_isAttackedArc) = (0, false);
        }
        else if (currAIMoveTime >= chargeTime && !m_isAttackedArc)
        {
            m_isAttackedArc = true;
            if (Fight_4_useArcAttack)
                checkAttackAllTargetInRange();
            PlayOwnSound(RES_SOUND_TYPE.BITE);
        }
    }

    protected void startArcBiteCD()
    {
        if (!Fight_4_useArcAttack || IsPlayer || Match.mIsFirstFight)
            return;
        CanBiteArc = false;
        _arcCooldown = this.After(Fight_4_arcEat_delay, _arcAgain ??= () => CanBiteArc = true, _arcCooldown);
    }

    /// <summary>The range marker that an opponent carries, if any.</summary>
    public static string? OpponentMarker => Fight_4_useArcAttack ? UIDefine.EF_Direction_Enemy
        : Fight_4_collision_ai_range ? UIDefine.EF_Direction_Enemy2
        : null;

    private bool NeedShowArrowRange() => Fight_4_useArcAttack || (!IsPlayer && Fight_4_collision_ai_range);

    private void SetArrow()
    {
        // OnStart calls this only if NeedShowArrowRange holds, and for an opponent that is exactly
        // when OpponentMarker is not null.
        string path = IsPlayer ? UIDefine.EF_Direction_Player : OpponentMarker!;
        var marker = Templates.Spawn(path, Node);
        var size = new Vector3(Fight_4_arc_scaleMax, 1, Fight_4_arc_scaleMax);
        marker.SetLocal(Vector3.Zero, Geometry.Euler(0, IsPlayer ? 180 : 0, 0), size);
        marker.Add(new AutoScaleHolder(Node));
        arrow = new RangeMarker(marker);
        marker.Active = IsPlayer;
    }

    private void showBiteAction()
    {
        var jaws = Match.genANewEffect(EFFECT_TYPE.HIT);
        jaws.SetParent(mBUFFHost, keepWorldPlacement: false);
        TolvUtils.InitTransform(jaws);
        (jaws.Forward, jaws.Active) = (Node.Forward, true);
        // The charge time is divided by Speed, so the animation slows down by the same factor.
        jaws.Get<Animator>()?.Speed = Speed;
        jaws.Require<EffectScript>().startPlayAndAutoRecycle();
    }

    private void checkAttackAllTargetInRange()
    {
        if (!CanBiteArc || Map.IsTranstion())
            return;
        // The player is not among mAI's children and needs its own test. The loop also meets this
        // fighter itself, which CouldEat rejects.
        BiteIfInSector(PlayerFighter);
        foreach (var other in mAI.Children)
            BiteIfInSector(other.Get<BaseFighter4>());
    }

    private void BiteIfInSector(BaseFighter4? other)
    {
        if (other is { IsRunning: true, IsProtected: false } && CouldEat(other) && SectorArea(other))
            attackTarget(other);
    }

    /// <summary>
    /// The angle is the whole sector: 90 allows 45 degrees to either side of the heading.
    /// </summary>
    private bool SectorArea(BaseFighter4 target) => AngleTo(target) < angle / 2 && checkPhysicsTouch(target.Node);

    private bool checkPhysicsTouch(Node target)
    {
        var way = (target.Position - Node.Position).Flat().Normalized();
        // The ray is level and measures to the target's collider, not its centre, so a large body
        // is reached sooner. Taking all hits means that a creature in between does not shield the
        // target.
        Physics.RaycastAll(new Ray(Node.Position with { Y = RayHeight }, way), _hits, ChangeAttackRange);
        foreach (var hit in _hits)
        {
            if (hit.Node == target)
                return true;
        }
        return false;
    }
}
