/*
 * Plays whole matches of the arena chosen by New_Fight=1 and compares the screen, the hunter's
 * state and the save. Hunt opens a session, enters the zoo, taps the hunt button and returns once
 * the match page is up. From there EarlierHunt repeats the pilot's Step until a condition holds,
 * or with Play carries on to the end of the hunt. Tests that need the hunter at a certain place
 * steer with RunTo instead. Match and Player are shared state, read directly between the steps.
 */
using System.Text.Json;
using static PatchworkZoo.Game.GuideHelperV1.FIGHT1_GUIDE;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class ClassicJourneys
{
    private const string Mode = "New_Fight=1";

    [Fact]
    public void ANewPlayerIsLedThroughThreeLessonsUnharmedAndWinsAnEgg()
    {
        using var game = new GameSession("{}", Mode);
        game.FollowGuideUntil(GUIDE_STEP.ZOOV2_RESULT_EGG);
        var page = game.WaitFor<PageGameMain>();
        var (hunter, lessons) = (page.mPlayerST, Scenes.Require(ArenaNames.Guide).Require<GuideHelperV1>());
        var hunt = new EarlierHunt(game, new ClassicPilot(game).Step);
        game.Run(3);
        // The lesson starts with the hunter at half health and without a return button, so the
        // player cannot leave it.
        Assert.Equal(
            ("7 / 7", false, 0.5f), (page.ui.m_killNum.Text, page.ui.m_ReturnButton.IsShown, hunter.HpPercent));

        hunt.PlayUntil(() => lessons.mGuideStep == GEN_AI1);
        // Nobody steers for five seconds, so the hint has time to appear and the rival must still
        // be at full health.
        game.Run(5);
        Assert.Contains("Run up to it to attack!", game.Texts);
        Assert.Equal((1, 2), (Assert.Single(ClassicPilot.Rivals).HpPercent, hunter.Level));

        hunt.PlayUntil(() => lessons.mGuideStep == GEN_AI5);
        // Health is noted as the last lesson begins; winning with less would mean that the player
        // had been hurt.
        int health = hunter.NowHp;
        hunt.PlayUntil(() => Match.State == FightStateType.Over);
        Assert.True(Match.IsWin && hunter.NowHp >= health);

        hunt.Play();
        Assert.Equal(GUIDE_STEP.ZOOV2_MISSION_BREED, Guide.Step);
        Assert.Equal("""{"1":0,"2":1,"3":1}""", game.Saved(SaveKeys.Animals));
    }

    [Fact]
    public void AWinnerLevelsUpAndTheCounterAlwaysShowsWhoIsStanding()
    {
        // The best monster, hardened by every talent, so that the win is not left to chance.
        string talents = JsonSerializer.Serialize(Enumerable.Range(1, 7).Select(idx => new { idx, currLevel = 5 }));
        using var game = Hunt(Saves.Zoo(5, 3, more: [(SaveKeys.Hunter, 15), (SaveKeys.Talents, talents)]));
        var page = game.WaitFor<PageGameMain>();
        var (hunter, animals) = (page.mPlayerST, AnimalCount());
        var hunt = new EarlierHunt(game, new ClassicPilot(game).Step);
        game.Run(1);

        for (; Match.State != FightStateType.Over; hunt.Step())
        {
            // Counted from the fighters themselves, so the label is checked against them after
            // every step, including the one in which somebody falls.
            int standing = ClassicPilot.Rivals.Count() + (hunter.IsStanding ? 1 : 0);
            Assert.Equal($"{standing} / 16", page.ui.m_killNum.Text);
            bool hasArrows = page.ui.m_arrowPnl.Descendants.Any(arrow => arrow.IsShown);
            // Works in one direction only: arrows may not show above the limit, but their absence
            // below it is not a failure.
            Assert.False(hasArrows && standing > ConfigManager.SHOW_ARROW_LIMIT);
        }
        game.WaitFor<PageGameResult>();
        Assert.True(Match.IsWin && hunter.Level > 3);
        Assert.Equal(
            ($"x {hunter.KillNum}", $"LV{hunter.Level}"), (page.ui.m_killNumTitle1.Text, page.ui.m_exp.m_lv.Text));

        hunt.Play();
        // Integer division: experience short of a full ZooV2ChestExp brings no animal. One more
        // animal comes on top.
        Assert.Equal(animals + hunter.NowExp / ConfigManager.ZooV2ChestExp + 1, AnimalCount());
    }

    [Fact]
    public void AVideoBuysOneMoreLifeAndTheSecondDeathIsADefeat()
    {
        using var game = Hunt(Saves.Zoo());
        var hunter = game.WaitFor<PageGameMain>().mPlayerST;
        // The peaceful pilot is used where the hunter is meant to lose.
        var hunt = new EarlierHunt(game, new ClassicPilot(game) { IsPeaceful = true }.Step);

        // The first death is made good by a video, after which the hunter stands again with full
        // health.
        hunt.PlayUntil(() => Match.IsPlayerRelived);
        Assert.True(hunter is { IsStanding: true, HpPercent: 1 });
        hunt.PlayUntil(() => game.Page<PageGameResult>() is not null);

        Assert.Equal("die", game.Page<PageGameResult>()!.ui.m_pnl.m_result.Page);
        // Exactly one finished video: the second death leads straight to the defeat.
        Assert.Single(game.Events, line => $"{line["event"]} {line["properties"]!["step"]}" == "video 1");
        hunt.Play();
    }

    [Fact]
    public void AThumbHeldToTheEndDoesNotSteerTheNextMatch()
    {
        // Without rewarded ads no second life is on offer, so the first death ends the match.
        using var game = Hunt(Saves.Zoo(), "HAS_REWEARD_AD=false");
        var pilot = new ClassicPilot(game) { IsPeaceful = true };
        // The pilot is never told to let go, so the thumb is still down when the match ends.
        while (game.Page<PageGameMain>()!.mPlayerST.NowHp > 0)
            pilot.Step();
        game.WaitFor<PageGameResult>();
        game.Run(1);
        new EarlierHunt(game, pilot.Step).Play();

        game.Tap(game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        game.WaitFor<PageGameMain>();
        // Input state left over from the last match would make the new hunter run off by itself.
        Assert.False(InputManager.Instance._isMoving);
    }

    [Fact]
    public void APatchworkHunterFightsAsAMonsterAndLeavingShowsNoResult()
    {
        using var game = new GameSession(Saves.Zoo(), Mode);
        // Gives the hunter a body put together from two animals, which no ready-made model covers.
        Player.AddMonsterForZooV2(1, 1, 2, 0, new RandomAnimalData("Tiger_Body", "Rabbit_Head"));
        Player.NowFightMonster = 3;
        game.Tap(game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        int animals = AnimalCount();

        game.Tap(game.WaitFor<PageGameMain>().ui.m_ReturnButton);
        game.Tap(game.WaitFor<PageLeaveGame>().ui.m_pnl.m_btn_leave);
        game.EnterZoo();

        // Leaving halfway is neither reported as a finished battle nor rewarded with animals.
        Assert.DoesNotContain(GameAnalytics.BattleFinish, game.EventNames);
        Assert.Equal(animals, AnimalCount());
    }

    [Fact]
    public void ABuffShowsItsIconForTenSecondsAndItsPointFillsAgain()
    {
        using var game = Hunt(Saves.Zoo(), "fightMonsterLimit=0");
        var page = game.WaitFor<PageGameMain>();
        var point = Scenes.Require("BUFF").Children[0];
        // The kind is read now, because the pickup is gone from its point once collected.
        var (hunter, kind) = (page.mPlayerST, point.GetInTree<BuffPickup>()!.mType);
        Widget[] icons = [page.ui.m_buff_spd, page.ui.m_buff_dfc, page.ui.m_buff_atk];

        RunTo(game, hunter, () => point.Position, () => hunter.IsBuffValid(kind));
        // Kinds count from 1 and the array from 0, in the order speed, defence, attack as the
        // icons are listed above.
        Assert.Equal(icons[(int)kind - 1], Assert.Single(icons, icon => icon.IsShown));
        // Leads the hunter away from the point, or it would take the new pickup the moment it
        // appeared.
        RunTo(game, hunter, () => Vector3.Zero, () => hunter.Node.Position.Length() < 20);
        game.Run(10);
        Assert.False(hunter.IsBuffValid(kind) || icons.Any(icon => icon.IsShown));
        Assert.Null(point.GetInTree<BuffPickup>());
        // The point was still empty after the ten seconds, so the refill has to fall within these
        // five.
        game.WaitUntil(() => point.GetInTree<BuffPickup>() is not null, seconds: 5);

        RunTo(game, hunter, () => point.Position, () => icons.Any(icon => icon.IsShown));
        // Ends the match while a buff is running, to show that its icon does not outlive the
        // match.
        Match.forceQuitGame();
        game.WaitFor<PageGameResult>();
        Assert.DoesNotContain(icons, icon => icon.IsShown);
    }

    [Fact]
    public void CollectedStarsComeBackAfterTheLimitHasBeenReached()
    {
        using var game = Hunt(Saves.Zoo(), "fightMonsterLimit=0", "maxBuffLimit=2");
        var (hunter, factory) = (game.WaitFor<PageGameMain>().mPlayerST, Scenes.Require(PageGameMain.BuffFactory));
        // Gives the factory time to reach its limit of two, so that the stars counted at the end
        // must be replacements.
        game.Run(10);

        // Aims at whichever star comes first at the moment, or at the origin while there is none.
        // The experience must hit 4 exactly; stars worth another amount could jump past it and run
        // into the deadline.
        RunTo(game, hunter, () => factory.GetInTree<BuffScript>()?.Node.Position ?? default, () => hunter.NowExp == 4);

        Assert.Equal(2, factory.Children.Count);
    }

    [Fact]
    public void InTheFirstZooModelAWonTutorialPointsAtItsCoinsAndOpensTheNextRoom()
    {
        using var game = new GameSession("{}", Mode, "ZooVersion=1");
        new Bot(game).PlayUntil(() => Scenes.CurrentName == SceneNames.ClassicArena);
        long money = Player.Money;
        Assert.True(Match.mIsFirstFight);

        ArenaHunt.For(game).PlayUntil(() => game.Page<PageGameResult>() is not null);
        var result = game.WaitFor<PageGameResult>();
        string tip = UIDefine.getTxtByStringIdx(StepOverlay.Current!.guideTipsContent);
        game.WaitUntil(() => game.Texts.Contains(tip), what: "the tip on collecting");
        // While the tip is up the plain exit is blocked, so the player has to take the way out it
        // points at.
        Assert.False(GameSession.CanTap(result.ui.m_pnl.m_btn_exit));
        game.Tap(result.WayOut);
        game.EnterZoo().Run(3);

        // The money has to grow although no video event was sent, so the reward does not depend on
        // watching one.
        Assert.True(Player.Money > money);
        Assert.DoesNotContain(GameAnalytics.Video, game.EventNames);
        Assert.Equal("5", game.Saved(SaveKeys.GuideIdx));
        Assert.Equal("2", game.Saved(SaveKeys.Rooms));
    }

    private static GameSession Hunt(string save, params string[] settings)
    {
        var game = new GameSession(save, [Mode, .. settings]).EnterZoo();
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitFor<PageGameMain>();
        game.Step();
        return game;
    }

    /// <summary>
    /// Adds up every kind in the configuration, so a reward of any kind changes the total.
    /// </summary>
    private static int AnimalCount() => ConfigManager.animalConfig.Keys.Sum(Player.GetAnimalNumForZooV2);

    /// <summary>
    /// The goal is a function because it can change on the way, as when a star is collected. Steer
    /// has to advance the game, since nothing else in the loop does; the deadline is 120 seconds of
    /// game time. Letting go at the end stops the hunter there.
    /// </summary>
    private static void RunTo(GameSession game, FightMain hunter, Func<Vector3> goal, Func<bool> done)
    {
        for (double deadline = game.Seconds + 120; !done();)
        {
            Assert.True(game.Seconds < deadline, "The hunter did not get there.");
            game.Steer(Steering.AroundObstacles(hunter.Node.Position, goal()));
        }
        game.Release();
    }
}
