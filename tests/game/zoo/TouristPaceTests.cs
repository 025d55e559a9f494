/*
 * Measures how far each tourist moves from one frame to the next while the speed-up button is
 * held, and compares that with twice the normal pace. A tourist's first sighting counts as no
 * movement, and standing still is left out.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class TouristPaceTests
{
    private const float Walk = 10;
    private const float Boost = 2;

    [Fact]
    public void TouristsWalkEveryLegAtTheZoosPaceWhileItIsSpedUp()
    {
        string save = Saves.Zoo(more: [(SaveKeys.Accelerate, 100f)]);
        using var game = new GameSession(save).EnterZoo();
        var button = game.Zoo.m_mainBtm.m_btnSpeedUp;
        button.Visible = true;
        var tourists = Scenes.Require("TouristFactory");
        game.Run(10);
        game.Hold(button.RootCenter);
        Assert.Equal(Boost, button.Node.Require<Panel_accelerate>().AcclerateRatio());

        // Long enough for each tourist to set off on new legs, whose tweens begin at their own pace.
        var last = new Dictionary<Node, Vector3>();
        // Copied, because tourists may come and go during the run.
        var present = tourists.Children.ToArray();
        var walked = new HashSet<Node>();
        int steps = 0, boosted = 0;
        for (int frame = 0; frame < 20 * Time.FramesPerSecond; frame++)
        {
            // Nothing else in the loop moves the game on, so this call both keeps the button down
            // and plays the frame.
            game.Hold(button.RootCenter);
            foreach (var tourist in tourists.Children)
            {
                float step = last.TryGetValue(tourist, out var before) ? Vector3.Distance(before, tourist.Position) : 0;
                if (step > 0.01f)
                {
                    steps++;
                    walked.Add(tourist);
                    // A boosted step covers 2 * 10 units a second, divided by the frames in a
                    // second.
                    boosted += MathF.Abs(step - Boost * Walk / Time.FramesPerSecond) < 0.01f ? 1 : 0;
                }
                last[tourist] = tourist.Position;
            }
        }
        // Nobody walking would measure no steps at all.
        Assert.NotEmpty(present);
        Assert.All(present, tourist => Assert.Contains(tourist, walked));
        // A tenth of the steps may differ, for example where a leg ends partway through a frame.
        Assert.InRange(boosted, 0.9f * steps, steps);
    }
}
