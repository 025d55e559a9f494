namespace PatchworkZoo.Game;

internal static class GrowthReport
{
    /// <summary>However a match of the growth arena ends, it counts as a success.</summary>
    public static void TrackFinish() => GameAnalytics.Track(GameAnalytics.BattleFinish,
        ("animal_id", Player.NowMonsterId), ("battleresult", "suc"), ("stage", Match.mapFight4ST.NowStage));
}
