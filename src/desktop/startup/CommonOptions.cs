/*
 * Defines command-line options as shared static instances, which serve both to register an option
 * and to look up its value. The custom parsers check the text while the command line is parsed and
 * report a bad value as a parse error through Refuse, not as an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace PatchworkZoo.Desktop;

/// <summary>The options that the game and the playtest tool share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    public static Option<string?> DataDir { get; } = new("--data-dir")
    {
        Description = "Where the save, the analytics file and the log live",
        HelpName = "DIR",
    };

    public static Option<string[]> Set { get; } = new("--set")
    {
        Description = "A setting's start-up value, such as New_Fight=2; repeatable",
        HelpName = "Name=Value",
        CustomParser = ParseSettings,
    };

    /// <summary>
    /// Negative numbers pass; text that is no int, or overflows one, is refused.
    /// </summary>
    public static Option<int?> Seed { get; } = new("--seed")
    {
        Description = "The random seed",
        HelpName = "N",
        CustomParser = result => int.TryParse(result.Tokens[0].Value, out int n) ? n : result.Refuse<int?>("a number"),
    };

    public static Option<PixelSize?> Size { get; } = new("--size")
    {
        Description = "Width and height in pixels, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>Reports that the option takes something else than it was given.</summary>
    internal static T? Refuse<T>(this ArgumentResult result, string expected)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{result.Tokens[0]}'.");
        // The error is what marks the failure; the default, null for the nullable types used here,
        // only fills the return.
        return default;
    }

    private static string[] ParseSettings(ArgumentResult result)
    {
        string[] settings = [.. result.Tokens.Select(token => token.Value)];
        // Check's nulls are dropped by OfType, so a string left over is a problem, and only the
        // first is reported.
        if (settings.Select(Settings.Check).OfType<string>().FirstOrDefault() is { } problem)
            result.AddError($"--set: {problem}");
        return settings;
    }

    private static PixelSize? ParseSize(ArgumentResult result)
    {
        // Needs exactly two parts, both in range: 540x960 passes, while 100x960 fails as Side
        // gives null for 100, and 540x960x2 fails on its third part.
        return result.Tokens[0].Value.Split('x', 'X') is [var w, var h] && (Side(w), Side(h)) is ({ } width, { } height)
            ? new PixelSize(width, height)
            : result.Refuse<PixelSize?>($"WxH with sides from {SmallestSide} to {LargestSide}");

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
