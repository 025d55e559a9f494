/*
 * Routes the joystick touches, dresses an edge marker for each living opponent and answers the
 * kill, flash and test events of the battle page. In the first battle GuideHelperV4 decides
 * whether a drag may steer; otherwise touches go straight to the bus, where the player's fighter
 * listens. InitControls must run before the first frame, since OnFrame uses the markers that it
 * makes.
 */
namespace PatchworkZoo.Game;

// The joystick, the markers at the edge, the kill count, and the controls for trying things out.
public sealed partial class PageGameNewFight4
{
    private const float HALF_WIDTH = 10;
    private const float PreyMarkerScale = 0.7f;
    private const float DangerMarkerScale = 1.3f;
    private const float FaintestMarker = 0.15f;

    // Between these distances from the player a marker fades, so that the near ones stand out of the crowd. A few
    // markers make no crowd, and a lone one far away, as in the first battle, is the way back to the game.
    private const float NearMarker = 30;
    private const float FarMarker = 65;
    private const int FewMarkers = 3;
    private const float TestGrowth = 0.2f;
    private const float TestFullGrown = 3;

    private static readonly Color PreyMarker = Color.Hex(0x3DAE2B);
    private static readonly Color DangerMarker = Color.Hex(0xFF4A52);

    private readonly List<BaseFighter4> _opponents = [];
    private EdgeMarkers<UI_cpt_title4> _markers = null!;
    private Panel_combo mComboST = null!;
    private float mScalePlayer = 1;

    protected override void OnRockerTouchBegin()
    {
        Rocker.Begin();
        if (Match.mIsFirstFight)
            mGuideHelper.startMove();
        else
            Bus.Dispatch(GameEvents.StartMove);
    }

    protected override void OnRockerTouchMove()
    {
        if (Rocker.touchState == TouchState.Exit)
            return;
        if (Match.mIsFirstFight)
        {
            mGuideHelper.keepMove();
            // finishGuide clears the flag that startMove sets when a touch begins, so a finger
            // held down across the end of a step must be lifted and pressed again before it
            // steers.
            if (!mGuideHelper.canTouchMove())
                return;
        }
        Rocker.MoveKnob();
        Rocker.SendForward(Rocker.ScreenOffset);
        Bus.Dispatch(GameEvents.StayMove);
    }

    protected override void OnRockerTouchEnd()
    {
        mGuideHelper.stopMove();
        base.OnRockerTouchEnd();
    }

    protected override void OnFrame()
    {
        if (Match.mIsFirstFight)
            ShowMoveHint(mGuideHelper.mCanMove && !InputManager.Instance._isMoving);
        if (_markers.Advance())
            MarkOpponents();
    }

    private void InitControls()
    {
        _markers = new EdgeMarkers<UI_cpt_title4>(ui.m_arrowPnl, UI_cpt_title4.CreateInstance, HALF_WIDTH);
        mComboST = ui.m_combo.Node.Add<Panel_combo>();
        ui.m_flash.Hook("max", OnFlashPeak);
        ui.m_TEST_scale1.OnClick(mComboST.AddCombo);
        ui.m_TEST_scale2.OnClick(() => mMapST.NowStage++);
        ui.m_TEST_big.OnClick(onTouchTest_eat);
    }

    private void MarkOpponents()
    {
        _opponents.Clear();
        foreach (var child in mAI.Children)
        {
            // Children without a fighter fail the pattern too, so they get no marker.
            if (child.Get<BaseFighter4>() is { IsDie: false, IsRunning: true } opponent)
                _opponents.Add(opponent);
        }
        // The loop pairs marker i with opponent i, so the markers must have been given this same
        // list first.
        _markers.Slide(_opponents);
        for (int i = 0; i < _opponents.Count; i++)
            Dress(_markers[i], _opponents[i]);
    }

    private void Dress(UI_cpt_title4 marker, BaseFighter4 opponent)
    {
        bool isPrey = opponent.mBloodViewST.IsSmallThanPoint();
        // Without a player the distance is taken from the origin.
        float distance = Vector3.Distance(opponent.Node.Position, mPlayerST?.Node.Position ?? default);
        // With four or more opponents, a distance of 30 or less gives 1, 47.5 gives 0.5, and 65 or
        // more gives 0.
        float nearness = _opponents.Count <= FewMarkers ? 1
            : Math.Clamp((FarMarker - distance) / (FarMarker - NearMarker), 0, 1);
        marker.m_paw.Tint = isPrey ? PreyMarker : DangerMarker;
        // Prey keeps 0.7 at any distance; a dangerous opponent at nearness 0.5 gets 1.0.
        marker.Scale = new Vector2(float.Lerp(PreyMarkerScale, isPrey ? PreyMarkerScale : DangerMarkerScale, nearness));
        marker.Alpha = float.Lerp(FaintestMarker, 1, nearness);
    }

    private void RefreshPlayShowNum(EventContext context)
    {
        mComboST.AddCombo();
        if (context.Data is int kills)
            ui.m_killNumTitle1.Text = $"x {(Match.mIsFirstFight ? 1 : kills)}";
    }

    private void OnFlashPeak()
    {
        if (Match.State == FightStateType.Over)
            return;
        // The rewards are settled before the clock stops; the callback handed to the ad sets it
        // running again.
        SettleRewards();
        _rewardBar?.refreshEggV2Progress(0);
        Time.Scale = 0;
        platformAdHelper.showIntersitialAd(() => Time.Scale = 1, AdPlacements.FightFlash);
    }

    private void onHideUIForRecord()
    {
        foreach (var child in ui.Children)
        {
            // The blood view and the joystick stay; the rest is scaled to nothing, which leaves
            // its Visible flag as it was.
            if (child != ui.m_bloodView && child != ui.m_rocker)
                child.Scale = Vector2.Zero;
        }
        mMapST.hideForRecorder();
    }

    private void onTouchTest_eat()
    {
        if (newAnimal?.Children[0] is not { } model)
            return;
        // From 1 the scale goes to 1.2, 1.4 and so on up to 3; ZoomIfFullGrown then sets it back
        // to 1 and moves the map on by a stage.
        mScalePlayer = MathF.Min(TestFullGrown, mScalePlayer + TestGrowth);
        model.KillTweens();
        model.ScaleTo(mScalePlayer, 0.35f)
            .OnUpdate(() => ui.m_TEST_big.Title = $"吃({model.LocalScale.X:#0.00})")
            .Then(ZoomIfFullGrown);
    }

    private void ZoomIfFullGrown()
    {
        if (mScalePlayer < TestFullGrown)
            return;
        mScalePlayer = 1;
        mMapST.NowStage++;
    }
}
