using System.Text.Json;

namespace PatchworkZoo.Game;

/// <summary>Everything that the player owns and has done. Each change is stored at once.</summary>
public sealed partial class PlayerDataModel : Singleton<PlayerDataModel>
{
    // What the zoo and the arenas leave for each other across a change of scene; none of it is stored.
    public bool mWaitUnlockAction;
    public bool mWaitUnlockParam;
    public bool mCanGenCoinsEarning;
    public bool mOfflineStart;
    public Node? mainSceneGameUIPanel;
    public bool isOpenDoor;
    public int currFightRoomID;
    public int currFightRoomCellIdx;
    public int cellFightDiff = 15;
    public int totalKillNum;
    public Node? guideTower;
    public Node? guideMonRecard;

    public int AbTestType { get; set; }

    /// <summary>The configured monster that is being bred or sent to battle; 0 for a composed body.</summary>
    public int NowMonsterId { get; set; }

    public int Uid
    {
        get => Preferences.GetInt(SaveKeys.Uid);
        set => Preferences.SetInt(SaveKeys.Uid, value);
    }

    /// <summary>Until the tutorial's last step.</summary>
    public bool IsNew
    {
        get => IsOn(SaveKeys.IsNew);
        set => Switch(SaveKeys.IsNew, value);
    }

    public bool IsVoiceOPen
    {
        get => IsOn(SaveKeys.SoundOn);
        set => Switch(SaveKeys.SoundOn, value);
    }

    public bool IsVibrationOpen
    {
        get => IsOn(SaveKeys.VibrateOn);
        set => Switch(SaveKeys.VibrateOn, value);
    }

    public int FightTimes
    {
        get => Preferences.GetInt(SaveKeys.FightTimes);
        set => Preferences.SetInt(SaveKeys.FightTimes, value);
    }

    public int MissionIdx
    {
        get => Preferences.GetInt(SaveKeys.MissionIdx, 1);
        set => Preferences.SetInt(SaveKeys.MissionIdx, value);
    }

    public int MissionProgress
    {
        get => Preferences.GetInt(SaveKeys.MissionProgress);
        set => Preferences.SetInt(SaveKeys.MissionProgress, value);
    }

    public bool PauseGame
    {
        set => Time.Scale = value ? 0 : 1;
    }

    public int M_login_day
    {
        set => Preferences.SetInt(SaveKeys.LoginDay, value);
    }

    public long LastOfflineReward { get; set; }

    public bool OfflineNeedPop { get; set; }

    public void setStatPlayerInfo() => Switch(SaveKeys.NoRegister, false);

    public void parseOffline(JsonElement result)
    {
        if (result.TryGetProperty("offlineGold", out var gold) && long.TryParse(gold.ToString(), out long reward))
            LastOfflineReward = reward;
        if (result.TryGetProperty("needPopup", out var popup))
            OfflineNeedPop = popup.ToString() == "1";
    }

    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static void Switch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
