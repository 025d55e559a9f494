using System.CommandLine;
using System.CommandLine.Parsing;

namespace PatchworkZoo.Desktop;

/// <summary>The options that the game and the playtest tool share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    public static Option<string?> DataDir { get; } = new("--data-dir")
    {
        Description = "Where the save, the analytics file and the log live",
        HelpName = "DIR",
    };

    public static Option<KeyValuePair<string, string>[]> Set { get; } = new("--set")
    {
        Description = "A setting's start-up value, such as New_Fight=2; repeatable",
        HelpName = "Name=Value",
        CustomParser = ParseSettings,
    };

    public static Option<int?> Seed { get; } = new("--seed") { Description = "The random seed", HelpName = "N" };

    public static Option<PixelSize?> Size { get; } = new("--size")
    {
        Description = "Width and height in pixels, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static KeyValuePair<string, string>[] ParseSettings(ArgumentResult result)
    {
        var settings = new List<KeyValuePair<string, string>>();
        foreach (var token in result.Tokens)
        {
            if (token.Value.Split('=', 2) is [{ Length: > 0 } name, var value])
                settings.Add(new(name, value));
            else
                result.AddError($"--set takes Name=Value, not '{token.Value}'.");
        }
        return [.. settings];
    }

    private static PixelSize? ParseSize(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
            return new PixelSize(w, h);
        result.AddError($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
