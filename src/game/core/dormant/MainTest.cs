namespace PatchworkZoo.Game;

/// <summary>Starts the game like <see cref="Main"/>, but without analytics or remote configuration.</summary>
public sealed class MainTest : Resident<MainTest>
{
    protected override void OnMoveIn() => Main.LoadGame();

    protected override void OnStart() => Node.Add<DynamicResolution>();
}

/// <summary>Keeps its node through changes of scene.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Node.SurvivesSceneChange = true;
}
