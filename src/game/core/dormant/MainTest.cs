namespace PatchworkZoo.Game;

/// <summary>Starts the game like <see cref="Main"/>, but without analytics or remote configuration.</summary>
public sealed class MainTest : Resident<MainTest>
{
    protected override void OnMoveIn() => Main.LoadGame();

    protected override void OnStart() => Node.Add<DynamicResolution>();
}
