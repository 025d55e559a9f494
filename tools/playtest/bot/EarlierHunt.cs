namespace PatchworkZoo.Playtest;

/// <summary>Plays a match of an earlier arena from wherever it stands, with its relive and its result.</summary>
/// <param name="pilot">Plays one frame of the match itself.</param>
public sealed class EarlierHunt(GameSession game, Action pilot) : ArenaHunt(game)
{
    public override void Step()
    {
        var buttons = Buttons().OfType<Widget>().ToList();
        if (buttons.Count == 0 && Managers.Match.State is not (FightStateType.Relive or FightStateType.Over))
            pilot();
        else if (Pointer.IsDown || buttons.Find(IsReady) is not { } button)
            Game.Release();
        else
            Game.TapAt(button.RootCenter);
    }

    // The egg takes no taps itself: they go to the area that lies over it.
    private static bool IsReady(Widget button) => GameSession.CanTap(button)
        || (Managers.Guide.Overlay is { IsPointing: true } guide && button == guide.ui.m_mask2.m_hole);

    // In the order of preference.
    private Widget?[] Buttons()
    {
        if (Game.Page<PageEggReward>()?.ui.m_pnl is { } reward)
            return [reward.m_touch, reward.m_btnCollect];
        if (Game.Page<PageGameResult>() is { } result)
        {
            var collect = WantsVideo || PageGameResult.IsAtItsStep ? result.WayOut : null;
            return [Managers.Guide.GuideUI?.m_mask2.m_hole, result.ui.m_touch, collect, result.ui.m_pnl.m_btn_exit];
        }
        var relive = WantsVideo ? Game.Page<PageGameRelive>()?.ui.m_pnl.m_btn_ok : null;
        return [Game.Page<PageLeaveGame>()?.ui.m_pnl.m_btn_continue, relive];
    }
}
