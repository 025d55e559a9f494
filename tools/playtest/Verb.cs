using System.CommandLine;
using System.Text.Json;

namespace PatchworkZoo.Playtest;

/// <summary>What all verbs share: the common options, a JSON summary as the last line, and the exit code.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description)
    {
        Add(CommonOptions.Seed);
        Add(CommonOptions.Set);
        SetAction(Execute);
    }

    /// <returns>The summary to print, and one entry for each logged exception or stall.</returns>
    protected abstract (object Summary, IReadOnlyList<string> Faults) Run(ParseResult arguments);

    private int Execute(ParseResult arguments)
    {
        try
        {
            var (summary, faults) = Run(arguments);
            foreach (string fault in faults.Distinct())
                Console.Error.WriteLine(fault);
            Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
            return faults.Count == 0 ? 0 : 1;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
