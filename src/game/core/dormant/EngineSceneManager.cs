namespace PatchworkZoo.Game;

/// <summary>Each value's name is a scene's.</summary>
public enum ScenesName
{
    Test,
    MainScene,
    NewFight_2,
    NewFight_4,
    NewFight_5,
    NewFight_x16,
    NewCombinationlay,
}

/// <summary>Opens a scene without a loading page.</summary>
public sealed class EngineSceneManager
{
    public static EngineSceneManager Instance => World.Shared<EngineSceneManager>();

    public void Open(ScenesName sceneName) => Scenes.BeginLoad(sceneName.ToString());
}
