/*
 * Checks that preferences survive being written, damaged and read again. Play stands for one run
 * of the game: it opens the save in a temporary folder, lets the test read or set values, steps
 * one frame to hand them over, and closes everything. Tests then look at the files themselves or
 * spoil them before the next Play.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zoo-save").FullName;
    private readonly MemoryLog _log = new();

    private string SavePath => Path.Combine(_folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFrameIsSavedWholeAndValuesOfAnotherKindReadAsAbsent()
    {
        var save = new MemorySave("""{"energy":"many","odd":["\ud800"]}""");
        using var world = new World(new Host { Save = save });
        Assert.Equal((7, "none"), (Preferences.GetInt("energy", 7), Preferences.GetString("odd", "none")));

        Preferences.SetInt("energy", 15);
        Preferences.SetString("list", """["a"]""");
        Assert.DoesNotContain("15", save.Json);
        world.Step(Time.NominalFrame);
        // The new energy takes the old one's place and the list goes last. The value of another
        // kind, never set, is written back exactly as it was, broken escape included.
        Assert.Equal("""{"energy":15,"odd":["\ud800"],"list":"[\"a\"]"}""", save.Json);
    }

    [Fact]
    public void EveryTruncationFallsBackOnTheBackupAndIsKeptAside()
    {
        Play(() => Preferences.SetString("moneyStr", "400"));
        Play(() => Preferences.SetString("moneyStr", "500"));
        string whole = File.ReadAllText(SavePath);
        Assert.Equal("""{"moneyStr":"500"}""", whole);

        // Tries each shorter beginning of the save, from the empty file on. Setting energy forces
        // a new save each time, and the backup must still hold 400 for the next round.
        for (int length = 0; length < whole.Length; length++)
        {
            File.WriteAllText(SavePath, whole[..length]);
            Play(() =>
            {
                Assert.Equal("400", Preferences.GetString("moneyStr"));
                Preferences.SetInt("energy", 1);
            });
            // The copies set aside are numbered from 1, so length 0 gives damaged-1.
            Assert.Equal(whole[..length], File.ReadAllText($"{SavePath}.damaged-{length + 1}"));
        }
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"moneyStr\"")]
    [InlineData("{\"moneyStr\":\"500\"}{")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("\uFEFF{\"moneyStr\":\"5\uD800")]
    public void ASaveThatIsNoObjectFallsBackOnTheBackupAndWithItOnAFreshStart(string damaged)
    {
        Play(() => Preferences.SetString("moneyStr", "400"));
        Play(() => Preferences.SetString("moneyStr", "500"));
        File.WriteAllText(SavePath, damaged);
        Play(() => Assert.Equal("400", Preferences.GetString("moneyStr")));

        File.WriteAllText(SavePath, damaged);
        File.WriteAllText(SavePath + ".bak", damaged);
        Play(() => Assert.False(Preferences.Has("moneyStr")));
        // The first damaged start set aside one file; the second set aside both the save and its
        // backup.
        Assert.Equal(3, Directory.GetFiles(_folder, "*.damaged-*").Length);
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldSaveAndIsTriedAgain()
    {
        Play(() => Preferences.SetInt("energy", 1));
        // A folder with the temporary file's name makes the write fail before it can touch the
        // real save.
        var inTheWay = Directory.CreateDirectory(SavePath + ".tmp");

        using (var save = new SaveFile(_folder, _log))
        {
            save.Write([new("energy", 2)]);
            // The write happens in the background, so the test waits for the warning instead of
            // expecting it at once.
            Assert.True(SpinWait.SpinUntil(() => _log.Warnings.Count > 0, TimeSpan.FromMinutes(1)));
            Assert.Equal("""{"energy":1}""", File.ReadAllText(SavePath));
            inTheWay.Delete();
        }
        // Leaving the block disposed of the save, which must have finished the pending write by
        // then.
        Assert.Equal("""{"energy":2}""", File.ReadAllText(SavePath));
    }

    private void Play(Action frame)
    {
        // Disposed of in reverse order, the world first and then the save, so the file is complete
        // when Play returns.
        using var save = new SaveFile(_folder, _log);
        using var world = new World(new Host { Save = save });
        frame();
        world.Step(Time.NominalFrame);
    }
}
