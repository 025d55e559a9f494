/*
 * Damages a well-filled save in many ways and checks that loading loses no more than it must.
 * PlayedSave builds the save through the player's own members; a test then changes its JSON,
 * starts a new world from it and looks at what is written back, at Save.KeptCopy, which tells that
 * damage was noticed, and at IsPlayable, which judges the state the player is left in. Start
 * replaces the current world, so Player and Save refer to the latest one.
 */
using System.Text.Json.Nodes;

namespace PatchworkZoo.Game.Tests;

public sealed class DamagedSaveTests : PlayerFixture
{
    /// <summary>
    /// Each entry is JSON text to be parsed, so those with inner quotes become string values;
    /// several of these hold JSON again, the form in which the save keeps its lists and records.
    /// DamagedEarningsTests uses the list too.
    /// </summary>
    internal static readonly string[] Garbage =
    [
        "null", "true", "-2", "2147483647", "1e99", "0.5", "[1]", """{"a":1}""",
        "\"\"", "\"junk\"", "\"-2\"", "\"99999999999999999999\"", "\"null\"", "\"[null]\"", "\"[[99],[-1]]\"",
        "\"[{}]\"", """ "[{\"data\":7}]" """, """ "{\"1\":null}" """, """ "{\"1\":-1}" """, """ "{\"1\":{}}" """,
        """ "{\"1\":[1,1,99]}" """, """ "{\"x\":[\"\\ud800\"]}" """,
    ];

    // Where a loss of the key cannot but show in others.
    private static readonly Dictionary<string, string[]> Dependants = new()
    {
        [SaveKeys.Creatures] = [SaveKeys.FieldCreatures, SaveKeys.Hunter],
        [SaveKeys.FieldCreatures] = [SaveKeys.Hunter],
        [SaveKeys.Energy] = [SaveKeys.EnergyStamp],
        [SaveKeys.EnergyStamp] = [SaveKeys.Energy],
    };

    [Fact]
    public void GarbageUnderAnyKeyCostsNoOtherKeyAndLeavesAPlayableState()
    {
        var whole = PlayedSave();
        foreach (var (key, garbage) in whole.SelectMany(member => Garbage.Select(garbage => (member.Key, garbage))))
        {
            var damaged = whole.DeepClone();
            damaged[key] = JsonNode.Parse(garbage);
            Start(damaged.ToJsonString());

            var loaded = JsonNode.Parse(SavedJson())!;
            // A member missing from loaded reads as null and therefore counts as lost. The damaged
            // key and its dependants are excused.
            var lost = whole.Where(member => !JsonNode.DeepEquals(member.Value, loaded[member.Key]))
                .Select(member => member.Key).Except([key, .. Dependants.GetValueOrDefault(key) ?? []]).ToList();
            Assert.True(lost.Count == 0, $"{key} = {garbage} changed {string.Join(", ", lost)}.");
            Assert.True(IsPlayable(), $"{key} = {garbage} left {loaded}.");
        }
    }

    [Fact]
    public void EveryTruncationOfAnInnerTextIsNoticedAndTheFileIsKept()
    {
        var whole = PlayedSave();
        foreach (string key in new[] { SaveKeys.FieldCreatures, SaveKeys.Animals, SaveKeys.FieldStatuses })
        {
            string text = (string)whole[key]!;
            // Cuts the inner text while the outer file stays valid JSON, from one character up to
            // one short of the whole.
            for (int length = 1; length < text.Length; length++)
            {
                var damaged = whole.DeepClone();
                damaged[key] = text[..length];
                Start(damaged.ToJsonString());
                Assert.True(Save.KeptCopy && IsPlayable(), $"{key} = {text[..length]}");

                // The restart saves the mended state and loads that, so damage seen again would
                // mean the repair was not stored.
                Restart();
                Assert.False(Save.KeptCopy, $"{key} = {text[..length]} was not mended for good.");
            }
        }
    }

    [Fact]
    public void GarbageOwedIsDroppedAndTheMoneyKept()
    {
        foreach (string garbage in Garbage)
        {
            Start(SaveOf((SaveKeys.Money, "700"), (SaveKeys.MoneyOwed, JsonNode.Parse(garbage))));
            // Garbage includes a plain null and the valid number 2147483647, and these are dropped
            // as well.
            Assert.Equal(("700", null), (Saved(SaveKeys.Money), Saved(SaveKeys.MoneyOwed)));
            Assert.True(Save.KeptCopy, garbage);
        }
    }

