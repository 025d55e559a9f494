/*
 * Gathers the four verbs under one root command and returns the exit code of whichever the command
 * line names.
 */
using System.CommandLine;

namespace PatchworkZoo.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays, stresses, photographs and times Patchwork Zoo.")
        {
            new PlayVerb(),
            new MonkeyVerb(),
            new TourVerb(),
            new BenchVerb(),
        };
        return root.Parse(args).Invoke();
    }
}
