/*
 * Checks how a window's size maps to the game's area, and how real clicks, sent by xdotool on the
 * virtual display, arrive as pointer states.
 */
namespace PatchworkZoo.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class WindowTests(VirtualDisplay display)
{
    /// <summary>
    /// At 1920 by 1080 the height limits: 1080 * 9 / 16 rounds to 608, leaving 656 on either side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(450, 900, 0, 0, 450, 900)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_game_keeps_a_portrait_shape(
        int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelRect(x, y, width, height), Letterbox.Fit(new(windowWidth, windowHeight)).Area);

    [WindowFact]
    public void Taps_shorter_than_a_frame_arrive_in_order_and_in_the_games_own_pixels()
    {
        using var window = new GameWindow(new PixelSize(560, 640));
        window.Show();
        string id = display.FindGameWindow();
        display.Do($"mousemove --window {id} 110 40 click 1 click 3 mousemove --window {id} 400 600 click 1");

        var seen = new List<PointerState>();
        Eventually.True(() =>
        {
            window.TakeEvents();
            // Keeps only changes of IsDown; the right click must add none.
            if (window.Pointer.Read() is var state && state.IsDown != seen.LastOrDefault().IsDown)
                seen.Add(state);
            return seen.Count == 4;
        }, "both taps are read");
        // In a 560 by 640 window the area is 360 wide with margins of 100, and y counts from the
        // bottom: 110, 40 becomes 10, 600.
        Vector2 first = new(10, 600), second = new(300, 40);
        Assert.Equal([new(first, true), new(first, false), new(second, true), new(second, false)], seen);
    }
}
