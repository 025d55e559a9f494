/*
 * Collects the texts under which the player's values are stored, so that the code that writes a
 * value and the code that reads it agree on one key. Fixed values have constants, while values
 * kept per room have methods that build the key from the room number. Several constants are named
 * differently from their text, and the text is what the save holds.
 */
namespace PatchworkZoo.Game;

/// <summary>The keys of the save. Players' files hold them, so they never change.</summary>
public static class SaveKeys
{
    public const string AbGroup = "AbTestType";
    public const string Registered = "register";
    public const string Uid = "PlayerUid";
    /// <summary>
    /// This key and the two below hold 1 or 0. PlayerDataModel reads an absent one as 1, so a fresh
    /// save starts as new, with sound and vibration on.
    /// </summary>
    public const string IsNew = "isNew";
    public const string SoundOn = "soundOn";
    public const string VibrateOn = "vibrateOn";
    public const string LoginDay = "loginDay";
    public const string NoRegister = "noRegister";

    public const string Money = "moneyStr";
    public const string MoneyOwed = "moneyOwed";
    public const string MoneySpeed = "moneySpeed";
    /// <summary>
    /// Stored as gold, not to be confused with Money, whose text is moneyStr.
    /// </summary>
    public const string Gems = "gold";
    public const string Energy = "energy";
    public const string EnergyStamp = "lastEnergyRecoverS";
    public const string Accelerate = "accelerateEnergy";
    public const string AccelerateStamp = "mLastSaveAccEnergyTimeS";
    public const string FightTimes = "fightTimes";
    public const string MissionIdx = "MissionIdx";
    public const string MissionProgress = "MissionProgress";
    public const string GuideIdx = "guideData";
    public const string FirstGuide = "IsFirstGuide";
    public const string Talents = "skillData";

    public const string Fields = "maxUnlockV2";
    public const string FieldStatuses = "zooV2Status";
    public const string FieldLevels = "zooV2Level";
    public const string FieldCreatures = "zooV2MonsterList";
    public const string FocusedField = "lastFocusRoom";
    public const string Creatures = "zooV2MonsterIdDetail";
    public const string LastCreatureId = "zooV2MonsterId";
    public const string Hunter = "nowFightMonster";
    public const string Animals = "zooV2AnimalList";
    public const string Kinds = "zooV2TypeDetail";
    public const string KindCount = "zooV2AllTypesNum";

    public const string Rooms = "maxUnlock";
    public const string CellStatuses = "zooStatus";
    public const string MergeSuccesses = "compositeSucAniJsonData";
    public const string MergeCounts = "compositeNumJsonData";
    public const string MergeFailures = "compositeFailAniJsonData";
    public const string LastMerge = "lastMerge";

    /// <summary>
    /// Room 3 gives EARN_ROOM_3. The two bus keys below put a word before the number, so they
    /// cannot collide with this one.
    /// </summary>
    public static string RoomEarnings(int room) => $"EARN_ROOM_{room}";

    public static string RoomEarningsStamp(int room) => $"TIME_EARN_ROOM_{room}";

    public static string RoomBusEarnings(int room) => $"EARN_ROOM_CARAGE_{room}";

    public static string RoomBusCoinsToCome(int room) => $"EARN_ROOM_BUS_{room}";
}
