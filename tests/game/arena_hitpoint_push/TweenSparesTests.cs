/*
 * Checks that TweenSpares offers a tween for reuse only after it has ended, so that starting a new
 * one cannot take a running one's callback.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class TweenSparesTests : PackageFixture
{
    [Fact]
    public void AnEndedTweenServesAgainWhileOneThatRunsKeepsItsCallback()
    {
        var owner = new Node("owner");
        var heard = new List<string>();
        // The tween given at the start must not fire: "stopped" is missing from what is heard.
        var spares = new TweenSpares(owner.After(0, () => heard.Add("stopped")));

        var first = spares.Keep(owner.After(1, () => heard.Add("first"), spares.Spent()));
        var second = spares.Keep(owner.After(0.5f, () => heard.Add("second"), spares.Spent()));
        Assert.NotSame(first, second);
        Run(1.1f);
        Assert.Equal(["second", "first"], heard);

        // Asking does not use a spare up. The next line gets this same tween, and once it runs
        // again the other one is offered.
        Assert.Same(first, spares.Spent());
        spares.Keep(owner.After(1, () => heard.Add("again"), spares.Spent()));
        Assert.Same(second, spares.Spent());
    }
}
