/*
 * Checks how missions count, pay and follow one another. The progress is changed through
 * MissionCount and ClaimMissionReward, then compared with the save and the reported events of the
 * session.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class MissionTests
{
    private static MissionMnger Missions => Managers.Missions;

    [Fact]
    public void AMissionCountsItsOwnKindPastTheTargetAndReportsFinishingOnce()
    {
        using var game = new GameSession();
        // The first mission asks for merging, so a sale must not count towards it.
        Missions.MissionCount(MISSION_TYPE.SELL, 1);
        Assert.False(Missions.IsNowMissionCompleate());

        Missions.MissionCount(MISSION_TYPE.MERGE, 1);
        // One more than the target of 1, so the progress is 2 / 1 = 2. It must survive the
        // restart, and the finish must be reported once, not twice.
        Missions.MissionCount(MISSION_TYPE.MERGE, 1);
        game.Step();
        game.Restart();

        Assert.Equal((true, 2f), (Missions.IsNowMissionCompleate(), Missions.CurMissionPrgPercent));
        Assert.Single(game.EventNames, "mission_finish");
    }

    [Fact]
    public void EachClaimPaysAndStartsTheNextUntilTheChainEnds()
    {
        using var game = new GameSession();
        int paid = 0;
        Managers.Bus.On(GameEvents.UI_addCoinMoneyWithAction, e => paid += (int)e.Data!);

        // One round more than there are missions. In the last one no mission is left, and a claim
        // must pay nothing.
        for (int i = 0; i <= ConfigManager.missionDic.Count; i++)
        {
            Assert.Equal(0, Missions.CurMissionProgress);
            if (Missions.mNowMissionCfg is { } mission)
                Missions.MissionCount(mission.type, mission.num);
            Missions.ClaimMissionReward();
        }
        game.Step();

        Assert.Equal(ConfigManager.missionDic.Values.Sum(mission => mission.reward), paid);
        // The end of the chain is saved as -1 and also reported as the start of a mission with
        // that number.
        Assert.Equal(
            ("-1", "0", false), (game.Saved("MissionIdx"), game.Saved("MissionProgress"), Missions.IsInMission()));
        Assert.Equal(
            -1, (int)game.Events.Last(e => (string)e["event"]! == "mission_start")["properties"]!["missionId"]!);
    }
}
