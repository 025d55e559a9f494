using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace PatchworkZoo.Playtest;

/// <summary>The whole game without a window, at a sixtieth of a second a frame. Any logged exception ends it.</summary>
public sealed partial class GameSession : IDisposable
{
    private const float Patience = 30;

    private readonly SessionOptions _options;
    private readonly ScriptedPointer _finger = new();
    private readonly MemoryJournal _journal = new();
    private int _starts;

    public GameSession(SessionOptions options)
    {
        _options = options;
        Save = new MemorySave(options.Save);
        Restart();
    }

    /// <param name="settings">Start-up values, as "Name=Value".</param>
    public GameSession(string save = "{}", params string[] settings)
        : this(new SessionOptions { Save = save, Settings = settings })
    {
    }

    public World World { get; private set; } = null!;

    public ManualClock Clock { get; } = new();

    public MemorySave Save { get; }

    public MemoryLog Log => (MemoryLog)_options.Host.Log;

    public LocalAdClient Ads { get; private set; } = null!;

    /// <summary>Game time played, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>What the game's own logic cost in the last frame.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    /// <summary>Runs after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The analytics events so far, each with "event" and "properties".</summary>
    public IEnumerable<JsonNode> Events => _journal.Lines.Select(line => JsonNode.Parse(line)!);

    public IEnumerable<string> EventNames => Events.Select(line => (string)line["event"]!);

    /// <summary>Everything that can be read on the screen.</summary>
    public IEnumerable<string> Texts =>
        UiRoot.Instance.Descendants.OfType<Label>().Where(label => label.IsShown && label.Text != "")
            .Select(label => label.Text);

    /// <summary>A key's value in the save as it would be found after a kill; "" if it has none.</summary>
    public string Saved(string key) => Save.Read().GetValueOrDefault(key)?.ToString() ?? "";

    /// <summary>Kills the game and starts it again from what it has saved.</summary>
    public void Restart()
    {
        _finger.IsDown = false;
        Ads = GameHost.AdsWith(_options.ReadyAds);
        var host = _options.Host with
        {
            Seed = _options.Host.Seed + _starts++,
            Pointer = _finger,
            Calendar = Clock,
            Save = Save,
            Journal = _journal,
            Ads = Ads,
            Social = new LocalSocialClient(),
        };
        World = GameHost.Boot(host, _options.Settings);
        Display.Size = _options.Size;
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Seconds += Time.NominalFrame;
            Clock.Now += TimeSpan.FromSeconds(Time.NominalFrame);
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Step(Time.NominalFrame);
            LastFrame = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (Log.Faults.Count > 0)
                throw new PlaytestException(Log.Faults[0]);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Seconds + seconds; !condition(); Step())
        {
            if (Seconds > deadline)
                throw Stall($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>The newest open page of that kind.</summary>
    public T? Page<T>() where T : PageScript
    {
        for (int root = Scenes.Roots.Count - 1; root >= 0; root--)
        {
            if (Scenes.Roots[root].Get<T>() is { IsOpen: true } page)
                return page;
        }
        var widgets = UiRoot.Instance.Backstage.Children;
        for (int i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].Get<T>() is { IsOpen: true } page && page.fui!.IsShown)
                return page;
        }
        return null;
    }

    public T WaitFor<T>(float seconds = Patience) where T : PageScript
    {
        WaitUntil(() => Page<T>() is not null, seconds, typeof(T).Name);
        return Page<T>()!;
    }

    /// <summary>Minimises the game for a while.</summary>
    public void Leave(TimeSpan absence)
    {
        World.SetPaused(true);
        Clock.Now += absence;
        World.SetPaused(false);
        Step();
    }

    public PlaytestException Stall(string what) =>
        new($"{what}, in {Scenes.CurrentName} at step {Managers.Guide.Step}. On screen: {string.Join(" | ", Texts)}");

    public void Dispose() => World.Dispose();
}
