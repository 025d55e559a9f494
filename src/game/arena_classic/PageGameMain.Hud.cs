/*
 * Keeps the arena's on-screen figures in step with the fight: kill counts, experience bar, buff
 * icons, arrows to rivals and a hidden ranking. InitHud and initRank prepare the widgets,
 * ListenForHud ties them to game events, and OnFrame handles the move hint and the arrows.
 * refreshRank rebuilds the ranking from the player and the living rivals, and its last row
 * supplies the place from which the page sets the result. The handlers read mPlayerST, so the
 * player's fighter must exist before such events arrive.
 */
namespace PatchworkZoo.Game;

public sealed partial class PageGameMain
{
    private const int AttackText = 172, DefenceText = 109, SpeedText = 108;
    private const float NotchHeight = 40;
    private const float ArrowInset = 55;
    private const float ExpBarTime = 0.5f;
    private const int Leaders = 5;

    /// <summary>
    /// Six rows: the first five hold places 1 to 5, and the last one follows the player whatever
    /// the place.
    /// </summary>
    private readonly CRankData[] mListRank =
        [.. Enumerable.Range(1, Leaders + 1).Select(place => new CRankData(place) { isMe = place > Leaders })];

    private readonly List<FightAI> _rivals = [];
    private readonly List<FightAI> _standing = [];
    private readonly List<FighterScript> _ranking = [];
    private EdgeMarkers<UI_cpt_arrow> _arrows = null!;
    private bool mIsGenAllMonsters;
    private int mPlayKillNumAni;

    private static int getNowFightTotalNum =>
        1 + (Match.mIsFirstFight ? GuideHelperV1.Rivals : ConfigManager.fightMonsterLimit);

    private CRankData OwnRow => mListRank[^1];

    protected override void OnFrame()
    {
        // The player's fighter is gone shortly after the match, so nothing below may run once it
        // is over.
        if (Match.State == FightStateType.Over)
        {
            ui.m_arrowPnl.Visible = false;
            return;
        }
        if (Match.mIsFirstFight)
            ShowMoveHint(!InputManager.Instance._isMoving && mPlayerST.PLAYER_STATE != PlayerBehavior.Attack);
        if (!mIsGenAllMonsters || !_arrows.Advance())
            return;
        // The player counts among the few that are left.
        _spawner.Living(_rivals);
        // With a limit of 5 the arrows appear at four living rivals. The first battle shows them
        // at any number.
        if (Match.mIsFirstFight || _rivals.Count + 1 <= ConfigManager.SHOW_ARROW_LIMIT)
            _arrows.Point(_rivals, mPlayerST.Node);
    }

    private void InitHud()
    {
        ui.m_Rank.Visible = ui.m_Rank_Bg.Visible = false;
        (UI_cell_buff, int)[] buffs =
            [(ui.m_buff_atk, AttackText), (ui.m_buff_dfc, DefenceText), (ui.m_buff_spd, SpeedText)];
        foreach (var (cell, text) in buffs)
            (cell.Visible, cell.m_name.Text) = (false, UIDefine.getTxtByStringIdx(text));
        // Not touchable, so this full-screen layer does not take the pointer from the controls
        // beneath it.
        Match._view = ui.Add(new Panel { Touchable = false });
        Match._view.MakeFullScreen();
        _arrows = new(ui.m_arrowPnl, UI_cpt_arrow.CreateInstance, ArrowInset);
        // Whatever is added below this return runs on notched screens alone.
        if (!TolvUtils.isNotchScreen())
            return;
        foreach (var widget in (Widget[])[ui.m_showUI, ui.m_jineng, ui.m_renshu, ui.m_jisha, ui.m_ReturnButton])
            widget.Y += NotchHeight;
    }

    private void ListenForHud()
    {
        this.Listen(GameEvents.Game_genAllMonsters, () => mIsGenAllMonsters = true);
        this.Listen(GameEvents.KillNumTips, () => mPlayKillNumAni++);
        this.Listen(GameEvents.ChangeKillNum, OnChangeKillNum);
        this.Listen(GameEvents.ExpChanged, OnExpChanged);
        this.Listen(GameEvents.LevelChanged, OnLevelChange);
        this.Listen(GameEvents.UI_buffAdd, context => CellOf(context)._makeBuffIconCD());
        this.Listen(GameEvents.UI_buffRemove, context => CellOf(context)._stopBuffIconCD());
    }

    /// <summary>
    /// Any other kind of buff, or none at all, lands on the attack cell.
    /// </summary>
    private UI_cell_buff CellOf(EventContext context) => context.Data switch
    {
        NEW_BUFF_TYPE.SPEED => ui.m_buff_spd,
        NEW_BUFF_TYPE.DEFENCE => ui.m_buff_dfc,
        _ => ui.m_buff_atk,
    };

    private void OnChangeKillNum()
    {
        // Shows how many fighters are left: the first battle has 1 + 6 = 7, so two kills give "5 /
        // 7". The "x" figure counts KillNumTips events instead, so that event must come before
        // ChangeKillNum to be included.
        ui.m_killNum.Text = $"{getNowFightTotalNum - Player.totalKillNum} / {getNowFightTotalNum}";
        ui.m_killNumTitle1.Text = $"x {mPlayKillNumAni}";
        Match.ResultScore = mPlayKillNumAni;
    }

    private void OnExpChanged()
    {
        // NowExpPercent is used as a share: 0.4 with a Max of 100 runs the bar to 40. A new gain
        // replaces the running tween and goes on from where the bar stands.
        ui.m_exp.m_prgExp.TweenTo(mPlayerST.NowExpPercent * ui.m_exp.m_prgExp.Max, ExpBarTime, Ease.SineOut);
        ui.m_exp.m_Flash.Play();
    }

    private void OnLevelChange()
    {
        ui.m_exp.m_lv.Text = $"LV{mPlayerST.Level}";
        ui.m_exp.m_levelup.Play();
    }

    // The list stays hidden: its rows only decide the result.
    private void initRank()
    {
        OwnRow.setName(UIDefine.getTxtByStringIdx(ArenaNames.PlayerNameText));
        ui.m_Rank.Renderer = (index, item) => mListRank[index].ShowIn((UI_cellRank)item);
        ui.m_Rank.Count = mListRank.Length;
    }

    private void refreshRank()
    {
        _ranking.Clear();
        _ranking.Add(mPlayerST);
        foreach (var rival in _spawner.Living(_standing))
            _ranking.Add(rival);
        KillRanking.Sort(_ranking, static each => each.KillNum);
        for (int leader = 0; leader < Leaders; leader++)
        {
            var row = mListRank[leader];
            // The cast turns a negative index into a huge number, so one comparison guards both
            // ends. With three fighters left, the rows for places 4 and 5 get null and are
            // blanked.
            var fighter = (uint)(row.pos - 1) < _ranking.Count ? _ranking[row.pos - 1] : null;
            (row.isMyCell, row.killNum, row.reward) =
                (fighter == mPlayerST, fighter?.KillNum ?? 0, fighter?.killReward ?? 0);
            row.setName(fighter?.mName ?? "");
        }
        (OwnRow.pos, OwnRow.killNum) = (_ranking.IndexOf(mPlayerST) + 1, mPlayerST.KillNum);
        ui.m_Rank.Count = mListRank.Length;
    }
}
