/*
 * Runs a push arena match from the draw of the starting points to the final rank. BeginMatch
 * splits one layout between the player, who is placed by startFight, and the spawner, which gets
 * the points left over. Go, handed to the ready animation, sets the state to Fight, which the
 * fighters wait for before they act. From then on OnFrame pairs the edge markers with the
 * opponents still standing, while the counter and a loser's rank both rest on Player.totalKillNum.
 */
namespace PatchworkZoo.Game;

/// <summary>The push arena: the last one on the shrinking island wins.</summary>
public sealed class PageGameNewNewFight : KnockoutPage
{
    private const float MarkerInset = 22;

    private readonly List<BaseNewFighter> _opponents = [];
    private EdgeMarkers<UI_cpt_title> _markers = null!;
    private PlayerNewFighter playerNewFighter = null!;

    /// <summary>The first fight's tips, in turn.</summary>
    private enum Elang
    {
        /// <summary>
        /// The values are text indices, 117 to 120 in a row, which Go casts to int. A member put in
        /// between would shift the text of those after it.
        /// </summary>
        run = 117,
        bump,
        bumpFromBehind,
        keepOffTheEdge,
    }

    private static int FighterCount => NewNewCreateAIComponent.OpponentCount + 1;

    /// <summary>
    /// With 9 opponents and a totalKillNum of 3 this gives 10 - 3 = 7.
    /// </summary>
    private static int StillStanding => FighterCount - Player.totalKillNum;

    protected override void Init()
    {
        base.Init();
        _markers = new EdgeMarkers<UI_cpt_title>(ui.m_arrowPnl, UI_cpt_title.CreateInstance, MarkerInset);
    }

    protected override void BeginMatch()
    {
        int aiNum = NewNewCreateAIComponent.OpponentCount;
        var points = StartLayout.Draw(Scenes.Require(StartLayout.MarkersName), aiNum);
        // Both layouts yield at least aiNum + 1 points, so the slot exists in either. With 9
        // opponents the two lines give 4 ends and 2 * 3 points between, 10 in all.
        int slot = Rng.Range(0, aiNum);
        startFight(points[slot]);
        // Without this an opponent could be spawned on top of the player.
        points.RemoveAt(slot);

        var spawner = mAI.Require<NewNewCreateAIComponent>();
        spawner.creatPosList = points;
        spawner.StartCreateAI(ui.m_bloodView, DismissZooPage);
        ui.m_hasReady.Yes = true;
        ui.m_viewReady.m_readygo.Play(Go);
    }

    protected override void RefreshPlayShowNum(int? kills) => ShowCounters($"{StillStanding} / {FighterCount}", kills);

    protected override void OnRockerTouchBegin()
    {
        base.OnRockerTouchBegin();
        ShowMoveHint(false);
    }

    protected override void OnRockerTouchEnd()
    {
        base.OnRockerTouchEnd();
        ShowMoveHint(Match.mIsFirstFight && Match.State != FightStateType.Over);
    }

    protected override void OnFrame()
    {
        if (!_markers.Advance())
            return;
        KnockoutFighter.CollectStanding(mAI, _opponents);
        _markers.Slide(_opponents);
        // Marker i belongs to opponent i, so the list must not change between Slide and this loop.
        for (int i = 0; i < _opponents.Count; i++)
            _opponents[i].mPlayerTitleST.CopyBadgeTo(_markers[i]);
    }

    protected override void OnLateFrame()
    {
        if (ui.m_killerNumTips.Visible)
            ui.m_killerNumTips.FollowOnScreen(playerNewFighter.Node, playerNewFighter.TagHeight);
    }

    // A loser is among the fallen, and so comes after all who still stand; and after the winner, if even that fell.
    protected override void OnGameEnd() => Match.ResultRank = Match.IsWin ? 1 : Math.Max(1, StillStanding) + 1;

    private void startFight(StartPoint start)
    {
        RefreshPlayShowNum(kills: 0);
        var hunter = Player.ConfiguredHunter;
        var model = Enter(TolvUtils.gen3dMonster(hunter, disablePhysical: false));
        start.Place(model);
        playerNewFighter = model.Add(new PlayerNewFighter
        {
            mName = UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText),
            mBloodHost = ui.m_bloodView,
        });
        // The name and mBloodHost have to be set by now, because initMonster hangs the title panel
        // on that host and the panel shows the name.
        playerNewFighter.initMonster(hunter.idx, null);
        Match.genFightAINames();
    }

    private void Go()
    {
        Match.State = FightStateType.Fight;
        if (!IsTutorial || Match.State != FightStateType.Fight)
            return;
        // No hint is needed if the player is already steering.
        ShowMoveHint(!InputManager.Instance._isMoving);
        Guide.initForFight3();
        if (Match.mIsFirstFight)
            Guide.showSequenceTipMode([.. Enum.GetValues<Elang>().Select(tip => UIDefine.getTxtByStringIdx((int)tip))]);
        FadeInTips();
    }
}
