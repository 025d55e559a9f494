using System.Text.Json.Nodes;

namespace PatchworkZoo.Engine;

/// <summary>Events and user properties, written as lines of JSON to the host's journal and sent nowhere.</summary>
public static class Analytics
{
    private static Dictionary<string, double> Timers => World.Shared<Clocks>().StartedAt;

    public static void Track(string name, params ReadOnlySpan<(string Key, JsonNode? Value)> properties)
    {
        var values = new JsonObject();
        foreach (var (key, value) in properties)
            values[key] = value;
        if (Timers.Remove(name, out double startedAt))
            values["duration"] = Math.Round(Time.RealNow - startedAt, 3);
        var line = new JsonObject { ["time"] = Time.UtcNow, ["event"] = name, ["properties"] = values };
        World.Current.Host.Journal.Append(line.ToJsonString());
    }

    /// <summary>The next event of this name will carry the seconds since now.</summary>
    public static void TimeEvent(string name) => Timers[name] = Time.RealNow;

    public static void SetUserProperty(string key, JsonNode value) => Track("user_set", (key, value));

    /// <summary>Whoever reads the journal keeps the first value.</summary>
    public static void SetUserPropertyOnce(string key, JsonNode value) => Track("user_setOnce", (key, value));

    /// <summary>Reports the application's start now, and from then on its coming and going, and faults.</summary>
    public static void EnableAutoTracking(bool isNewInstall)
    {
        if (isNewInstall)
            Track("app_install");
        Track("app_start");
        new Node(nameof(Analytics)) { SurvivesSceneChange = true }.Add<Lifecycle>();
        World.Shared<Clocks>().TracksFaults = true;
    }

    internal static void TrackFault(Exception exception)
    {
        if (World.Shared<Clocks>().TracksFaults)
            Track("app_crash", ("reason", exception.GetType().Name));
    }

    private sealed class Clocks
    {
        public readonly Dictionary<string, double> StartedAt = [];
        public bool TracksFaults;
    }

    private sealed class Lifecycle : Component
    {
        protected internal override void OnPauseChanged(bool paused) => Track(paused ? "app_end" : "app_start");
    }
}
