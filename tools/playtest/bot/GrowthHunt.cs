namespace PatchworkZoo.Playtest;

/// <summary>Plays a match of the growth arena from wherever it stands, with all its pop-ups and its result.</summary>
public sealed class GrowthHunt(GameSession game)
{
    private const float LongestMatch = 15 * 60;

    public GrowthPilot Pilot { get; } = new(game);

    /// <summary>Whether it takes the offers of a second life and of more time.</summary>
    public bool AcceptsOffers { get; init; } = true;

    private bool WantsVideo => AcceptsOffers && game.Ads.IsReady(AdKind.Rewarded);

    /// <summary>Until the arena has been left.</summary>
    public void Play() => PlayUntil(() => Scenes.CurrentName != SceneNames.GrowthArena);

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
        if (NextButton() is not { } button)
        {
            if (game.Page<PageGameNewFight4>() is { } arena)
                Pilot.Step(arena);
            else
                game.Step();
        }
        else if (Pointer.IsDown || !IsReady(button))
        {
            game.Release();
        }
        else
        {
            game.TapAt(button.RootCenter);
        }
    }

    private static bool IsReady(Widget button) =>
        GameSession.CanTap(button) || button == Managers.Guide.GuideUI?.m_mask2.m_hole;

    // The topmost page first.
    private Widget? NextButton()
    {
        if (game.Page<PageEggReward>()?.ui.m_pnl is { } reward)
            return reward.m_touch.Visible ? reward.m_touch : reward.m_btnCollect;
        if (game.Page<PageEggV2Result>()?.ui.m_pnl is { } egg)
            return egg.m_touch.Visible ? egg.m_touch : egg.m_btnCollect;
        if (game.Page<PageGameResultFgiht4>()?.ui is { } result)
            return Managers.Guide.Overlay is { IsPointing: true } guide ? guide.ui.m_mask2.m_hole : result.m_touch;
        var offers = new Widget?[]
        {
            game.Page<PageAddTime>()?.ui.m_pnl is { } time ? AcceptsOffers ? time.m_btnUp : time.m_btnClose : null,
            game.Page<PageReliveV2>()?.ui.m_pnl is { } life ? WantsVideo ? life.m_btnGet : life.m_btnClose : null,
            game.Page<PageReachMax>()?.ui.m_pnl.m_btnOK,
            game.Page<PageLeaveGame>()?.ui.m_pnl.m_btn_continue,
        }.OfType<Widget>().ToList();
        return offers.Find(GameSession.CanTap) ?? offers.FirstOrDefault();
    }
}
