namespace PatchworkZoo.Game;

/// <summary>Short names for the singletons. The whole project imports them.</summary>
public static class Managers
{
    public static EventManager Bus => EventManager.Instance;

    public static PlayerDataModel Player => PlayerDataModel._Instance;

    public static FightManager Match => FightManager.inst;

    public static GuideMnger Guide => GuideMnger.Instance;

    public static MissionMnger Missions => MissionMnger.Instance;
}
