using System.Text.Json;
using System.Text.Json.Nodes;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>The money in a save: paid, still flying to the counter, and in coins on the roads or in the bus.</summary>
internal readonly record struct Purse(long Money, long Owed, long OnRoads)
{
    public long Total => Money + Owed + OnRoads;

    /// <summary>The file's purse, or null if the file is missing or no JSON object.</summary>
    /// <param name="coinValues">What a coin of each field is worth, from the first field on.</param>
    public static Purse? Read(string path, IReadOnlyList<int> coinValues)
    {
        try
        {
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            long onRoads = coinValues.Select((value, index) => value * (long)(Count(SaveKeys.RoomEarnings(index + 1))
                + Count(SaveKeys.RoomBusCoinsToCome(index + 1)))).Sum();
            return new(Number(SaveKeys.Money), Number(SaveKeys.MoneyOwed), onRoads);

            long Number(string key) => long.Parse((string?)save[key] ?? "0");

            int Count(string key) => (int?)save[key] ?? 0;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    public override string ToString() => $"{Money}+{Owed}, {OnRoads} on the roads";
}
