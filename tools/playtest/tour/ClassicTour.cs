/*
 * Plays the classic arena in two sessions, one from an empty save through its lessons and one from
 * a zoo save through a match, and saves pictures on the way. PlayUntil lets the pilot play up to a
 * moment, then the game runs on briefly without it before the picture is taken. The order of the
 * shots matters, as each continues the match where the last one left it.
 */
using static PatchworkZoo.Game.GuideHelperV1.FIGHT1_GUIDE;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>The classic arena as it is played, from its tutorial to a result.</summary>
internal sealed class ClassicTour : TourGroup
{
    private const string Mode = "New_Fight=1";

    public override string Name => "classic";

    public override void Shoot(Studio studio)
    {
        ShootFirstFight(studio);
        ShootMatch(studio);
    }

    private static void ShootFirstFight(Studio studio)
    {
        using var game = studio.NewGame("{}", Mode);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        game.WaitFor<PageGameMain>();
        var lessons = Scenes.Require(ArenaNames.Guide).Require<GuideHelperV1>();
        game.Run(2.5f);
        studio.Save("classic/1-lesson-pickups");
        foreach (var (step, name) in new[] { (GEN_AI1, "2-lesson-rival"), (GEN_AI5, "3-lesson-crowd") })
        {
            PlayUntil(game, () => lessons.mGuideStep == step);
            game.Release();
            game.Run(2.7f);
            studio.Save($"classic/{name}");
        }
        // This moment never comes, so the match is played to its end.
        PlayUntil(game, () => false);
        game.Run(3);
        studio.Save("classic/4-victory");
    }

    private static void ShootMatch(Studio studio)
    {
        using var game = studio.NewGame(Saves.Zoo(), Mode).EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        var hunter = game.WaitFor<PageGameMain>().mPlayerST;
        PlayUntil(game, () => hunter is { PLAYER_STATE: PlayerBehavior.Attack, HpPercent: < 0.8f });
        game.Run(0.2f);
        studio.Save("classic/5-fight");
        PlayUntil(game, () => hunter.Level >= 3);
        game.Run(0.4f);
        studio.Save("classic/6-level-up");
        PlayUntil(game, () => ClassicPilot.Rivals.Count() <= 3 && Player.totalKillNum >= 12);
        game.Run(0.3f);
        studio.Save("classic/7-last-few");
        PlayUntil(game, () => false);
        game.Run(3);
        studio.Save("classic/8-result");
    }

    // Or until the match is over.
    private static void PlayUntil(GameSession game, Func<bool> moment)
    {
        // The moment is tested before each step, so one that already holds costs no play. Callers
        // are not told which condition ended the loop: once the match is over, later calls return
        // at once and the next picture shows whatever is there.
        var hunt = new EarlierHunt(game, new ClassicPilot(game).Step);
        while (!moment() && Match.State != FightStateType.Over)
            hunt.Step();
    }
}