    [Theory]
    [InlineData("Tiger_Head", "../Effects/FX_die")]
    [InlineData("Eagle_Body", "Eagle_Head")]
    [InlineData("Eagle_Body", "")]
    public void ACreatureWithAnUnknownPartIsDroppedAndAnotherHunts(string part, string replacement)
    {
        var save = PlayedSave();
        // Replace changes both copies of the part that a saved creature holds, such as AnimalHead
        // and _animalHead. Creature 2, the griffin, is then lost, its field stays with an empty
        // list, and creature 1 takes over the hunt.
        save[SaveKeys.Creatures] = ((string)save[SaveKeys.Creatures]!).Replace(part, replacement);
        Start(save.ToJsonString());

        Assert.True(Save.KeptCopy);
        Assert.Equal(("""{"1":[1],"2":[]}""", 1), (Saved(SaveKeys.FieldCreatures), Player.NowFightMonster));
    }

    [Fact]
    public void LostCountersAreWorkedOutFromTheRecords()
    {
        var save = PlayedSave();
        foreach (string key in new[] { SaveKeys.LastCreatureId, SaveKeys.Fields, SaveKeys.KindCount })
            save.Remove(key);
        Start(save.ToJsonString());
        // The new creature must get id 3, one above the highest left in the records; a count begun
        // afresh would clash with creature 1.
        Player.AddMonsterForZooV2(2, 1, 2, 1, null);

        Assert.Equal((2, 1), (Player.ZooV2FieldUnlock, Player.ZooV2TypeNum));
        Assert.Equal("""{"1":[1],"2":[2,3]}""", Saved(SaveKeys.FieldCreatures));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(2, 3)]
    public void ALostHunterIsReplacedByACreatureThatTheArenaTakes(int arena, int hunter)
    {
        PlayedSave();
        Player.AddMonsterForZooV2(2, 1, 2, 1, null);
        Player.RemoveMonsterForZooV2(1, 1);
        Player.NowFightMonster = 1;
        // Creature 1 is gone but still named as hunter. That leaves the griffin, 2, and creature 3
        // from the monster table: with New_Fight at 4 the griffin is taken, at 2 it is passed
        // over.
        Start(SavedJson(), $"New_Fight={arena}");

        Assert.Equal(hunter, Player.NowFightMonster);
    }

    /// <summary>
    /// Besides sane ranges, this asks that the field after the last is still for sale, that a
    /// creature id is listed once and has its details, and that there is a hunter or at least two
    /// animals.
    /// </summary>
    private static bool IsPlayable()
    {
        var fields = Enumerable.Range(1, Player.ZooV2FieldUnlock).ToList();
        var ids = fields.SelectMany(Player.GetZooV2MonsterList).ToList();
        return Player is { Money: >= 0, Energy: >= 0 and <= 15, AccelerateEnergy: >= 0 and <= 100 }
            && Player.MissionProgress >= 0
            && fields.TrueForAll(field => Player.GetRoomCapacity(field) > 0)
            && fields.Contains(Player.LastFocusRoom)
            && Player.getRoomCellStatus(fields.Count + 1, 1) == ZOO_STATUS.Buy
            && ids.TrueForAll(id => Player.GetZooV2MonsterDetailById(id) is not null)
            && ids.Distinct().Count() == ids.Count
            && (ids.Contains(Player.NowFightMonster) || Player.OwnedAnimals.Count >= 2);
    }

    /// <summary>
    /// Works on the current world and leaves it changed, which the test of the lost hunter builds
    /// on. Values such as 9,000,000,000, which is beyond int, differ from a fresh start, so a key
    /// that falls back to its default shows up as lost.
    /// </summary>
    private JsonObject PlayedSave()
    {
        (Player.Money, Player.Energy, Player.AccelerateEnergy) = (9_000_000_000, 9, 40.5f);
        (Player.IsNew, Player.FightTimes, Player.Uid) = (false, 3, 12345);
        (Player.MissionIdx, Player.MissionProgress) = (3, 4);
        (Player.ZooV2FieldUnlock, Player.LastFocusRoom) = (2, 2);
        Player.ZooV2LevelUp(1);
        Player.AddAnimalForZooV2(3, 2);
        Player.AddMonsterTypeRecord(1, 3, null, Griffin);
        Player.AddMonsterForZooV2(1, 1, 2, 1, null);
        Player.AddMonsterForZooV2(2, 1, 3, 0, Griffin);
        Player.AddFailAnim(new() { roomID = 1, data = Griffin, price = 80, roomCellIndex = 1 });
        Player.SaveAniFail();
        Player.SaveAniSuc();
        Player.SaveAniCompositeNumData();
        Player.saveLastMergeData(1, null);
        Player.IsSkillData = """[{"idx":2,"currLevel":1}]""";
        (Player.IsVoiceOPen, Player.IsVibrationOpen, Player.MoneySpeed) = (true, false, 7);
        Player.UpdateGem(5);
        Player.setStatPlayerInfo();
        foreach (var (key, value) in new[]
                 { (SaveKeys.AbGroup, 2), (SaveKeys.Registered, 1), (SaveKeys.LoginDay, 3), (SaveKeys.Rooms, 2) })
            Preferences.SetInt(key, value);
        return JsonNode.Parse(SavedJson())!.AsObject();
    }
}
