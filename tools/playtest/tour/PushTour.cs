/*
 * Plays the push arena in three sessions: a guided first fight up to the egg, a match that is lost
 * on purpose, and a fight whose result page is shown in two states. An EarlierHunt drives a
 * PushPilot until a page or match state appears, then the game runs on for a set time before each
 * picture.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>The push arena as it is played, with the relive and result pages of the earlier arenas.</summary>
internal sealed class PushTour : TourGroup
{
    private const string Mode = "New_Fight=3";

    public override string Name => "push";

    public override void Shoot(Studio studio)
    {
        ShootFirstFight(studio);
        ShootDefeat(studio);
        ShootCoinReward(studio);
    }

    private static void ShootFirstFight(Studio studio)
    {
        using var game = studio.NewGame("{}", Mode);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        game.WaitFor<PageGameNewNewFight>();
        game.Run(0.8f);
        studio.Save("push/1-ready");
        game.Run(3);
        studio.Save("push/2-first-fight");

        var hunt = new EarlierHunt(game, new PushPilot(game).Step);
        hunt.PlayUntil(() => game.Page<PageGameResult>() is not null);
        game.Run(1.5f);
        studio.Save("push/3-first-result");
        // The same hunt plays on from the result page until the guide points at something.
        hunt.PlayUntil(() => Guide.Overlay is { IsPointing: true });
        game.Run(0.6f);
        studio.Save("push/4-egg");
    }

    private static void ShootDefeat(Studio studio)
    {
        using var game = studio.NewGame(Saves.Zoo(), Mode).EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        var pilot = new PushPilot(game);
        var hunt = new EarlierHunt(game, pilot.Step) { AcceptsOffers = false };
        game.WaitFor<PageGameNewNewFight>();
        // The second test ends the wait if the match is over before two kills are made.
        hunt.PlayUntil(() => Player.totalKillNum >= 2 || Match.State == FightStateType.Over);
        game.Run(0.5f);
        studio.Save("push/5-fight");

        // The hunt calls Step on this same pilot, so the change takes effect in the middle of the
        // match; a new pilot would not reach the running hunt.
        pilot.IsReckless = true;
        hunt.PlayUntil(() => Match.State is FightStateType.Relive or FightStateType.Over);
        game.Run(1.2f);
        studio.Save("push/6-relive");
        // From here the hunt is no longer stepped; the result page is awaited without further
        // play.
        game.WaitFor<PageGameResult>();
        game.Run(1.5f);
        studio.Save("push/7-defeat");
    }

    private static void ShootCoinReward(Studio studio)
    {
        using var game = studio.NewGame("""{"maxUnlock":2,"guideData":4}""", Mode, "ZooVersion=1").EnterZoo();
        game.TapField(1);
        game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
        game.CloseMergePage();
        game.WaitFor<PageGameNewNewFight>();
        new EarlierHunt(game, new PushPilot(game).Step).PlayUntil(() => game.Page<PageGameResult>() is not null);
        game.Run(0.9f);
        studio.Save("push/8-coins");
        game.Run(5);
        studio.Save("push/9-collect");
    }
}
