/*
 * Checks where the new player's guide starts, how it moves on and when it blocks touches. The
 * tests listen for the NewGuide_prepare event, which carries the announced step, and let time run,
 * since announcing and pointing take a while. Listeners have to be added before the step they wait
 * for.
 */
using static PatchworkZoo.Game.GUIDE_STEP;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

public sealed class GuideTests : PackageFixture
{
    [Theory]
    [InlineData(0, true, ZOOV2_BREED)]
    [InlineData(1, false, ZOOV2_TOUCH_HUNT)]
    [InlineData(1, true, ZOOV2_BREED2)]
    [InlineData(2, false, ZOOV2_TOUCH_HUNT2)]
    public void ItResumesWhereThePlayerCanGoOn(int creatures, bool hasParents, GUIDE_STEP step)
    {
        // How many creatures there are and whether a breeding pair is left decide the step, so
        // both are arranged before the guide starts.
        for (int i = 0; i < creatures; i++)
            Player.AddMonsterForZooV2(1, 1, 2, 1, null);
        if (!hasParents)
            Player.RemoveAnimalForZooV2(1, 2);
        var announced = Announcements();

        Guide.startGuide();
        Run(1);

        Assert.Equal([step], announced);
    }

    [Fact]
    public void OnlyTheCurrentStepFinishesAndSomeWaitForTheirPage()
    {
        Guide.startGuide();
        Run(1);
        var announced = Announcements();
        // Not the current step, so finishing it must change nothing.
        Guide.finishGuide(ZOOV2_MERGE);
        Assert.Equal(ZOOV2_BREED, Guide.Step);

        var waited = new List<int>();
        while (Guide.isInGuide())
        {
            Assert.True(Player.IsNew);
            announced.Clear();
            Guide.finishGuide(Guide.Step);
            Run(1);
            // A step that is not announced within a second waits for its page. The final
            // ZOOV2_DONE lands in the list too, since nothing is announced after the end.
            if (announced.Count == 0)
                waited.Add((int)Guide.Step);
        }

        Assert.Equal([10, 13, 15, 16, 18, 19, 22, (int)ZOOV2_DONE], waited);
        Assert.False(Player.IsNew);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePointerComesBackWhenNoPageShowsTheStep(float timeScale)
    {
        // At 0 the game's time stands still, yet the block must still be lifted after about half a
        // second.
        Time.Scale = timeScale;
        Guide.startGuide();
        Assert.True(UiInput.IsBlocked);
        Run(0.6f);
        Assert.False(UiInput.IsBlocked);
    }

    [Fact]
    public void TheTargetCanBeTouchedOnlyOnceTheHoleHasArrived()
    {
        var target = UiRoot.Instance.Add(new Button { Position = new(10, 500), Size = new(100, 60) });
        var other = UiRoot.Instance.Add(new Button { Position = new(300, 900), Size = new(100, 60) });
        Bus.On(GameEvents.NewGuide_prepare, () => Guide.showGuide(target));

        Guide.startGuide();
        Run(0.6f);
        // The hole is still on its way, so even the target cannot be touched. By one second the
        // target can, while the other button stays blocked until the guide is hidden.
        Assert.Equal((false, false), (GameSession.CanTap(target), GameSession.CanTap(other)));
        Run(0.4f);
        Assert.Equal((true, false), (GameSession.CanTap(target), GameSession.CanTap(other)));
        Guide.hideGuideUI();
        Assert.True(GameSession.CanTap(other));
    }

    /// <summary>
    /// The returned list keeps filling as steps are announced, so a test can clear it and read it
    /// again.
    /// </summary>
    private static List<GUIDE_STEP> Announcements()
    {
        var steps = new List<GUIDE_STEP>();
        Bus.On(GameEvents.NewGuide_prepare, context => steps.Add((GUIDE_STEP)context.Data!));
        return steps;
    }
}
