/*
 * Turns joystick events into movement and carries the player through growth, kills, death and
 * revival. The joystick listeners set up in OnStart only store the moving flag and the wanted
 * heading, and OnFrame applies them. Death runs from OnKill through Die to OfferReliveOrQuit,
 * which may set the match state to Relive; the ReliveDo state then comes in through
 * onGameStateChange and ends in Relive.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>The fighter that the joystick steers.</summary>
public sealed class PlayerFighter4 : BaseFighter4
{
    private const float DeathTime = 1;
    private const float ProtectionTime = 3;
    private const float ExitTime = 0.4f;

    private Quaternion mTargetRotation = Quaternion.Identity;
    private Node mBUFFADD_speed = null!;

    public override ROLE_TYPE RoleType => ROLE_TYPE.PLAYER;

    private static InputManager Input => InputManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Match.mRealPlayerTsfm = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Node.Layer = Layers.Player;
        mBUFFADD_speed = Match.CreateAndPlayANewEffect(mBUFFHost, mBUFFHost.Position, EFFECT_TYPE.ADD_SPEED);
        mBUFFADD_speed.Active = false;
        // The mark is drawn pointing backwards.
        Templates.Spawn(UIDefine.EF_playerMark2Path, Node).LocalEuler = new Vector3(0, 180, 0);
        this.Listen(GameEvents.StartMove, () => Input._isMoving = true);
        // Sets the flag as StartMove does, so a drag also gets the player going when no StartMove
        // was sent, as in the first battle, or after a StopMove has cut the walk.
        this.Listen(GameEvents.StayMove, () => Input._isMoving = true);
        this.Listen(GameEvents.StopMove, () => Input._isMoving = false);
        this.Listen(GameEvents.UpdateForward, context => Steer(Joystick.ForwardOf(context).Flat()));
        this.Listen(GameEvents.GameStateChange, context => onGameStateChange((FightStateType)context.Data!));
        this.Listen(GameEvents.Fight4_test_god_add_mass, context => Gain((int)context.Data!));
    }

    protected override void OnFrame()
    {
        if (!Input._isMoving || Map.IsTranstion() || IsInvalidStatus())
            return;
        float boost = Input._isCombo ? Fight_4_combo_speedX : 1;
        // The share is taken anew each frame, so the turn slows as it nears the wanted heading.
        Node.Rotation = Quaternion.Lerp(Node.Rotation, mTargetRotation, Fight_4_rotate_lerp);
        Node.Position = (Node.Position + Node.Forward * Time.Delta * MoveSpeedUnit_fight4 * Speed * boost).Flat();
        mBUFFADD_speed.Active = boost > 1;
    }

    protected override void OnZoomEnd() => CanBiteArc = true;

    protected override void OnMassChanged()
    {
        Bus.Dispatch(GameEvents.Fight4_addMass, Mass - mLastMass);
        Bus.Dispatch(GameEvents.Fight4_playerMassRefresh, Mass);
        // Tested at every change, so the event is sent again for each one that ends at or above
        // the maximum.
        if (Mass >= Fight_4_mass_max)
            Bus.Dispatch(GameEvents.Fight4_reachMax);
    }

    protected override void OnOutgrown()
    {
        if (Match.State != FightStateType.Over)
            Map.NowStage++;
    }

    protected override void OnKill(Node victim, Node eater)
    {
        if (victim == Node)
        {
            Die();
            return;
        }
        KillNum++;
        AnnounceKills();
        Missions.MissionCount(MISSION_TYPE.EAT, 1);
    }

    private void Steer(Vector3 direction)
    {
        // A zero vector has no heading to look along, so the last one is kept.
        if (direction != Vector3.Zero)
            mTargetRotation = Geometry.LookRotation(direction);
    }

    private void AnnounceKills() => Bus.Dispatch(GameEvents.RefreshPlayerKillNum, KillNum);

    private void Die()
    {
        PlayDieAction();
        // The first battle has no revival and no count of the death: the node is switched on again
        // after a second, while GuideHelperV4 goes back to its second lesson.
        if (Match.mIsFirstFight)
        {
            this.After(DeathTime, () => Node.Active = true);
            return;
        }
        // Relive takes this one off again, so only a death that was not undone stays counted.
        Player.totalKillNum++;
        AnnounceKills();
        Log.Info("Player Die!!!");
        mIsActioning = true;
        this.After(DeathTime, OfferReliveOrQuit);
    }

    private void OfferReliveOrQuit()
    {
        mIsActioning = false;
        // The match may have left the Fight state during the one-second wait; then there is
        // nothing to offer.
        if (Match.State != FightStateType.Fight)
            return;
        if (Match.IsPlayerRelived)
            Match.forceQuitGame();
        else
            Match.State = FightStateType.Relive;
    }

    private void onGameStateChange(FightStateType state)
    {
        switch (state)
        {
            case FightStateType.Relive:
                mIsReliving = true;
                break;
            case FightStateType.ReliveDo:
                Relive();
                break;
            case FightStateType.Over:
                mIsActioning = true;
                this.After(ExitTime, () => Node.Active = false);
                break;
        }
    }

    private void Relive()
    {
        Player.totalKillNum--;
        AnnounceKills();
        (mIsReliving, IsDie, Node.Active) = (false, false, true);
        // The flags are cleared first, so the player is alive and active by the time the state
        // says Fight.
        Match.State = FightStateType.Fight;
        Mass = mLastMass;
        Match.godLikeTemp = true;
        this.After(ProtectionTime, () => Match.godLikeTemp = false);
    }
}
