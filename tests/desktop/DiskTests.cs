/*
 * Runs the game with its save on a small disk, fills that disk before the start or after a first
 * save, and frees it again. While it is full the save must keep its last good text; afterwards
 * saving must resume and the game close normally.
 */
namespace PatchworkZoo.Desktop.Tests;

/// <summary>The real game on a disk that fills up.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class DiskTests(VirtualDisplay display) : IDisposable
{
    private const string Trouble = "The save cannot be written";

    private static readonly TimeSpan WhileFull = TimeSpan.FromSeconds(2);

    // Its fields earn a coin every few frames, and each is saved.
    private static readonly string EarningZoo = Saves.Zoo(fields: 6, creaturesEach: 10);

    private readonly SmallDisk _disk = new();

    private string SavePath => Path.Combine(_disk.Path, SaveFile.FileName);

    public void Dispose() => _disk.Dispose();

    [DiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_disk_costs_only_the_saves_until_there_is_room_again(bool fullAtStart)
    {
        File.WriteAllText(SavePath, EarningZoo);
        if (fullAtStart)
            _disk.Fill();
        using var game = new RunningGame(display.Name, _disk.Path, "--size", "270x480", "--seed", "1");
        string window = display.FindGameWindow();
        if (!fullAtStart)
        {
            // Waits for a save of the game's own, so that the disk fills up under a game that has
            // already written.
            Eventually.True(() => File.ReadAllText(SavePath) != EarningZoo, "the game has saved");
            _disk.Fill();
        }
        string lastGood = File.ReadAllText(SavePath);
        Thread.Sleep(WhileFull);
        Assert.Equal(lastGood, File.ReadAllText(SavePath));

        _disk.Free();
        Eventually.True(() => File.ReadAllText(SavePath) != lastGood, "the game saves again");
        display.Do($"windowactivate --sync {window} key alt+F4");
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        // Many saves can fail in two seconds, yet the trouble may be reported just once, counting
        // the error output and the log together.
        Assert.Single((errors + game.Log).Split('\n'), line => line.Contains(Trouble));
        Assert.Contains(SaveKeys.Animals, File.ReadAllText(SavePath));
        Assert.Empty(Directory.GetFiles(_disk.Path, "*.damaged-*"));
    }
}
