/*
 * Puts garbage under one earnings key at a time, plays the save for two seconds in an opened zoo
 * and compares the result with a run of the sound save. The damage may change the four earnings
 * keys, but no others, and the damaged key must end up absent or as a count from 0 up.
 */
using System.Text.Json.Nodes;

namespace PatchworkZoo.Game.Tests;

/// <summary>What a field has earned is read when the zoo opens, not with the player's other keys.</summary>
public sealed class DamagedEarningsTests
{
    private const int Field = 1;

    private static readonly string[] Keys =
    [
        SaveKeys.RoomEarnings(Field), SaveKeys.RoomEarningsStamp(Field), SaveKeys.RoomBusEarnings(Field),
        SaveKeys.RoomBusCoinsToCome(Field),
    ];

    [Fact]
    public void GarbageInAFieldsEarningsIsMendedAndCostsNoOtherKey()
    {
        var whole = Played(Saves.Zoo(fields: 2));
        (whole[SaveKeys.RoomBusEarnings(Field)], whole[SaveKeys.RoomBusCoinsToCome(Field)]) = (1, 2);
        // Playing on can change a save by itself, so the yardstick is the same save after the same
        // extra run, not whole.
        var undamaged = Played(whole.ToJsonString());
        foreach (var (key, garbage) in Keys.SelectMany(key => DamagedSaveTests.Garbage.Select(value => (key, value))))
        {
            var damaged = whole.DeepClone();
            damaged[key] = JsonNode.Parse(garbage);
            var loaded = Played(damaged.ToJsonString());

            var lost = undamaged.Where(member => !JsonNode.DeepEquals(member.Value, loaded[member.Key]))
                .Select(member => member.Key).Except(Keys).ToList();
            Assert.True(lost.Count == 0, $"{key} = {garbage} changed {string.Join(", ", lost)}.");
            // A fraction, a text or a number beyond int fails TryGetValue and so counts as not
            // mended.
            bool mended = !loaded.ContainsKey(key)
                || (loaded[key] is JsonValue value && value.TryGetValue(out int count) && count >= 0);
            Assert.True(mended, $"{key} = {garbage} was left as {loaded[key]}.");
        }
    }

    private static JsonObject Played(string save)
    {
        using var game = new GameSession(save).EnterZoo();
        game.Run(2);
        return JsonNode.Parse(game.Save.Json)!.AsObject();
    }
}
