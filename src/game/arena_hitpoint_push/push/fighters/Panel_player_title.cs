/*
 * Shows a fighter's name and score in a badge that follows it, and lends the badge's look to the
 * edge markers.
 */
namespace PatchworkZoo.Game;

/// <summary>A fighter's name and score, floating over it.</summary>
public sealed class Panel_player_title(BaseNewFighter mFighter) : TolviScript<UI_player_title>
{
    private const int BadgeColors = 11;

    /// <summary>
    /// Matches the killNumExtend + 1 that Grow passes, so the first call shows no gain.
    /// </summary>
    private int mNum = 1;

    public void updateScore(int score)
    {
        // From 3 to 5 the player sees +2. The score can also drop, as only the last victim's kills
        // count; then just the number changes.
        int gain = score - mNum;
        (mNum, ui.m_titleIdx.m_idx.Text) = (score, $"{score}");
        if (gain <= 0 || mFighter.RoleType != ROLE_TYPE.PLAYER)
            return;
        ui.m_addNum.Text = $"+{gain}";
        ui.m_addNumAction.Play();
    }

    public void CopyBadgeTo(UI_cpt_title marker) =>
        (marker.m_idx.Text, marker.m_idxBg.Page) = (ui.m_titleIdx.m_idx.Text, ui.m_titleIdx.m_idxBg.Page);

    protected override void Init() => initPlayer(mFighter.mTitleIdx, mFighter.mName);

    protected override void OnLateFrame() => ui.FollowOnScreen(mFighter.Node, mFighter.TagHeight);

    private void initPlayer(int idx, string name)
    {
        (ui.m_name.Text, ui.m_titleIdx.m_idxBg.Page) = (name, $"{idx % BadgeColors}");
        updateScore(mNum);
        // Places the title at once, before its first late frame.
        OnLateFrame();
    }
}
