/*
 * Runs a computer-controlled opponent of the growth arena through a state machine. OnStart gives
 * the machine a wandering and an attacking state, as the tutorial's flags allow, and OnFrame
 * updates it unless the map is zooming or mIsActioning marks a death or the end of the match. When
 * it is eaten, OnKill plays the death and Leave later hands the body back for reuse, after making
 * the other opponents forget it.
 */
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>An opponent. It roams, and runs at the nearest fighter that it could eat whenever it may bite.</summary>
public sealed class AIFighter4 : BaseFighter4
{
    private const float RemainsTime = 1.5f;

    private readonly New4FSMSystem mFSMSystem;
    private bool _canMove = true;
    private bool _canFight = true;

    public AIFighter4() => mFSMSystem = new New4FSMSystem(this);

    public override ROLE_TYPE RoleType => ROLE_TYPE.MONSTER;

    public ISteering Steering { get; private set; } = null!;

    /// <summary>The tutorial's switch. Turned off before its first frame, it stands still and is harmless.</summary>
    public void setGuideMoveFight(bool canMove, bool canFight)
    {
        (_canMove, _canFight, CanBite, CanBiteArc) = (canMove, canFight, canFight, canFight);
        // Before OnStart the flags alone keep FSMInit from adding a state; after it, the state has
        // to be taken out of the machine here.
        if (!canMove)
            mFSMSystem.DeleteState(NewFSMBehavior.Wander);
        if (!canFight)
            mFSMSystem.DeleteState(NewFSMBehavior.Attack);
    }

    /// <summary>Gives up its chase.</summary>
    public void ChangeBehavior() => mFSMSystem.ChangeBehavior(NewTransition.OutOfSeachRange);

    /// <summary>Instead of dying, it vanishes for a while and comes back somewhere else.</summary>
    public void waitForRelive(float time)
    {
        // While this is set, IsInvalidStatus holds, so it can neither eat nor be eaten. A time of
        // 3 brings it back after 1.5 + 3 = 4.5.
        mIsReliving = true;
        PlayDieAction();
        this.After(RemainsTime + time, () =>
        {
            (Node.Position, Node.LocalRotation) = (Map.getARandomPos(), Quaternion.Identity);
            (mIsReliving, Node.Active) = (false, true);
        });
    }

    /// <summary>Its body will serve another opponent, so nobody may go on chasing it.</summary>
    public void Leave()
    {
        foreach (var other in Node.Parent!.Children)
            other.Get<AIFighter4>()?.mFSMSystem.Forget(Node);
        Templates.Recycle(Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Layer = Layers.Enemy;
        Steering = Fight_4_agent_use_engine ? Node.Add(new PathSteering(this)) : Node.Add(new Fight4NavmeshAgent(this));
    }

    protected override void OnStart()
    {
        base.OnStart();
        FSMInit();
        this.Listen(GameEvents.Fight4_playerMassRefresh, context => mBloodViewST.updatePointMass((int)context.Data!));
        this.Listen(GameEvents.GameStateChange, context =>
        {
            if (context.Data is not FightStateType.Over)
                return;
            // This ends both the machine's updates and all biting, through IsInvalidStatus. The
            // movement already under way has to be stopped separately.
            mIsActioning = true;
            Steering.StopMove();
        });
    }

    protected override void OnFrame()
    {
        if (!Map.IsTranstion() && !mIsActioning)
            mFSMSystem.Update();
    }

    protected override void OnZoomStart()
    {
        base.OnZoomStart();
        // The base cancels bites in progress; this also kills the bite cooldown, which could
        // otherwise end during the zoom and set CanBite again.
        StopBiting();
    }

    protected override void OnZoomEnd()
    {
        startArcBiteCD();
        startBiteCD();
    }

    protected override void OnPreyTouched() => Steering.StopMove();

    /// <summary>
    /// It must also hear of its target being eaten by somebody else, or OnKill would not make it
    /// forget that target.
    /// </summary>
    protected override bool IsConcerned(Node victim, Node eater) =>
        base.IsConcerned(victim, eater) || victim == mFSMSystem.mTarget;

    protected override void OnKill(Node victim, Node eater)
    {
        if (victim == Node)
            DeadBehavior();
        else if (eater == Node)
            KillNum++;
        mFSMSystem.Forget(victim);
    }

    private void FSMInit()
    {
        if (_canMove)
            mFSMSystem.AddState(new New4Wander(mFSMSystem));
        if (_canFight)
            mFSMSystem.AddState(new New4Attack(mFSMSystem));
    }

    private void DeadBehavior()
    {
        // The body stays among its parent's children until Leave runs. IsDie keeps
        // Fight4CreateAIComponent from counting it meanwhile, so a replacement need not wait.
        IsDie = mIsActioning = true;
        PlayDieAction();
        this.After(RemainsTime, Leave);
    }
}

public sealed class New4FSMSystem(AIFighter4 fighter) : FighterMachine<AIFighter4>(fighter);
