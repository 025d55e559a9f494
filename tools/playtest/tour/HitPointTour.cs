/*
 * Plays the hit-point arena in three sessions: a first fight reached through the guide, the
 * lessons of another zoo version, and a match from a zoo save. PlayUntil lets the pilot play until
 * a condition on the hunter, the lesson or the kill count holds, and the picture follows. Each
 * session is disposed before the next begins, while the shots within one continue the same fight.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>The hit-point arena as it is played, with both of its tutorials.</summary>
internal sealed class HitPointTour : TourGroup
{
    private const string Mode = "New_Fight=2";

    public override string Name => "hitpoint";

    public override void Shoot(Studio studio)
    {
        ShootFirstFight(studio);
        ShootLessons(studio);
        ShootMatch(studio);
    }

    private static void ShootFirstFight(Studio studio)
    {
        using var game = studio.NewGame("{}", Mode);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        var hunter = game.WaitFor<PageGameNewFight>().Hunter;
        game.Run(2);
        studio.Save("hitpoint/1-first-fight");
        // The filter accepts everyone, so whoever is nearest within 16 will do. Waiting for the
        // charge as well puts both in one picture.
        PlayUntil(game, () => hunter.IsCharged && hunter.Nearest(16, (_, _) => true) is not null);
        studio.Save("hitpoint/2-charged");
        PlayUntil(game, () => hunter.KillNum > 0);
        studio.Save("hitpoint/3-hit");
    }

    private static void ShootLessons(Studio studio)
    {
        using var game = studio.NewGame("{}", Mode, "ZooVersion=1");
        game.EnterZoo().TapField(1);
        game.Run(3.5f);
        studio.Save("hitpoint/4-lesson-breed");
        game.Tap(game.Zoo.m_pnl_merge.m_btnBreed);
        // The fight is awaited next, so the breeding has to be done and its page closed first.
        game.CloseMergePage();
        game.WaitFor<PageGameNewFight>();
        game.Run(3.5f);
        studio.Save("hitpoint/5-lesson-walk");
        PlayUntil(game, () => Player.CurrGuideIDX == Lesson.Fight);
        game.Run(3);
        studio.Save("hitpoint/6-lesson-fight");
    }

    private static void ShootMatch(Studio studio)
    {
        using var game = studio.NewGame(Saves.Zoo(creaturesEach: 4), Mode).EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        var hunter = game.WaitFor<PageGameNewFight>().Hunter;
        PlayUntil(game, () => hunter.KillNum >= 2 && hunter.Nearest(20, (_, _) => true) is not null);
        studio.Save("hitpoint/7-fight");
        PlayUntil(game, () => Player.totalKillNum >= 12 && hunter.IsCharged);
        studio.Save("hitpoint/8-last-few");
        // Never true, so this plays the match to its end.
        PlayUntil(game, () => false);
        game.Run(2);
        studio.Save("hitpoint/9-result");
    }

    // Or until the match is over. The thumb stays where it is.
    private static void PlayUntil(GameSession game, Func<bool> moment)
    {
        // Hunt and pilot are made anew on each call, while the match carries on. Returning does
        // not show whether the moment came or the match ended first.
        var hunt = new EarlierHunt(game, new HitPointPilot(game).Step);
        while (!moment() && Match.State != FightStateType.Over)
            hunt.Step();
    }
}
