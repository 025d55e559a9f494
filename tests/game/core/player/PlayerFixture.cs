/*
 * Starts, saves and restarts a player's world for the tests derived from it. Start works in a
 * fixed order: the world, the settings, the tables that depend on them, then the player. Restart
 * carries the saved text and the settings into a new world, and Run moves the clock and the world
 * together frame by frame. The log, clock and journal outlive a restart.
 */
using System.Text.Json.Nodes;

namespace PatchworkZoo.Game.Tests;

/// <summary>The tables and the player's state in a world without scenes.</summary>
public abstract class PlayerFixture : IDisposable
{
    protected static readonly RandomAnimalData Griffin =
        new("Eagle_Body", "Tiger_Head", "", "", "Tiger_LegRL", "Tiger_LegRR", "Eagle_WingL", "Eagle_WingR");

    private readonly MemoryLog _log = new();
    private string[] _settings = [];

    protected PlayerFixture() => Start();

    protected static PlayerDataModel Player => Managers.Player;

    protected MemorySave Save { get; private set; } = null!;

    protected ManualClock Clock { get; } = new();

    protected MemoryJournal Journal { get; } = new();

    public void Dispose()
    {
        // Disposing comes before the check, so faults logged on the way down count too, and the
        // log covers the earlier worlds of the test as well.
        World.Current.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log.Faults);
    }

    protected static string SaveOf(params (string Key, JsonNode? Value)[] values) =>
        new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, entry.Value))).ToJsonString();

    /// <summary>From now on, each of these events as its name, data and initiator.</summary>
    protected static List<string> Hear(params string[] names)
    {
        var heard = new List<string>();
        foreach (string name in names)
            Managers.Bus.On(name, e => heard.Add($"{e.Name} {e.Data} {e.Initiator}".TrimEnd()));
        return heard;
    }

    protected void Start(string save = "{}", params string[] settings)
    {
        (Save, _settings) = (new MemorySave(save), settings);
        _ = new World(new Host { Save = Save, Calendar = Clock, Log = _log, Journal = Journal });
        Settings.Reset(settings);
        ConfigManager.initConfigs();
        Player.Init();
    }

    protected void Restart(int secondsLater = 0)
    {
        // Saved before the clock moves, so the old world does not see the time away.
        string save = SavedJson();
        Clock.Now += TimeSpan.FromSeconds(secondsLater);
        Start(save, _settings);
    }

    protected void Run(int seconds)
    {
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
            World.Current.Step(Time.NominalFrame);
        }
    }

    protected string SavedJson()
    {
        // A step of no length lets pending changes reach Save without time passing.
        World.Current.Step(0);
        return Save.Json;
    }

    /// <summary>
    /// A number and a text read alike here, and a missing key gives null.
    /// </summary>
    protected string? Saved(string key) => JsonNode.Parse(SavedJson())![key]?.ToString();
}
