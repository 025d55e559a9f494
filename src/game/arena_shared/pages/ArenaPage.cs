namespace PatchworkZoo.Game;

/// <summary>The parts that the HUDs of all arenas have.</summary>
public readonly record struct ArenaHud(UI_Rocker Rocker, Widget TouchPoint, Widget ReturnButton, Widget MoveHint);

/// <summary>What all arenas' pages do: take over from the zoo, work the joystick, end the match and go home.</summary>
public abstract class ArenaPage<TView> : TolviUIPanelScript<TView> where TView : Panel
{
    private bool _isLeaving;

    /// <summary>The player's creature, once it has entered.</summary>
    public Node? newAnimal { get; private set; }

    public abstract ArenaHud Hud { get; }

    protected Node mPlayer { get; private set; } = null!;

    protected Node mAI { get; private set; } = null!;

    protected Joystick Rocker { get; private set; } = null!;

    /// <summary>Between the end of the match and its result.</summary>
    protected virtual Wait ResultDelay => Wait.Seconds(0.2f);

    protected static CMonsterConfig ConfiguredHunter => Player.ConfiguredHunter;

    /// <summary>Destroys the zoo's page, which has carried the loading page through the change of scene.</summary>
    protected static void DismissZooPage()
    {
        if (Player.mainSceneGameUIPanel.IsAlive())
            Player.mainSceneGameUIPanel.Destroy();
        Player.mainSceneGameUIPanel = null;
    }

    protected override void Init()
    {
        (mPlayer, mAI) = (Scenes.Require(ArenaNames.Player), Scenes.Require(ArenaNames.AI));
        Rocker = new Joystick(Hud.Rocker);
        // The loading page goes on covering the screen until the arena dismisses it.
        if (Player.mainSceneGameUIPanel.IsAlive() && Player.mainSceneGameUIPanel.Get<ScenePanel>() is { } zoo)
            UiRoot.Instance.Add(zoo.Panel);
        Match.StockEffects(this, ConfigManager.New_Fight);
    }

    protected sealed override void StartNow()
    {
        Rocker.ResetRocker();
        Hud.TouchPoint.Touchable = false;
        Hud.ReturnButton.Visible = !Match.mIsFirstFight;
        Hud.ReturnButton.OnClick(onGamePause);
        Hud.Rocker.On(UiEvents.Press, OnRockerTouchBegin);
        Hud.Rocker.On(UiEvents.Drag, OnRockerTouchMove);
        Hud.Rocker.On(UiEvents.Release, OnRockerTouchEnd);
        this.Listen(GameEvents.GameStateChange, onGameStateChange);
        this.Listen(GameEvents.UI_closeResult, context => onCloseResult((bool)context.Data!));
        this.Listen(GameEvents.UI_leaveGame, onLeaveGame);
        AddListener();
        Player.totalKillNum = 0;
        Match.State = FightStateType.Ready;
        BeginMatch();
    }

    protected override void FinishNow() => Match.clearAllRes();

    /// <summary>The arena's own listeners, before the match is ready.</summary>
    protected virtual void AddListener() { }

    /// <summary>The match is ready: bring on the fighters.</summary>
    protected abstract void BeginMatch();

    /// <summary>Opens the offer to relive.</summary>
    protected abstract void OfferRelive();

    /// <summary>At the very moment that the match is over.</summary>
    protected virtual void OnMatchOver() { }

    /// <summary>After <see cref="ResultDelay"/>, whether or not a result follows.</summary>
    protected virtual void OnGameEnd() { }

    /// <summary>Opens the result page, which ends by sending <see cref="GameEvents.UI_closeResult"/>.</summary>
    protected abstract void ShowResult();

    /// <summary>Whether leaving the match tells a zoo of cells to open the door, as a lost match does.</summary>
    protected virtual bool LeavingOpensTheDoor => true;

    protected virtual void onCloseResult(bool won) => GoHome(won, tellsZoo: true);

    protected virtual void OnRockerTouchBegin()
    {
        Rocker.Begin();
        Bus.Dispatch(GameEvents.StartMove);
    }

    protected virtual void OnRockerTouchMove()
    {
        Rocker.MoveKnob();
        Rocker.SendForward(Rocker.GroundOffset);
        Bus.Dispatch(GameEvents.StayMove);
    }

    protected virtual void OnRockerTouchEnd()
    {
        Rocker.End();
        Bus.Dispatch(GameEvents.StopMove);
    }

    /// <summary>Puts the player's creature into the arena.</summary>
    protected Node Enter(Node creature)
    {
        creature.SetParent(mPlayer);
        return newAnimal = creature;
    }

    /// <summary>The hint on how to move stands in for the joystick.</summary>
    protected void ShowMoveHint(bool shown) => (Hud.MoveHint.Visible, Hud.Rocker.Alpha) = (shown, shown ? 0 : 1);

    private void onGamePause() => Pages.Open<PageLeaveGame>(ui, UI_page_leaveGame.CreateInstance());

    private void onLeaveGame() => GoHome(won: false, tellsZoo: LeavingOpensTheDoor);

    private void onGameStateChange(EventContext context)
    {
        if (context.Data is FightStateType.Relive)
            OfferRelive();
        else if (context.Data is FightStateType.Over)
            StartRoutine(__gameEndLogic());
    }

    private IEnumerable<Wait> __gameEndLogic()
    {
        Guide.releaseForFight1();
        Guide.hideGuideUI();
        Hud.ReturnButton.Touchable = false;
        OnMatchOver();
        yield return ResultDelay;

        Hud.MoveHint.Visible = false;
        foreach (var spawner in mAI.Components)
            spawner.StopRoutines();
        OnGameEnd();
        if (Match.mNeedShowResult)
            ShowResult();
    }

    private void GoHome(bool won, bool tellsZoo)
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        PageLoadSceneHelper.ShowLoadPageForLoadScene(SceneNames.Home, ui, () =>
        {
            if (tellsZoo && ConfigManager.ZooVersion == 1)
                (Player.mWaitUnlockAction, Player.mWaitUnlockParam) = (true, won);
        });
    }
}
