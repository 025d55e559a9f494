/*
 * Plays the growth arena and takes pictures of it, some as single files and some on contact
 * sheets. The first battle starts from a new game and follows the guide, while the other hunts
 * start from a zoo save through StartHunt. A GrowthHunt plays until a condition holds, and
 * game.Run then lets time pass without it before a picture. Conditions build on each other, so the
 * steps of a session have to stay in order.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>
/// The growth arena as it is played: the first battle, all five stages, a zoom, the results and the variants.
/// </summary>
internal sealed class GrowthTour : TourGroup
{
    private static readonly PixelSize Cell = new(360, 640);

    public override string Name => "growth";

    public override void Shoot(Studio studio)
    {
        ShootFirstBattle(studio);
        ShootWholeHunt(studio);
        ShootVariants(studio);
    }

    private static GameSession StartHunt(Studio studio, bool arc, params string[] settings)
    {
        var game = studio.NewGame(Saves.Zoo(), settings).EnterZoo();
        (ConfigManager.Fight_4_useArcAttack, Match.goldLike) = (arc, true);
        // Tapped after the two values above are set, so that the arena opens with them.
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitFor<PageGameNewFight4>();
        return game;
    }

    private static void PlayFor(GameSession game, GrowthHunt hunt, float seconds)
    {
        // Measured by the game's own clock; the last step may run past the end.
        for (double end = game.Seconds + seconds; game.Seconds < end;)
            hunt.Step();
    }

    private static void ShootFirstBattle(Studio studio)
    {
        using var sheet = studio.Sheet("growth/first-battle", 5, Cell);
        var game = studio.NewGame();
        while (Guide.Step < GUIDE_STEP.ZOOV2_RESULT_EGG)
            game.FollowGuide();
        game.WaitFor<PageGameNewFight4>();
        var (hunt, guide) = (new GrowthHunt(game), Scenes.Require(ArenaNames.Guide).Require<GuideHelperV4>());
        for (int lesson = 1; lesson <= 3; lesson++)
        {
            hunt.PlayUntil(() => Guide.Overlay!.IsPointing);
            game.Run(2);
            sheet.Add($"lesson {lesson}");
            // Waits for the guide to leave this step. Otherwise the next round could find the
            // overlay still pointing and take the same lesson again.
            var step = guide.mGuideStep;
            hunt.PlayUntil(() => guide.mGuideStep != step);
        }
        var result = game.WaitFor<PageEggV2Result>().ui.m_pnl;
        game.Tap(result.m_touch);
        game.Run(0.8f);
        sheet.Add("hatched");
        hunt.PlayUntil(() => result.m_btnCollect.Visible);
        game.Run(1.5f);
        sheet.Add("collect");
    }

    private static void ShootWholeHunt(Studio studio)
    {
        var game = StartHunt(studio, arc: false);
        var (hunt, map, hunter) = (new GrowthHunt(game), Match.mapFight4ST, game.Page<PageGameNewFight4>()!.mPlayerST!);
        for (int stage = 1; stage <= ConfigManager.maxMapStage; stage++)
        {
            // All of this must hold at once: the stage is reached, no transition is running, and
            // the hunter is scaled above 1.3 and attacking.
            hunt.PlayUntil(() =>
                map.NowStage == stage && !map.IsTranstion() && hunter.Node.LocalScale.X > 1.3f && hunter.IsAttacking);
            game.Run(0.1f);
            studio.Save($"growth/stage-{stage}");
            // Done at stage 1 because ShootZoom plays on into the next transition. The wait for
            // stage 2 then carries on from there in the same hunt.
            if (stage == 1)
                ShootZoom(studio, game, hunt);
        }
        hunt.PlayUntil(() => game.Page<PageReachMax>() is not null);
        game.Run(1);
        studio.Save("growth/mass-cap");
        hunt.PlayUntil(() => game.Page<PageEggV2Result>() is not null);
        game.Run(1.5f);
        studio.Save("growth/egg");
    }

    private static void ShootZoom(Studio studio, GameSession game, GrowthHunt hunt)
    {
        using var sheet = studio.Sheet("growth/zoom", 6, Cell);
        hunt.PlayUntil(Match.mapFight4ST.IsTranstion);
        // Each picture is taken before its run, so the six show 0.0 to 3.5 seconds from when the
        // transition was noticed, with no hunt steps in between.
        for (int i = 0; i < 6; i++)
        {
            sheet.Add($"{i * 0.7f:0.0} s");
            game.Run(0.7f);
        }
    }

    private static void ShootVariants(Studio studio)
    {
        using var sheet = studio.Sheet("growth/variants", 6, Cell);
        var game = StartHunt(studio, arc: true, "Fight_4_game_tick=true");
        game.Run(1.4f);
        sheet.Add("countdown");
        PlayFor(game, new GrowthHunt(game), 8);
        sheet.Add("arc attack");

        // A second session adds to the same sheet. It needs a hunt of its own, since a hunt is
        // made for one game.
        game = StartHunt(studio, arc: false, "Fight_4_egg_rewardV2=false", "Fight_4_showEggOrMass=2");
        var hunt = new GrowthHunt(game);
        PlayFor(game, hunt, 40);
        sheet.Add("stage bar");
        hunt.PlayUntil(() => game.Page<PageGameResultFgiht4>() is not null);
        game.Run(1.8f);
        sheet.Add("counted eggs");
        hunt.PlayUntil(() => game.Page<PageEggReward>() is not null);
        game.Run(1);
        sheet.Add("reward");
        // The page can be taken as open here, because the wait for the reward picture ended on it.
        hunt.PlayUntil(() => game.Page<PageEggReward>()!.ui.m_pnl.m_btnCollect.Visible);
        game.Run(1);
        sheet.Add("reward list");
    }
}
