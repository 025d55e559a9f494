using System.Globalization;
using System.Text.Json;

namespace PatchworkZoo.Game;

/// <summary>One row of a table. A missing cell reads as 0, "" or an empty list.</summary>
public readonly struct Row(JsonElement cells)
{
    public int Int(string column) => (int)Number(Cell(column));

    public float Float(string column) => (float)Number(Cell(column));

    public string Text(string column) =>
        Cell(column) is { ValueKind: JsonValueKind.String } cell ? cell.GetString()! : "";

    public List<int> Ints(string column) => List(column, element => (int)Number(element));

    public List<float> Floats(string column) => List(column, element => (float)Number(element));

    /// <summary>A list cell holds the JSON of a list as a text.</summary>
    public List<T> List<T>(string column, Func<JsonElement, T> read)
    {
        using var list = JsonDocument.Parse(Text(column) is { Length: > 0 } text ? text : "[]");
        return [.. list.RootElement.EnumerateArray().Select(read)];
    }

    /// <summary>A part cell holds a name, a comma and a flag.</summary>
    public (string Name, int Flag) Part(string column) => Text(column).Split(',') is [var name, var flag]
        ? (name, int.Parse(flag, CultureInfo.InvariantCulture))
        : throw new FormatException($"The cell '{column}' must hold a name, a comma and a number.");

    private static double Number(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.Number => cell.GetDouble(),
        JsonValueKind.String when double.TryParse(cell.GetString(), CultureInfo.InvariantCulture, out double value) =>
            value,
        _ => 0,
    };

    private JsonElement Cell(string column) => cells.TryGetProperty(column, out var cell) ? cell : default;
}
