/*
 * Turns joystick events into running, charging and striking. The start and stay events raise a
 * held flag that lives in the input manager; while it is up, the physics step adds to the hold
 * time and the frame step turns and moves the player. Letting go strikes by the classic rules, or
 * dashes if the charge is full, and then clears the charge. A revival refills the hit points and
 * protects the player for two seconds.
 */
namespace PatchworkZoo.Game;

/// <summary>Runs while the joystick is held, which charges a dash, and dashes when it is let go.</summary>
public sealed class PlayerFighter() : BaseFighter(ROLE_TYPE.PLAYER)
{
    private const float playReivalMaxTime = 2;

    // Of the ring's template at scale 1.
    private const float RingRadius = 20;

    private Node mCircle = null!;
    /// <summary>
    /// Counts down every frame and runs on below zero, so only a value above zero means protection.
    /// </summary>
    private float playerReivalTime;
    /// <summary>
    /// Set once the fight lesson has been announced, so that later dashes skip the lesson check.
    /// </summary>
    private bool isOpenSix;

    public override bool IsProtected => playerReivalTime > 0;

    public bool IsCharged => currLockTargetTime >= moveTimeMax;

    private static bool IsHeld
    {
        get => InputManager.Instance._isMoving;
        set => InputManager.Instance._isMoving = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Match.mRealPlayerTsfm = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(GameEvents.StartMove, OnStartMove);
        this.Listen(GameEvents.StayMove, OnStayMove);
        this.Listen(GameEvents.UpdateForward, OnUpdateForward);
        this.Listen(GameEvents.StopMove, OnStopMove);
        mCircle = Templates.Spawn(UIDefine.EF_circlePath, Node);
        mCircle.LocalScale = new Vector3(ConfigManager.NEW_ATTACK_RANGE / RingRadius);
        mCircle.Active = mCircle.Children[0].Active = mCircle.Children[1].Active = false;
        AddMark(UIDefine.EF_playerMarkPath);
    }

    protected override void OnPhysicsStep()
    {
        if (HitPointRules.AreOwn && IsHeld)
            SetPointerScale(currLockTargetTime += Time.Delta);
    }

    protected override void OnFrame()
    {
        playerReivalTime -= Time.Delta;
        if (HitPointRules.AreClassic && mCircle.Active)
        {
            // The range alone decides here, not the facing: the ring's second child shows when
            // anyone is near enough, the first when nobody is.
            bool canStrike = Nearest(ConfigManager.NEW_ATTACK_RANGE, static (_, _) => true) is not null;
            (mCircle.Children[0].Active, mCircle.Children[1].Active) = (!canStrike, canStrike);
        }
        if (!IsHeld)
            return;
        Node.Rotation = mTargetRotation;
        Node.Position += Node.Forward * Speed * Time.Delta;
    }

    protected override void OnKill(Node victim)
    {
        // Sent ahead of the growth, and also when the base method returns early because the player
        // has fallen.
        Bus.Dispatch(GameEvents.RefreshPlayerKillNum, KillNum);
        base.OnKill(victim);
    }

    protected override void OnFall()
    {
        CountFall();
        PlayDieAction();
        AwaitVerdict();
    }

    protected override void OnRelive()
    {
        playerReivalTime = playReivalMaxTime;
        RefillBlood();
    }

    private void OnStartMove()
    {
        IsHeld = mCircle.Active = true;
        // A tween still running on the node could go on moving it against the joystick.
        Node.KillTweens();
        ShowArrow(true);
    }

    private void OnStayMove() => IsHeld = mCircle.Active = true;

    private void OnUpdateForward(EventContext context)
    {
        var way = Joystick.ForwardOf(context).Flat();
        // A zero vector has no direction, so the last facing is kept.
        if (way != Vector3.Zero)
            mTargetRotation = Geometry.LookRotation(way);
    }

    private void OnStopMove()
    {
        IsHeld = mCircle.Active = false;
        ShowArrow(false);
        if (HitPointRules.AreClassic)
        {
            checkFindATargetAndAttack(null);
        }
        else if (IsCharged && !IsInvalidStatus())
        {
            ToForwardAttack();
            FinishDashLesson();
        }
        // Cleared last, because IsCharged reads this time. Clearing it sooner would rule out the
        // dash.
        SetPointerScale(currLockTargetTime = 0);
    }

    private void FinishDashLesson()
    {
        if (isOpenSix || Player.CurrGuideIDX != Lesson.Dash)
            return;
        Bus.Dispatch(GameEvents.FightGuide_2);
        // The page answers the event above with CloseGuide, so the step is read afresh here. Only
        // if it has moved on to Fight is the next lesson announced.
        isOpenSix = Player.CurrGuideIDX == Lesson.Fight;
        if (isOpenSix)
            Bus.Dispatch(GameEvents.FightGuide, Player.guideMonRecard);
    }
}
