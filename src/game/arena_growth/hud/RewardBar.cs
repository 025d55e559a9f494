using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Game;

/// <summary>The bar across the map's stage, with marks that pay coins into the match's reward.</summary>
internal sealed class RewardBar(UI_panel_fight4_reward_egg view)
{
    private const float MoveTime = 0.35f;
    private const float MarkStagger = 0.1f;

    private readonly CEggRewardV2Config[] _paying =
        [.. eggV2CellRewardList.Where(row => row.rewardType != REWARD_TYPE.NONE).OrderBy(row => row.mass)];

    private List<CEggRewardV2Config> mListEggV2RewardCell = [];
    private int mEggV2LastRewardMass;
    private int _reached;
    private int _filling;
    private Action? _filled;
    private bool _isScrolling;

    /// <summary>The end of the filling, on the root.</summary>
    public Vector2 Tip => view.m_prg.ToRoot(view.m_prg.Size with { X = view.m_prg.Width * view.m_prg.Share });

    /// <param name="mapSet">0 for the map's stage; else a set of marks beyond the last stage.</param>
    public void refreshEggV2Progress(int mapSet)
    {
        int stage = Match.mapFight4ST.NowStage, from = weightList[stage].weight, to = weightList[stage].nextWeight;
        mListEggV2RewardCell = mapSet == 0
            ? getEggV2CellRewardByStage(stage, 0)
            : getEggV2CellRewardByStageMap(mapSet, out from, out to);
        (view.m_prg.Min, view.m_prg.Max, view.m_prg.Value) = (from, to, _reached);
        (view.m_stage1.m_title.Text, view.m_stage2.m_title.Text) = ($"{stage}", $"{stage + 1}");
        (view.m_stage2.m_mass.m_kg.Text, view.m_stage2.m_max.Yes) = ($"{to}kg", stage >= maxMapStage);

        view.m_panelCell.DisposeChildren();
        foreach (var (index, cell) in mListEggV2RewardCell.Index())
        {
            var mark = view.m_panelCell.Add(UI_cell_egg_reward.CreateInstance());
            (mark.X, mark.m_mass.m_kg.Text) = (view.m_prg.Width * (cell.mass - from) / (to - from), $"{cell.mass}kg");
            mark.Alpha = mapSet == 0 ? 1 : 0;
            mark.FadeTo(1, MoveTime).Delay(index * MarkStagger);
            // A mark is reached in the middle of play.
            mark.m_actionGot.MakeReady();
        }
        ShowMarks();
    }

    /// <summary>Fills the bar up to a mass and then pays its marks; a later filling takes the place of this one.</summary>
    public void FillTo(int mass)
    {
        _filling = mass;
        view.m_prg.TweenTo(mass, MoveTime).Then(_filled ??= () => checkEggV2ReachCellReward(_filling));
    }

    /// <summary>Pays every mark up to the mass once, whether or not the bar has shown it yet.</summary>
    public void checkEggV2ReachCellReward(int mass)
    {
        if (Match.mIsFirstFight)
            return;
        _reached = Math.Max(_reached, mass);
        foreach (var cell in _paying)
        {
            if (cell.mass > _reached || cell.mass <= mEggV2LastRewardMass)
                continue;
            mEggV2LastRewardMass = cell.mass;
            if (cell.rewardType == REWARD_TYPE.COIN)
                Match.mGoldRward += cell.rewardNum;
        }
        ShowMarks();
        if (!_isScrolling && mListEggV2RewardCell is [.., var last] && last.map == maxMapStage && last.mass <= _reached)
            scrollToClearEggV2Cells(last.map + 1);
    }

    // Only the next goal shows its mass.
    private void ShowMarks()
    {
        int next = NextGoal();
        for (int index = 0; index < mListEggV2RewardCell.Count; index++)
        {
            var cell = mListEggV2RewardCell[index];
            var mark = (UI_cell_egg_reward)view.m_panelCell.Children[index];
            (mark.m_st.Page, mark.m_showMass.Yes) = (cell.mass > _reached ? "lock" : "got", index == next);
        }
        view.m_stage2.m_hasMass.Yes = next < 0;
    }

    private int NextGoal()
    {
        for (int index = 0; index < mListEggV2RewardCell.Count; index++)
        {
            if (mListEggV2RewardCell[index].mass > _reached)
                return index;
        }
        return -1;
    }

    private void scrollToClearEggV2Cells(int mapSet)
    {
        var marks = view.m_panelCell;
        _isScrolling = true;
        view.m_prg.TweenTo(view.m_prg.Min, MoveTime);
        marks.FadeTo(0, MoveTime);
        marks.MoveXTo(marks.X - marks.Width, MoveTime).Then(() =>
        {
            (marks.X, marks.Alpha, _isScrolling) = (view.m_prg.X, 1, false);
            refreshEggV2Progress(mapSet);
        });
    }
}
