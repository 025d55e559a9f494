namespace PatchworkZoo.Engine;

/// <summary>A scene on its way in. It waits at <see cref="Loaded"/> until it is allowed to take over.</summary>
public sealed class SceneLoad(string sceneName)
{
    public const float Loaded = 0.9f;

    public string SceneName => sceneName;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
