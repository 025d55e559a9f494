/*
 * Parses the command line, opens what the game needs, runs the loop and turns the outcome into an
 * exit code. A bad option is reported before anything is opened, and a StartupException becomes a
 * line on the error stream with its own code. Run builds the world last, from the window,
 * speakers, save and log opened before it.
 */
using System.CommandLine;

namespace PatchworkZoo.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new GameCommand();
        command.SetAction(arguments => Play(command.Read(arguments)));
        var arguments = command.Parse(args);
        // Only the first error is reported, even if there are several.
        if (arguments.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.", ExitCodes.BadOption);
        return arguments.Invoke();
    }

    private static int Play(GameOptions options)
    {
        try
        {
            Run(options);
            return ExitCodes.Closed;
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message, ExitCodes.CannotStart);
        }
    }

    private static void Run(GameOptions options)
    {
        // The using declarations are undone in reverse order: the world goes first, while the
        // save, speakers and window it was given are still open, and the folder goes last. Keep
        // the order when adding to them.
        using var folder = new DataFolder(options.DataDir);
        var log = new LogFile(folder.FullPath);
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => log.Write(LogLevel.Fault, $"{crash.ExceptionObject}");
        // Started before the window opens, so that the reading overlaps with that wait. Nothing
        // here waits for it to finish.
        WarmUp();
        using var window = new GameWindow(options.Size);
        using var speakers = new Speakers();
        using var save = new SaveFile(folder.FullPath, log);
        log.Write(LogLevel.Info, $"Started with seed {options.Seed}.");
        using var world = GameHost.Boot(new Host
        {
            Seed = options.Seed,
            Pointer = window.Pointer,
            Log = log,
            Save = save,
            TextMeasurer = window.Renderer.Fonts,
            Audio = speakers,
            Journal = new FileJournal(Path.Combine(folder.FullPath, "analytics.jsonl")),
            Ads = GameHost.AdsWith(options.ReadyAds),
            ConfigHost = options.ConfigHost,
            BetweenScenes = () => Memory.GiveBack(window.Renderer),
        }, options.Settings);
        Display.Size = GameWindow.Letterbox.Area.Size.Vector;
        window.Show();
        Memory.KeepDroppingCompilerCode();
        new GameLoop(world, window, speakers).Run(options.Frames);
    }

    // Opening the window keeps one core busy for a while. Whatever fails here fails again where it is needed.
    private static void WarmUp()
    {
        Task.Run(() => Renderer.ReadArt(new Host().AssetRoot));
        // Select is lazy: without ToList no sound would be looked up.
        Task.Run(() => GameContent.Catalog.SoundPaths.Select(GameContent.Catalog.FindSound).ToList());
    }

    private static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
