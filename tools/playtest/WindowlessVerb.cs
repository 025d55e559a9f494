/*
 * Runs a verb's play in a session without a window, starting from a saved game if there is one.
 * The subclass's Prepare hooks into the session before anything is played and returns the play and
 * its summary as functions, which Run calls in that order.
 */
using System.CommandLine;

namespace PatchworkZoo.Playtest;

/// <summary>A verb that plays for some minutes of game time without a window.</summary>
internal abstract class WindowlessVerb : Verb
{
    private readonly Option<float> _minutes =
        new("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 10 };

    protected WindowlessVerb(string name, string description) : base(name, description)
    {
        Add(_minutes);
        Add(CommonOptions.DataDir);
    }

    /// <summary>Returns how to sum up the run, which may yet fail.</summary>
    protected abstract (Action Play, Func<object> Summary) Prepare(GameSession game, int seed, float seconds);

    protected override (object Summary, IReadOnlyList<string> Faults) Run(ParseResult arguments)
    {
        int seed = arguments.GetValue(CommonOptions.Seed) ?? 1;
        // Without a data folder the path stays null, so the game starts from an empty save and
        // nothing is written back.
        string? savePath = arguments.GetValue(CommonOptions.DataDir) is { } folder
            ? Path.Combine(Directory.CreateDirectory(folder).FullName, SaveFile.FileName)
            : null;
        using var game = new GameSession(new SessionOptions
        {
            Save = File.Exists(savePath) ? File.ReadAllText(savePath) : "{}",
            Settings = arguments.GetValue(CommonOptions.Set) ?? [],
            Host = new Host { Seed = seed },
        });
        var (play, summary) = Prepare(game, seed, arguments.GetValue(_minutes) * 60);
        List<string> faults = [];
        // A failure in play becomes a fault rather than ending the run, so the save and the
        // summary still come out.
        try
        {
            play();
        }
        catch (PlaytestException exception)
        {
            faults.Add($"After {game.Seconds:0.0} s: {exception.Message}");
        }
        if (savePath is not null)
            File.WriteAllText(savePath, game.Save.Json);
        // Called only now, so that it sums up the state after play.
        return (summary(), faults);
    }
}
