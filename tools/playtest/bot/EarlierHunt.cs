namespace PatchworkZoo.Playtest;

/// <summary>Plays a match of an earlier arena from wherever it stands, with its relive and its result.</summary>
/// <param name="pilot">Plays one frame of the match itself.</param>
public sealed class EarlierHunt(GameSession game, Action pilot)
{
    private const float LongestMatch = 15 * 60;

    /// <summary>Whether it watches the videos for a second life and for twice the coins.</summary>
    public bool AcceptsOffers { get; init; } = true;

    private bool WantsVideo => AcceptsOffers && game.Ads.IsReady(AdKind.Rewarded);

    /// <summary>Until the arena has been left.</summary>
    public void Play() => PlayUntil(() => Scenes.CurrentName != SceneNames.Arena);

    public void PlayUntil(Func<bool> done)
    {
        for (double deadline = game.Seconds + LongestMatch; !done();)
        {
            if (game.Seconds > deadline)
                throw game.Stall("The hunt did not come to its end");
            Step();
        }
        game.Release();
    }

    /// <summary>A frame or two of play.</summary>
    public void Step()
    {
        var buttons = Buttons().OfType<Widget>().ToList();
        if (buttons.Count == 0 && Managers.Match.State is not (FightStateType.Relive or FightStateType.Over))
            pilot();
        else if (Pointer.IsDown || buttons.Find(IsReady) is not { } button)
            game.Release();
        else
            game.TapAt(button.RootCenter);
    }

    // The egg takes no taps itself: they go to the area that lies over it.
    private static bool IsReady(Widget button) => GameSession.CanTap(button)
        || (Managers.Guide.Overlay is { IsPointing: true } guide && button == guide.ui.m_mask2.m_hole);

    // In the order of preference.
    private Widget?[] Buttons()
    {
        if (game.Page<PageEggReward>()?.ui.m_pnl is { } reward)
            return [reward.m_touch, reward.m_btnCollect];
        if (game.Page<PageGameResult>() is { } result)
        {
            var collect = WantsVideo || PageGameResult.IsAtItsStep ? result.WayOut : null;
            return [Managers.Guide.GuideUI?.m_mask2.m_hole, result.ui.m_touch, collect, result.ui.m_pnl.m_btn_exit];
        }
        var relive = WantsVideo ? game.Page<PageGameRelive>()?.ui.m_pnl.m_btn_ok : null;
        return [game.Page<PageLeaveGame>()?.ui.m_pnl.m_btn_continue, relive];
    }
}
