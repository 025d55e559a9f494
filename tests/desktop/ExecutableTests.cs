/*
 * Starts the game on a virtual display, drives it with window commands, keys and clicks, and
 * judges it by exit code, log, save file and screenshots. Tests either go through Start, which
 * returns once the first frame is shown, or run the game for a fixed number of frames and wait for
 * it to exit. xUnit makes an instance per test, so each has its own data folder, which Dispose
 * deletes at the end.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>The game as a player starts it: its own process, a real window, a real mouse.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class ExecutableTests(VirtualDisplay display) : IDisposable
{
    private const string FirstFrame = "First frame shown";

    private static readonly Color Bars = Color.Hex(0x22304A);

    private readonly string _folder = Directory.CreateTempSubdirectory("zoo-data").FullName;

    private string SavePath => Path.Combine(_folder, SaveFile.FileName);

    private JsonObject Saved => JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void It_opens_at_most_of_the_monitors_height_and_closes_quietly_after_its_frames()
    {
        using var game = new RunningGame(display.Name, _folder, "--frames", "120");
        Assert.Equal((0, "", ""), game.WaitForExit());
        // 900 high at 9 to 16 is 506.25 wide, cut to 506.
        Assert.Contains("at 506x900", game.Log);
        Assert.DoesNotContain("Fault", game.Log);
        Assert.Contains(SaveKeys.Animals, Saved);
        Assert.Contains("\"event\":", File.ReadAllText(Path.Combine(_folder, "analytics.jsonl")));
    }

    [WindowFact]
    public void The_picture_follows_the_window_between_bars()
    {
        using var game = Start(out string window);
        display.Do($"windowmove {window} 20 40 windowsize --sync {window} 800 640");
        Eventually.True(() =>
        {
            using var picture = display.Screenshot(window);
            // The game keeps 9 to 16, so 640 high gives 360 wide, and 800 leaves (800 - 360) / 2 =
            // 220 for each bar: columns 0 to 219 and 580 to 799.
            return IsBar(picture, 0, 220) && IsBar(picture, 580, 800) && !IsBar(picture, 220, 221)
                && picture.Pixels.Distinct().Count() > 2000;
        }, "the game shows in the middle 360 pixels");

        // The width comes first: until the resize has arrived a picture may be narrower, and
        // reading its column 799 would fail.
        static bool IsBar(SKBitmap picture, int from, int to) => picture.Width == 800
            && Enumerable.Range(from, to - from).All(x => picture.GetPixel(x, picture.Height / 2).Resembles(Bars));
    }

    [WindowFact]
    public void Minimising_pauses_and_closing_saves_but_escape_does_nothing()
    {
        using var game = Start(out string window);
        display.Do($"windowactivate --sync {window} key Escape key F12 windowminimize {window}");
        game.WaitForLog("Paused");
        Assert.DoesNotContain("Resumed", game.Log);
        display.Do($"windowactivate --sync {window}");
        game.WaitForLog("Resumed");

        display.Do("key alt+F4");
        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Contains("Closed", game.Log);
        Assert.Contains(SaveKeys.Animals, Saved);
    }

    [WindowFact]
    public void A_killed_game_leaves_its_save_and_its_folder_to_the_next()
    {
        File.WriteAllText(SavePath, """{"moneyStr":"1234"}""");
        // The save exists from the start, so the backup is what tells that the game has written
        // one. Leaving the block disposes of the running game.
        using (Start(out _))
            Eventually.True(() => File.Exists(SavePath + ".bak"), "the game has saved");

        using var next = new RunningGame(display.Name, _folder, "--frames", "5");
        Assert.Equal(0, next.WaitForExit().Code);
        Assert.Equal("1234", (string?)Saved["moneyStr"]);
    }

    [WindowFact]
    public void A_cut_save_gives_way_to_its_backup_and_is_kept_aside()
    {
        string cut = Saves.Zoo()[..100];
        File.WriteAllText(SavePath, cut);
        File.WriteAllText(SavePath + ".bak", """{"moneyStr":"1234"}""");

        using var game = new RunningGame(display.Name, _folder, "--frames", "5");
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal("1234", (string?)Saved["moneyStr"]);
        Assert.Equal(cut, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains("save.json cannot be read", game.Log);
    }

    [WindowFact]
    public void Clicks_lead_a_new_player_to_the_first_creature()
    {
        var taps = RehearseFirstBreed();
        using var game = Start(out string window);
        // The tutorial only lets through the tap that it is waiting for.
        Eventually.True(() =>
        {
            foreach (var tap in taps)
                display.Do($"mousemove --window {window} {tap.X:0} {tap.Y:0} click 1 sleep 0.2");
            // Asks for the file first, since Saved would throw without it.
            return File.Exists(SavePath) && $"{Saved[SaveKeys.Creatures]}".Contains("monsterIdx");
        }, "a creature is in the save");
        Assert.DoesNotContain("Fault", game.Log);
    }

    // A game without a window knows where the tutorial points: at Breed, at both animals, and at the price.
    private static List<Vector2> RehearseFirstBreed()
    {
        using var rehearsal = new GameSession(new SessionOptions { Size = new(450, 800) });
        var taps = new List<Vector2>();
        while (taps.Count < 4)
        {
            rehearsal.FollowGuide();
            // The pointer counts Y up from the bottom, the mouse command down from the top: with a
            // height of 800, 200 becomes 600. The rehearsal has the size that Start gives the
            // window, so no scaling is needed.
            taps.Add(Pointer.Position with { Y = Display.Size.Y - Pointer.Position.Y });
            rehearsal.Run(1);
        }
        return taps;
    }

    private RunningGame Start(out string window)
    {
        var game = new RunningGame(display.Name, _folder, "--size", "450x800", "--seed", "1");
        // The window is looked for only after the log tells of a first frame; before that there
        // may be none.
        game.WaitForLog(FirstFrame);
        window = display.FindGameWindow();
        return game;
    }
}
