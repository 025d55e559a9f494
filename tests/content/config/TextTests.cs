/*
 * Checks the text table against whatever refers to it, and the two languages of each entry against
 * each other. Text ids come from static fields, found by reflection and picked by name, and from
 * the animal, monster and mission tables; an id that is not a key of languageDic fails. The
 * GameSession made for each test is disposed after it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Content.Tests;

public sealed class TextTests : IDisposable
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private readonly GameSession _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTextThatCodeOrTablesNameExists()
    {
        var inCode = typeof(ConfigManager).Assembly.GetTypes().SelectMany(type => type.GetFields(Statics))
            .Where(NamesTexts).SelectMany(Numbers).ToList();
        // Without this, name rules that stopped matching would leave the ids in code unchecked and
        // the test still green.
        Assert.NotEmpty(inCode);

        Assert.Empty(inCode
            .Concat(animalList.Select(animal => animal.name))
            .Concat(monsterList.SelectMany(monster => new[] { monster.name, monster.statDesc }))
            .Concat(missionDic.Values.Select(mission => mission.typeTxt))
            .Except(languageDic.Keys));
    }

    [Fact]
    public void BothLanguagesHaveEveryTextWithTheSamePlaceholders() => Assert.All(languageDic.Values, text =>
    {
        Assert.True(text.en != "" && text.cn != "" && text.en.All(char.IsAscii), $"Text {text.idx}");
        Assert.Equal(Marks(text.en), Marks(text.cn));
    });

    private static bool NamesTexts(FieldInfo field) =>
        field.DeclaringType!.Name is var owner && (owner == "Elang" || owner.EndsWith("Texts"))
        || field.Name.EndsWith("Text") || field.Name.EndsWith("Texts");

    /// <summary>
    /// A field that holds neither an int nor an int array, or holds null, adds no ids.
    /// </summary>
    private static int[] Numbers(FieldInfo field) =>
        (field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null)) switch
        {
            int number => [number],
            int[] numbers => numbers,
            _ => [],
        };

    /// <summary>
    /// Sorted, because the languages may order their marks differently: "{1} of {0}" matches "{0}:
    /// {1}", but a mark used twice in one and once in the other fails.
    /// </summary>
    private static IEnumerable<string> Marks(string text) =>
        Regex.Matches(text, @"\{\d\}|\[/?color").Select(match => match.Value).Order();
}
