using System.CommandLine;
using System.Diagnostics;

namespace PatchworkZoo.Playtest;

internal sealed class BenchVerb() : Verb("bench",
    "Measures start-up, memory, and the frames of a full zoo and each arena.")
{
    private const int Megabyte = 1 << 20;
    private const int HuntsForMemory = 20;
    private const int Growth = 4;

    // Before each scene, so that the load of a shared machine, which comes and goes, weighs on both alike.
    private const int EmptyFramesEachScene = 60;

    private static readonly PixelSize Size = new(540, 960);
    private static readonly (string Name, int Mode)[] Arenas =
        [("growth", Growth), ("hitPoint", 2), ("push", 3), ("classic", 1)];

    private static readonly string FullZoo = Saves.Zoo(fields: 6, creaturesEach: 10, more:
        [(SaveKeys.FieldLevels, """{"1":6,"2":6,"3":6,"4":6,"5":6,"6":6}""")]);

    protected override (object Summary, IReadOnlyList<string> Faults) Run(ParseResult arguments)
    {
        double startMs = FrameMeter.Percentile(Enumerable.Range(0, 5).Select(_ => StartUp()), 0.5);
        using var window = new GameWindow(Size);
        window.Show();
        Memory.KeepDroppingCompilerCode();
        var host = new Host
        {
            Seed = arguments.GetValue(CommonOptions.Seed) ?? 1,
            TextMeasurer = window.Renderer.Fonts,
            BetweenScenes = () => Memory.GiveBack(window.Renderer),
        };
        string[] settings = arguments.GetValue(CommonOptions.Set) ?? [];
        // As the game does while its window opens, so that no measured frame reads a picture or makes a sound.
        Renderer.ReadArt(host.AssetRoot);
        _ = GameContent.Catalog.SoundPaths.Select(GameContent.Catalog.FindSound).ToList();

        var emptyFrames = new List<double>();
        var scenes =
            new Dictionary<string, SceneCost> { ["zoo"] = Scene(FullZoo, Growth, game => MeasureZoo(window, game)) };
        foreach (var (name, mode) in Arenas)
            scenes[name] = Scene(Saves.Zoo(), mode, game => MeasureArena(window, game));
        scenes["growthLate"] = Scene(Saves.Zoo(), Growth, game => MeasureLastStage(window, game));
        double emptyFrameMs = FrameMeter.Percentile(emptyFrames, 0.5);
        var heapMb = Play(Saves.Zoo(), Growth, game => HeapOverHunts(window, game));
        long memoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return (new { startMs, memoryMb, heapMb, emptyFrameMs, scenes }, []);

        // Each game in a frame of its own: code that is not yet optimised may keep whatever a long-running frame has
        // held, and a finished game would stay in memory beside the next one.
        T Play<T>(string save, int mode, Func<GameSession, T> measure)
        {
            using var game = new GameSession(new SessionOptions
            {
                Save = save,
                Settings = [.. settings, $"New_Fight={mode}"],
                Host = host,
            }).EnterZoo();
            return measure(game);
        }

        // In the scene's game, whose resolution governor sets the scale that its scene is drawn at.
        SceneCost Scene(string save, int mode, Func<GameSession, SceneCost> measure) => Play(save, mode, game =>
        {
            for (int i = 0; i < EmptyFramesEachScene; i++)
                emptyFrames.Add(FrameMeter.Milliseconds(window, window.DrawEmptyFrame));
            return measure(game);
        });
    }

    /// <summary>The real executable, from its start until it has drawn one frame and closed again.</summary>
    private static double StartUp()
    {
        var folder = Directory.CreateTempSubdirectory("zoo-bench");
        string executable = Path.Combine(AppContext.BaseDirectory, typeof(GameWindow).Assembly.GetName().Name!);
        long start = Stopwatch.GetTimestamp();
        using var process =
            Process.Start(executable, ["--frames", "1", "--size", "540x960", "--data-dir", folder.FullName]);
        process.WaitForExit();
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        folder.Delete(recursive: true);
        return process.ExitCode == 0 ? elapsed : throw new StartupException("The game did not start.");
    }

    private static SceneCost MeasureZoo(GameWindow window, GameSession game)
    {
        game.Run(120);
        game.Tap(game.Zoo.m_btn_bus);
        game.Tap(game.WaitFor<PageTouristBus>().ui.m_pl.m_btn_ad);
        game.Run(25);
        game.ScrollTo(game.WaitFor<PageGameMainNew>().Cells[0]);
        return new FrameMeter(window, game).Measure(() => game.Step());
    }

    private static SceneCost MeasureArena(GameWindow window, GameSession game)
    {
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitUntil(() => Managers.Match.State == FightStateType.Fight);
        return new FrameMeter(window, game).Measure(ArenaHunt.For(game).Step);
    }

    /// <summary>
    /// The growth arena at its fullest: its last stage, whose scenery is the largest, with the grown fighters of that
    /// stage. The bot plays there undrawn, which takes about two minutes of play.
    /// </summary>
    private static SceneCost MeasureLastStage(GameWindow window, GameSession game)
    {
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitUntil(() => Managers.Match.State == FightStateType.Fight);
        var (hunt, map) = (ArenaHunt.For(game), Managers.Match.mapFight4ST);
        hunt.PlayUntil(() => map.NowStage == ConfigManager.maxMapStage && !map.IsTranstion());
        return new FrameMeter(window, game).Measure(() =>
        {
            // The last stage lasts a minute or more, which is longer than the measurement.
            if (Scenes.CurrentName != SceneNames.Arena)
                throw game.Stall("The hunt ended before its last stage was measured");
            hunt.Step();
        });
    }

    /// <summary>The live heap after the second hunt, when everything has been made once, and after the last.</summary>
    private static double[] HeapOverHunts(GameWindow window, GameSession game)
    {
        var bot = new Bot(game);
        return [HeapAfter(2), HeapAfter(HuntsForMemory)];

        double HeapAfter(int hunts)
        {
            bot.PlayUntil(() => Managers.Player.FightTimes >= hunts && Managers.Match.State == FightStateType.Over
                && Scenes.CurrentName == SceneNames.Zoo);
            window.DrawFrame();
            return Math.Round((double)GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1);
        }
    }
}
