/*
 * Counts progress towards the current mission and pays its reward on a claim. Index and progress
 * are stored in Player, and listeners learn of changes through Fight4_mission_refresh.
 * MissionCount only adds progress; moving on takes ClaimMissionReward, which leaves the test for
 * completion to its caller.
 */
namespace PatchworkZoo.Game;

/// <summary>The chain of missions: one at a time, each paying coins and leading to the next.</summary>
public sealed class MissionMnger
{
    private const int NoMission = -1;

    /// <summary>Where the reward's coins start, on the UI root.</summary>
    public Vector2 mCoinViewPos;

    public static MissionMnger Instance => World.Shared<MissionMnger>();

    public CMissionConfig? mNowMissionCfg => ConfigManager.missionDic.GetValueOrDefault(CurMissionIdx);

    /// <summary>May exceed the target.</summary>
    public int CurMissionProgress => IsInMission() ? Player.MissionProgress : 0;

    public float CurMissionPrgPercent => mNowMissionCfg is { } mission ? (float)CurMissionProgress / mission.num : 0;

    public int CurMissionIdx
    {
        get => Player.MissionIdx;
        set
        {
            if (value == CurMissionIdx)
                return;
            // An index the table lacks, such as the one after the last mission, becomes NoMission;
            // the event below then carries null.
            Player.MissionIdx = ConfigManager.missionDic.ContainsKey(value) ? value : NoMission;
            Player.MissionProgress = 0;
            Bus.Dispatch(GameEvents.Fight4_mission_refresh, mNowMissionCfg);
        }
    }

    public void initMnger(Vector2 coinView) => mCoinViewPos = coinView;

    public CMissionConfig? getNowMissionCfg() => mNowMissionCfg;

    public bool IsInMission() => mNowMissionCfg is not null;

    /// <summary>
    /// Without a mission the target is null, and comparing with null gives false.
    /// </summary>
    public bool IsNowMissionCompleate() => CurMissionProgress >= mNowMissionCfg?.num;

    public void MissionCount(MISSION_TYPE type, int num)
    {
        if (mNowMissionCfg is not { } mission || mission.type != type)
            return;
        bool wasComplete = IsNowMissionCompleate();
        // Added as long, so that a sum beyond int.MaxValue is capped and doesn't wrap to a
        // negative number.
        Player.MissionProgress = (int)Math.Min((long)CurMissionProgress + num, int.MaxValue);
        // Tracked only by the call that reaches the target: with a target of 5, going from 4 to 6
        // counts, from 6 to 7 doesn't.
        if (!wasComplete && IsNowMissionCompleate())
            Track(GameAnalytics.MissionFinish);
        Bus.Dispatch(GameEvents.Fight4_mission_refresh, mission);
    }

    public void ClaimMissionReward()
    {
        if (mNowMissionCfg is not { } mission)
            return;
        MediaManager.PlaySound(RES_SOUND_TYPE.COLLECT_COIN);
        Track(GameAnalytics.MissionReward);
        Bus.Dispatch(GameEvents.UI_addCoinMoneyWithAction, mission.reward, mCoinViewPos);
        // Track reads the current index, so the reward is logged before this step under the old
        // mission and the start after it under the new one.
        CurMissionIdx++;
        Track(GameAnalytics.MissionStart);
        platformAdHelper.showIntersitialAd(null, AdPlacements.ClaimMissionReward);
    }

    private void Track(string name) => Analytics.Track(name, ("missionId", CurMissionIdx));
}
