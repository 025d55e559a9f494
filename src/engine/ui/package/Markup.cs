using System.Globalization;
using System.Xml.Linq;

namespace PatchworkZoo.Engine;

/// <summary>The small value formats of the package.</summary>
internal static class Markup
{
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>"x,y", or one number for both.</summary>
    public static Vector2 Pair(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : new Vector2(Number(text));

    /// <summary>"left,top,right,bottom", "x,y" or one number.</summary>
    public static Vector4 Edges(string text) => text.Split(',') is { Length: 4 } parts
        ? new Vector4([.. parts.Select(Number)])
        : new Vector4(Pair(text), Pair(text).X, Pair(text).Y);

    public static Color ColorOf(string text) =>
        Color.TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Words such as "left top" as shares of a rectangle; an axis that they do not name keeps its value.
    /// </summary>
    public static Vector2 Side(string text, Vector2 shares)
    {
        foreach (string word in Words(text))
        {
            shares = word switch
            {
                "left" => shares with { X = 0 },
                "center" => shares with { X = 0.5f },
                "right" => shares with { X = 1 },
                "top" => shares with { Y = 0 },
                "middle" => shares with { Y = 0.5f },
                "bottom" => shares with { Y = 1 },
                _ => throw new FormatException($"'{word}' is no side."),
            };
        }
        return shares;
    }

    public static string NameOrId(this XElement element) =>
        (string?)(element.Attribute("name") ?? element.Attribute("id")) ?? "";
}
