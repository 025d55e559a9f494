/*
 * Each step plays one round of the growth arena: an open pop-up or result page comes first, and
 * the pilot steers only when none offers a button. NextButton chooses what to press, IsReady says
 * whether a tap would count yet, and Step then taps, waits or steers. It keeps no state of its own
 * between calls, so it can pick up a match at any point.
 */
namespace PatchworkZoo.Playtest;

/// <summary>Plays a match of the growth arena from wherever it stands, with all its pop-ups and its result.</summary>
public sealed class GrowthHunt(GameSession game) : ArenaHunt(game)
{
    public GrowthPilot Pilot { get; } = new(game);

    public override void Step()
    {
        if (NextButton() is not { } button)
        {
            if (Game.Page<PageGameNewFight4>() is { } arena)
                Pilot.Step(arena);
            else
                Game.Step();
        }
        else if (Pointer.IsDown || !IsReady(button))
        {
            // Lifts a thumb left down by steering, so that the tap starts afresh; it also plays
            // the frame that the wait needs.
            Game.Release();
        }
        else
        {
            Game.TapAt(button.RootCenter);
        }
    }

    private static bool IsReady(Widget button) =>
        GameSession.CanTap(button) || button == Managers.Guide.GuideUI?.m_mask2.m_hole;

    // The topmost page first.
    private Widget? NextButton()
    {
        if (Game.Page<PageEggReward>()?.ui.m_pnl is { } reward)
            return reward.m_touch.Visible ? reward.m_touch : reward.m_btnCollect;
        if (Game.Page<PageEggV2Result>()?.ui.m_pnl is { } egg)
            return egg.m_touch.Visible ? egg.m_touch : egg.m_btnCollect;
        if (Game.Page<PageGameResultFgiht4>()?.ui is { } result)
            return Managers.Guide.Overlay is { IsPointing: true } guide ? guide.ui.m_mask2.m_hole : result.m_touch;
        var offers = new Widget?[]
        {
            Game.Page<PageAddTime>()?.ui.m_pnl is { } time ? AcceptsOffers ? time.m_btnUp : time.m_btnClose : null,
            Game.Page<PageReliveV2>()?.ui.m_pnl is { } life ? WantsVideo ? life.m_btnGet : life.m_btnClose : null,
            Game.Page<PageReachMax>()?.ui.m_pnl.m_btnOK,
            Game.Page<PageLeaveGame>()?.ui.m_pnl.m_btn_continue,
        }.OfType<Widget>().ToList();
        // If none can be tapped yet, the first is still returned, so that Step waits instead of
        // steering beneath a pop-up.
        return offers.Find(GameSession.CanTap) ?? offers.FirstOrDefault();
    }
}
