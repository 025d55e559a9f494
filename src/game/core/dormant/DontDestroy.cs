namespace PatchworkZoo.Game;

/// <summary>Keeps its node through changes of scene.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Node.SurvivesSceneChange = true;
}
