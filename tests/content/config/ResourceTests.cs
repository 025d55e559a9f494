/*
 * Compares the resource names found in constants, enums and tables with the content catalog. Each
 * check subtracts the catalog's names from those collected and expects nothing to remain, so a
 * failure lists exactly what is missing.
 */
using System.Reflection;
using static PatchworkZoo.Game.ConfigManager;

namespace PatchworkZoo.Content.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void EveryTemplateThatCodeOrTablesNameExists()
    {
        using var game = new GameSession("{}", "LANGUAGE_CN=true");
        var parts = animCompositeList.Select(row => row.Parts)
            .Concat(cMonCompositeSucDic.Values.Select(row => row.Parts));
        // A constant that ends in a slash is a folder to put before a name, so it is left out.
        // Tourist paths are drawn at random, hence the 50 draws to meet the different ones.
        string[] paths =
        [
            .. Constants(typeof(UIDefine)).Where(path => path.StartsWith("prefabs/") && !path.EndsWith('/')),
            UIDefine.GetEF_upLevelPath(),
            .. Enumerable.Range(0, 50).Select(_ => UIDefine.GetARandomTouristPath()),
            .. SCALE_orderDict.Keys.Select(UIDefine.GetMapResPath),
            .. animalList.Select(animal => UIDefine.AnimalPath + animal.res),
            .. monsterList.Select(monster => UIDefine.MonsterPath + monster.res),
            .. parts.SelectMany(row => row.Names).Where(name => name != "").Select(name => UIDefine.PartsPath + name),
        ];

        Assert.Empty(paths.Except(GameContent.Catalog.TemplatePaths));
    }

    [Fact]
    public void EverySceneAndSoundThatCodeNamesExists()
    {
        Assert.Empty(Constants(typeof(SceneNames)).Except(GameContent.Catalog.SceneNames));
        Assert.Empty(Enum.GetValues<RES_SOUND_TYPE>().Select(MediaManager.PathOf)
            .Except(GameContent.Catalog.SoundPaths));
    }

    /// <summary>
    /// Reads the public static fields by reflection, so a new constant is checked without being
    /// listed here; OfType drops nulls and values that are not strings.
    /// </summary>
    private static IEnumerable<string> Constants(Type owner) =>
        owner.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null)).OfType<string>();
}
