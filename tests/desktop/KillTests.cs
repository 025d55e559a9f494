/*
 * Checks that a killed game loses no money. For each kill a fresh folder gets a BusyZoo save, Play
 * clicks the rehearsed taps on a background task while a SaveWatcher follows the file, and the
 * process is killed after a random time. KillAndRestart then compares four purses: the start, the
 * last one seen, the one left on disk and the one after a second start.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>The real game, killed at random moments while its money moves, and started again.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class KillTests(VirtualDisplay display, ITestOutputHelper output)
{
    private const int RandomSeed = 2026;
    private const string VisibleGameWindow = "search --onlyvisible --name ^Patchwork.Zoo$";

    // Enough to pay what is owed, or to reach the page of a reward that is not owed yet.
    private const string FramesToSettle = "5", FramesForTheReward = "150";

    private static readonly TimeSpan LatestKill = TimeSpan.FromSeconds(9);

    /// <summary>A handful here; ZOO_KILLS=100 for a thorough run.</summary>
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("ZOO_KILLS"), out int kills) ? kills : 3;

    [WindowFact]
    public void A_killed_game_starts_again_on_its_save_without_losing_a_coin()
    {
        var zoo = BusyZoo.Rehearse();
        // A fixed seed draws the same kill times in every run; a draw of 0.5 means 4.5 seconds.
        var random = new Random(RandomSeed);
        int whileMoving = 0;
        for (int kill = 1; kill <= Kills; kill++)
        {
            var folder = Directory.CreateTempSubdirectory("zoo-kill");
            try
            {
                whileMoving += KillAndRestart(folder.FullName, LatestKill * random.NextDouble(), zoo) ? 1 : 0;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
        output.WriteLine($"{whileMoving} of {Kills} kills came while money moved.");
    }

    /// <returns>Whether money was moving at the kill.</returns>
    private bool KillAndRestart(string folder, TimeSpan after, Rehearsal zoo)
    {
        string path = Path.Combine(folder, SaveFile.FileName);
        File.WriteAllText(path, BusyZoo.SaveAt(DateTimeOffset.UtcNow));
        var clock = Stopwatch.StartNew();
        var start = Read(path)!.Value;
        Purse? lastSeen;
        bool moving;
        using (var watcher = new SaveWatcher(path, zoo.CoinValues))
        {
            using var game = new RunningGame(display.Name, folder, "--size", BusyZoo.Size, "--seed", $"{BusyZoo.Seed}");
            using var stop = new CancellationTokenSource();
            var player = Task.Run(() => Play(game, zoo.Taps, stop.Token));
            // The clock has run since before the process started, so that time counts: for 4.5
            // seconds with 1 gone, 3.5 are slept.
            if (after > clock.Elapsed)
                Thread.Sleep(after - clock.Elapsed);
            (lastSeen, moving) = (watcher.Last, watcher.MoneyMoves);
            // The watcher has been read just before, so lastSeen was on disk ahead of the kill.
            // The player is stopped and waited for afterwards, while the game object it uses is
            // still undisposed.
            game.Process.Kill();
            stop.Cancel();
            player.Wait();
            Assert.Equal(0, watcher.Unreadable);
            Assert.DoesNotContain("Fault", game.Log);
        }

        // A save that cannot be read is allowed here as long as its backup can.
        var readable = Read(path) ?? Read(path + ".bak");
        Assert.True(readable is not null, "Neither the save nor its backup can be read.");
        var left = readable.Value;
        // With the reward already in the save, 5 frames settle what is owed; without it the game
        // gets 150 to reach it. For a start of 100 and a reward of 50, a total of 150 already
        // takes the short way.
        string frames = left.Total >= start.Total + zoo.Reward ? FramesToSettle : FramesForTheReward;
        using var next = new RunningGame(display.Name, folder, "--frames", frames);
        Assert.Equal(0, next.WaitForExit().Code);
        Assert.DoesNotContain("Fault", next.Log);
        var restarted = Read(path)!.Value;
        output.WriteLine($"Killed at {after.TotalSeconds:0.00} s{(moving ? " while money moved" : "")}: " +
            $"last seen {lastSeen}; left {left}; started again with {restarted}.");

        Assert.True(left.Total >= (lastSeen?.Total ?? 0), "The save went back in time.");
        Assert.True(restarted.Money >= left.Money + left.Owed, "What was owed was not paid.");
        Assert.True(restarted.Total >= left.Total, "Coins were lost on the way to the next start.");
        Assert.True(restarted.Total >= start.Total + zoo.Reward, "The reward for the absence was lost.");
        return moving;

        Purse? Read(string file) => Purse.Read(file, zoo.CoinValues);
    }

    private void Play(RunningGame game, List<Vector2> taps, CancellationToken stop)
    {
        string window = "";
        // Without waiting, since the window may be gone any moment.
        while (!stop.IsCancellationRequested && window == "")
            window = game.Log.Contains("First frame shown") ? display.Do(VisibleGameWindow) : "";
        // Repeats the taps in a circle until cancelled: after the last of 4 comes (3 + 1) % 4 = 0.
        // If the stop came before a window was found, nothing is clicked.
        for (int tap = 0; !stop.IsCancellationRequested; tap = (tap + 1) % taps.Count)
            display.Do($"mousemove --window {window} {taps[tap].X:0} {taps[tap].Y:0} click 1");
    }
}
