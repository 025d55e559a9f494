/*
 * Plays a GameSession inside a real GameWindow and judges the picture it ends on. Play sets both
 * up, draws while the given moves run, then captures the window with and without the UI: many
 * colours in the second picture show a scene, many differences between the two show widgets.
 */
using SkiaSharp;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>Every zoo model and arena, played in a window.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class DrawnGameTests
{
    private const int FramesBetweenPictures = 15;

    private static readonly PixelSize Size = new(270, 480);

    [WindowTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_players_zoo_is_drawn(int model) => Play("{}", $"ZooVersion={model}", game => game.EnterZoo());

    [WindowTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_way_into_an_arena_is_drawn(int arena) => Play(Saves.Zoo(), $"New_Fight={arena}", game =>
    {
        game.Tap(game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        game.WaitUntil(() => Scenes.CurrentName != SceneNames.Zoo);
        game.Run(3);
    });

    private static void Play(string save, string setting, Action<GameSession> moves)
    {
        using var window = new GameWindow(Size);
        window.Show();
        // Comes after the window, whose fonts it measures text with, and is therefore disposed
        // before it.
        using var game = new GameSession(new SessionOptions
        {
            Save = save,
            Settings = [setting],
            Size = Size.Vector,
            Host = new Host { Seed = 1, TextMeasurer = window.Renderer.Fonts },
        });
        // Draws at frames divisible by 15, so that the renderer meets the states on the way and
        // not just the last one.
        game.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenPictures == 0)
                window.DrawFrame();
        };
        moves(game);

        using var whole = window.Renderer.Capture();
        UiRoot.Instance.Visible = false;
        using var scene = window.Renderer.Capture();
        Assert.Empty(game.Log.Faults);
        Assert.True(scene.Pixels.Distinct().Count() > 1000, "The scene is bare.");
        Assert.True(Differences(whole, scene) > 1000, "No UI is drawn.");
    }

    private static int Differences(SKBitmap a, SKBitmap b) =>
        a.Pixels.Zip(b.Pixels).Count(two => two.First != two.Second);
}
