/*
 * Goes through the tutorial by doing only what its pointer asks, and checks that it can be
 * finished, even after a restart at any step. FollowUntil drives this: it hunts in the growth
 * arena, follows the pointer where there is one and otherwise lets go. Steps are compared by their
 * numeric order, so the order of GUIDE_STEP matters to the tests. The last test skips the walk and
 * dispatches a step directly.
 */
using static PatchworkZoo.Game.GUIDE_STEP;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class TutorialJourneys
{
    /// <summary>
    /// ZOOV2_DONE is left out because nothing remains to be finished after it.
    /// </summary>
    public static TheoryData<GUIDE_STEP> Steps =>
        [.. Enum.GetValues<GUIDE_STEP>().Where(step => step is >= ZOOV2_BREED and < ZOOV2_DONE)];

    [Theory]
    [InlineData]
    [InlineData("Fight_4_egg_rewardV2=false", "Fight_4_showEggOrMass=2")]
    [InlineData("Fight_4_game_tick=true", "LANGUAGE_CN=true")]
    public void AFreshGameIsLedThroughEveryStepByThePointerAlone(params string[] settings)
    {
        using var game = new GameSession("{}", settings);
        FollowUntil(game, ZOOV2_DONE);

        var steps = game.Events.Where(line => (string)line["event"]! == GameAnalytics.GuideStep);
        // Range takes a start and a count, so this is 10 to 28: each step is reported once and in
        // order.
        Assert.Equal(Enumerable.Range(10, 19), steps.Select(line => (int)line["properties"]!["guidestep"]!));
        Assert.Equal(("0", """{"1":[1,2]}"""), (game.Saved(SaveKeys.IsNew), game.Saved(SaveKeys.FieldCreatures)));
        var arena = game.WaitFor<PageGameNewFight4>();
        game.Run(3);
        Assert.True(GameSession.CanTap(arena.ui.m_ReturnButton));
        Assert.NotEmpty(Scenes.Require(ArenaNames.AI).Children);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void TheTutorialCanBeFinishedAfterAKillAtAnyStep(GUIDE_STEP step)
    {
        using var game = new GameSession();
        FollowUntil(game, step);
        game.Step();
        game.Restart();
        FollowUntil(game, ZOOV2_DONE);
        Assert.Equal("0", game.Saved(SaveKeys.IsNew));
    }

    [Fact]
    public void AfterTheSecondBiteOfTheFirstBattleTheJoystickStaysFreeThroughTheZoom()
    {
        using var game = new GameSession();
        // The pattern is also false while the guide or its helper does not exist yet, so it can be
        // polled from the start.
        FollowUntil(game, () => Scenes.Find(ArenaNames.Guide)?.Get<GuideHelperV4>() is
        {
            mGuideStep: GuideHelperV4.FIGHT4_GUIDE.EAT_AI3
        }, "the last bite of the first battle");
        var hud = game.WaitFor<PageGameNewFight4>().ui;
        game.Release();
        game.WaitUntil(() => Match.mapFight4ST.IsTranstion());
        Assert.True(hud.m_guide.IsShown);

        game.Hold(Steering.Thumb);
        game.Step();
        game.Steer(Vector3.UnitX);
        game.Step();
        // Checked again after steering, as a free joystick proves nothing once the zoom is over.
        Assert.True(Match.mapFight4ST.IsTranstion());
        Assert.True(InputManager.Instance._isMoving);
        Assert.False(hud.m_guide.IsShown);
    }

    [Fact]
    public void TheStepOfTheSecondCreaturePointsAtNothingInAFieldWithoutIt()
    {
        using var game = new GameSession(Saves.Zoo(fields: 2, creaturesEach: 1)).EnterZoo();
        var first = game.WaitFor<PageGameMainNew>().Cells[0].GetZooMonsterByMonsterDId(1)!.Node;
        var place = first.Position;
        Bus.Dispatch(GameEvents.NewGuide_prepare, ZOOV2_TOUCH_3D_MONSTER);
        game.Run(2);

        // A missing overlay passes as well as one that points at nothing.
        Assert.False(Guide.Overlay is { IsPointing: true });
        // The first creature must have walked on, so the step has not frozen it.
        Assert.NotEqual(place, first.Position);
    }

    /// <summary>
    /// Compares with &gt;= because a step may be passed between two checks.
    /// </summary>
    private static void FollowUntil(GameSession game, GUIDE_STEP step) =>
        FollowUntil(game, () => Guide.Step >= step, $"{step}");

    private static void FollowUntil(GameSession game, Func<bool> isThere, string what)
    {
        var hunt = new GrowthHunt(game);
        // The limit is 300 seconds of game time, counted anew for each call. Each branch has to
        // move the game on, or neither the goal nor the limit would be reached.
        for (double deadline = game.Seconds + 300; !isThere();)
        {
            if (game.Seconds > deadline)
                throw game.Stall($"The tutorial did not reach {what}");
            if (Scenes.CurrentName == SceneNames.GrowthArena)
                hunt.Step();
            else if (Guide.Overlay is { IsPointing: true })
                game.FollowGuide();
            else
                game.Release();
        }
    }
}
