namespace PatchworkZoo.Game;

public sealed class PlayerNewFighter() : BaseNewFighter(ROLE_TYPE.PLAYER, TitleIdx)
{
    public const int TitleIdx = 1;

    // Of the remaining turn, in each frame.
    private const float TurnPace = 0.3f;
    private const float ScoreDelay = 0.35f;

    private Quaternion mTargetRotation;

    protected override void OnStart()
    {
        base.OnStart();
        mTargetRotation = Node.Rotation;
        this.Listen(GameEvents.StartMove, OnStartMove);
        this.Listen(GameEvents.StayMove, OnStartMove);
        this.Listen(GameEvents.StopMove, () =>
        {
            InputManager.Instance._isMoving = false;
            mCustomRigibody.stopBaseSpeed();
        });
        this.Listen(GameEvents.UpdateForward, context =>
        {
            if (Joystick.ForwardOf(context).Flat() is var direction && direction != Vector3.Zero)
                mTargetRotation = Geometry.LookRotation(direction);
        });
    }

    protected override void OnFrame()
    {
        if (Match.State != FightStateType.Fight)
            return;
        if (InputManager.Instance._isMoving)
            Steer();
        if (ConfigManager.Fight_3_use_force)
            Node.Position += mCustomRigibody.deltaPostion;
    }

    protected override void AnnounceKill(Node victim)
    {
        Bus.Dispatch(GameEvents.KillNumTips, (victim.Get<BaseNewFighter>()?.KillNum ?? 0) + 1);
        this.After(ScoreDelay, () =>
        {
            Bus.Dispatch(GameEvents.RefreshPlayerKillNum, KillNum);
            Grow();
        });
    }

    protected override void OnFall()
    {
        CountFall();
        Sink().Then(AwaitVerdict);
    }

    protected override void OnRelive()
    {
        ReturnAt(Vector3.Zero);
        // A frame later, so that all listeners hear of the relive before they hear that the fight goes on.
        this.After(0, () => Match.State = FightStateType.Fight);
    }

    private void OnStartMove()
    {
        InputManager.Instance._isMoving = true;
        mCustomRigibody.applyBaseSpeed(keep: false);
    }

    private void Steer()
    {
        Node.Rotation = Quaternion.Lerp(Node.Rotation, mTargetRotation, TurnPace);
        // A mouse that is held still sends no events, and the run has to follow the rest of the turn all the same.
        if (ConfigManager.Fight_3_use_force)
            mCustomRigibody.applyBaseSpeed(keep: false);
        else if (!isColliderProcess && !IsInvalidStatus())
            Node.Position += Node.Forward * Speed * Time.Delta;
    }
}
