using System.Text.Json;

namespace PatchworkZoo.Playtest;

/// <summary>Saves of players who are past the tutorial.</summary>
public static class Saves
{
    // Parents of the monsters 1 to 15, in order.
    private static readonly (int, int)[] Parents =
        [(1, 2), (1, 3), (2, 3), (1, 4), (2, 4), (3, 4), (1, 5), (3, 5), (4, 5), (1, 6), (2, 6), (4, 6), (5, 6), (3, 7),
            (6, 7)];

    /// <summary>A zoo of the first model, open as far as the statuses of its cells are given.</summary>
    public static string Rooms(string statuses, long money = 2000) =>
        JsonSerializer.Serialize(new Dictionary<string, object>
        {
            [SaveKeys.Money] = $"{money}",
            [SaveKeys.CellStatuses] = statuses,
            [SaveKeys.Rooms] = JsonSerializer.Deserialize<int[][]>(statuses)!.Length,
        });

    /// <summary>A zoo whose fields each hold the same number of monsters; the first is the hunter.</summary>
    /// <param name="more">Further keys, or other values for these.</param>
    public static string Zoo(int fields = 1, int creaturesEach = 2, long money =
        2000, params (string Key, object Value)[] more)
    {
        var ids = Enumerable.Range(1, fields * creaturesEach).ToList();
        var save = new Dictionary<string, object>
        {
            [SaveKeys.IsNew] = 0,
            [SaveKeys.Money] = $"{money}",
            [SaveKeys.Fields] = fields,
            [SaveKeys.Hunter] = 1,
            [SaveKeys.KindCount] = 1,
            [SaveKeys.LastCreatureId] = ids.Count,
            [SaveKeys.Animals] = """{"1":2,"2":2,"3":1,"4":1,"5":1}""",
            [SaveKeys.FieldCreatures] = JsonSerializer.Serialize(ids.GroupBy(FieldOf).ToDictionary(field => field.Key)),
            [SaveKeys.Creatures] = JsonSerializer.Serialize(ids.ToDictionary(id => id, Creature)),
        };
        foreach (var (key, value) in more)
            save[key] = value;
        return JsonSerializer.Serialize(save);

        int FieldOf(int id) => (id - 1) / creaturesEach + 1;

        object Creature(int id)
        {
            int monsterIdx = (id - 1) % Parents.Length + 1;
            var (parent1, parent2) = Parents[monsterIdx - 1];
            return new
            {
                id,
                roomIdx = FieldOf(id),
                parent1,
                parent2,
                type = 1,
                monsterIdx,
                noPerfectAnimal =
                (object?)null
            };
        }
    }
}
