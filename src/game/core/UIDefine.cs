/*
 * Builds resource paths from folder constants and looks up numbered texts in the table that
 * ConfigManager loads. The texts come through getTxtByStringIdx, which picks the language at each
 * call, so a label set earlier keeps its old text when the language changes. Formatting and
 * label-setting rest on that lookup and share its empty result for an unknown number. The texts
 * are there only after ConfigManager.initConfigs, which itself needs JsonPath from here.
 */
namespace PatchworkZoo.Game;

/// <summary>Where resources are found, and the numbered texts that code shows.</summary>
public static class UIDefine
{
    /// <summary>
    /// Folders end in a slash because a name is appended as it stands; constants without one, such
    /// as coalescencePath, are whole paths.
    /// </summary>
    public const string JsonPath = "Config/";
    public const string AudioPath = "Audios/";
    public const string AnimalPath = "prefabs/Animals/Normal/";
    public const string MonsterPath = "prefabs/Animals/Monster/";
    public const string PartsPath = "prefabs/DefectiveAnimals/";
    public const string effectPath = "prefabs/Effects/";
    public const string PropsPath = "prefabs/Props/";
    public const string touristPath = "prefabs/Tourist/";
    public const string coalescencePath = "prefabs/Item/Coalescence";
    public const string coalescence3dPath = "prefabs/Item/Coalescence3d";
    public const string tortiseBus = "prefabs/Item/Bus";
    public const string ZooMapPath = "prefabs/MainMap/";
    public const string ZooV2Path = ZooMapPath + "MapBig";

    public const string TAG_MapRoom = "MapRoom";
    public const string TAG_MapCoin = "MapCoin";
    public const string TAG_MapMonster = "MapMonster";

    public const string EF_caidaiPath = effectPath + "FX_caidai";
    public const string EF_bornPath = effectPath + "FX_chuansong";
    public const string EF_HitPath = effectPath + "FX_bron";
    public const string EF_BitePath = effectPath + "Bite";
    public const string EF_Bite3dPath = effectPath + "Bite3D";
    public const string EF_collectPath = effectPath + "Collect";
    public const string EF_bloodItemPath = effectPath + "FX_daoju_herat";
    public const string EF_expItemPath = effectPath + "FX_daoju_power";
    public const string EF_diePath = effectPath + "FX_die";
    public const string EF_die4Path = effectPath + "AnimalsDieBox";
    public const string EF_upLevelPath = effectPath + "FX_experience_class";
    public const string EF_addBloodPath = effectPath + "FX_heal_quan";
    public const string EF_addExpPath = effectPath + "FX_power";
    public const string EF_doorOpenPath = effectPath + "md_suo_open";
    public const string EF_coinPath = effectPath + "FX_Coin";
    public const string EF_circlePath = effectPath + "Range";
    public const string EF_Direction_Enemy = effectPath + "Direction_Enemy";
    public const string EF_Direction_Enemy2 = effectPath + "Direction_Enemy2";
    public const string EF_Direction_Player = effectPath + "Direction_Player";
    public const string EF_playerMarkPath = effectPath + "PlayerMark";
    public const string EF_enemyMarkPath = effectPath + "EnemyMark";
    public const string EF_playerMark2Path = effectPath + "PlayerMark2";
    public const string EF_BUFFAdd_Speed = effectPath + "Speed";
    public const string EF_BUFFAdd_Attack = effectPath + "Attack";
    public const string EF_BUFFAdd_Defence = effectPath + "Shield";
    public const string EF_BUFFAdd_Blood = effectPath + "AddBlood";
    public const string EF_MonSelectEffect = effectPath + "Select";
    public const string EF_MoveTrailing = effectPath + "PP_Speed";
    public const string EF_CollisionReboundTrailing = effectPath + "PP_Shock";
    public const string EF_waterSplashEffect = effectPath + "PP_Splash";

    /// <summary>
    /// The EF_BUFFAdd paths end in the same names, Attack, Shield and Speed, but lie under
    /// effectPath, so the two sets lead to different resources.
    /// </summary>
    public const string EF_BUFF_Attack = PropsPath + "Attack";
    public const string EF_BUFF_Shield = PropsPath + "Shield";
    public const string EF_BUFF_Speed = PropsPath + "Speed";

    public const int TouristKinds = 4;

    /// <summary>"" for a number that the table lacks.</summary>
    public static string getTxtByStringIdx(int idx) =>
        ConfigManager.languageDic.TryGetValue(idx, out var text) ? ConfigManager.LANGUAGE_CN ? text.cn : text.en : "";

    /// <summary>
    /// An unknown number gives an empty string whatever the arguments. A text that asks for more
    /// arguments than it gets makes string.Format throw a FormatException.
    /// </summary>
    public static string getFormatTxtByStringIdx(int idx, params ReadOnlySpan<object> arguments) =>
        string.Format(getTxtByStringIdx(idx), arguments);

    /// <summary>
    /// A null label is skipped and the text still returned. An unknown number blanks the label.
    /// </summary>
    public static string SetUIText(int idx, Label? textField)
    {
        string text = getTxtByStringIdx(idx);
        textField?.Text = text;
        return text;
    }

    public static string GetMapResPath(int roomGridNum) => $"{ZooMapPath}Map1_{roomGridNum}";

    /// <summary>
    /// The resources count from 1 and the draw from 0, hence the added 1: a draw of 0 gives
    /// Tourist1.
    /// </summary>
    public static string GetARandomTouristPath() => $"{touristPath}Tourist{Rng.Range(0, TouristKinds) + 1}";

    /// <summary>
    /// Chinese has a variant of its own, FX_experience_class_CN, which the bare constant would
    /// miss.
    /// </summary>
    public static string GetEF_upLevelPath() => ConfigManager.LANGUAGE_CN ? EF_upLevelPath + "_CN" : EF_upLevelPath;
}
