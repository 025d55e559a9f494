/*
 * Starts the game as a separate process with bad options, no usable display or an unusable data
 * folder, and expects one line naming the cause plus a matching exit code. AssertRefused makes
 * that check and disposes the process it is given. The log test drives LogFile directly, inside
 * the test process. The temporary folder belongs to a single test case, since xUnit builds a new
 * instance for each.
 */
namespace PatchworkZoo.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zoo-data").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// No display is given, yet the option is what must be named, so options have to be checked
    /// before a window opens.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size 540", "--size")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--ads some", "--ads")]
    [InlineData("--set New_Fight", "Name=Value")]
    [InlineData("--config-host http://example.com", "https")]
    public void A_bad_option_is_named_in_one_line(string options, string named) =>
        AssertRefused(new RunningGame(null, _folder, options.Split(' ')), ExitCodes.BadOption, named);

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = new RunningGame(null, _folder, "--help");
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("--config-host", output);
    }

    [WindowFact]
    public void A_missing_display_is_reported_instead_of_crashing()
    {
        AssertRefused(new RunningGame(null, _folder), ExitCodes.CannotStart, "no display");
        AssertRefused(new RunningGame(":4711", _folder), ExitCodes.CannotStart, "no display");

        // This server answers but lacks GLX, so the display can be opened and only OpenGL is
        // missing.
        var (server, withoutOpenGl) = VirtualDisplay.StartServer("-extension", "GLX");
        try
        {
            AssertRefused(new RunningGame(withoutOpenGl, _folder), ExitCodes.CannotStart, "OpenGL");
        }
        finally
        {
            VirtualDisplay.Stop(server);
        }
    }

    [Fact]
    public void A_data_folder_that_is_taken_or_unwritable_is_refused()
    {
        using var firstGame = new DataFolder(_folder);
        AssertRefused(new RunningGame(null, _folder), ExitCodes.CannotStart, "already running");

        // A path that runs through a file can't become a folder, even for root, whom permissions
        // would not stop.
        string belowAFile = Path.Combine(_folder, "game.lock", "data");
        AssertRefused(new RunningGame(null, belowAFile), ExitCodes.CannotStart, "cannot be written");
    }

    [DiskFact]
    public void A_read_only_data_folder_is_refused_and_its_save_left_alone()
    {
        using var disk = new SmallDisk();
        string save = Path.Combine(disk.Path, SaveFile.FileName);
        File.WriteAllText(save, """{"moneyStr":"1234"}""");
        disk.MakeReadOnly();
        AssertRefused(new RunningGame(null, disk.Path), ExitCodes.CannotStart, "cannot be written");
        Assert.Equal("""{"moneyStr":"1234"}""", File.ReadAllText(save));
    }

    [Fact]
    public void The_log_stays_small_and_outlives_its_folder()
    {
        string folder = Directory.CreateDirectory(Path.Combine(_folder, "logs")).FullName;
        var log = new LogFile(folder);
        for (int frame = 0; frame < 60; frame++)
            log.Write(LogLevel.Fault, "The same fault");
        Assert.Single(File.ReadAllLines(Path.Combine(folder, LogFile.FileName)));

        // These 5,000,000 characters must leave at most 2,500,000 bytes, summed over the folder's
        // files.
        for (int line = 0; line < 50; line++)
            log.Write(LogLevel.Info, new string('x', 100_000));
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, 2_500_000);

        Directory.Delete(folder, recursive: true);
        // Passes if the write doesn't throw, although its folder is gone.
        log.Write(LogLevel.Info, "Nowhere to go");
    }

    private static void AssertRefused(RunningGame game, int expectedCode, string reason)
    {
        using (game)
        {
            var (code, output, errors) = game.WaitForExit();
            // Both streams are joined, so an extra line on either one, such as a stack trace,
            // fails the test.
            Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
            Assert.Equal(expectedCode, code);
        }
    }
}
