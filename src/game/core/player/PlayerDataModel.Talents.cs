/*
 * Mirrors the saved talent text in a dictionary that answers the level and bonus lookups. Setting
 * the text has to store it first, because the dictionary is then rebuilt from the save. A talent
 * missing from the dictionary has level 0.
 */
namespace PatchworkZoo.Game;

public sealed partial class PlayerDataModel
{
    private Dictionary<EBuffType, int> telentDic = [];

    public string IsSkillData
    {
        get => Preferences.GetString(SaveKeys.Talents, "{}");
        set
        {
            Preferences.SetString(SaveKeys.Talents, value);
            LoadTelentCache();
        }
    }

    public int GetTelentLevel(EBuffType buffType) => telentDic.GetValueOrDefault(buffType);

    /// <summary>A talent's bonus as a fraction.</summary>
    public float GetTelentAddBuff(EBuffType buffType) =>
        (ConfigManager.skillConfig.GetValueOrDefault((int)buffType)?.effect ?? 0) / 100 * GetTelentLevel(buffType);

    /// <summary>
    /// A talent without a configuration is dropped, since a comparison with a null limit is false.
    /// DistinctBy keeps the first of duplicates, on which ToDictionary would throw.
    /// </summary>
    private void LoadTelentCache() => telentDic = LoadList<SkillDataCache>(SaveKeys.Talents, talent =>
            talent.currLevel >= 0
                && talent.currLevel <= ConfigManager.skillConfig.GetValueOrDefault((int)talent.idx)?.level_limit)
        .DistinctBy(talent => talent.idx).ToDictionary(talent => talent.idx, talent => talent.currLevel);
}
