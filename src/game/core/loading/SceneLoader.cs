namespace PatchworkZoo.Game;

/// <summary>What all loading pages do: cover the screen, load a scene, fill up the progress, and only then let it in.</summary>
internal sealed class SceneLoader(Component page, Widget background, Action<float> showProgress)
{
    private readonly double _openedAt = Time.Now;

    public float CoverTime { get; init; } = 0.3f;

    /// <summary>How long the progress takes to fill, so that a quick load is still seen.</summary>
    public float FillTime { get; init; } = 1.2f;

    /// <summary>The same after a load that took longer than <see cref="FillTime"/> itself.</summary>
    public float HurriedFillTime { get; init; } = 0.5f;

    public static string PercentText(float progress) =>
        $"{(ConfigManager.LANGUAGE_CN ? "加载中....." : "Loading.....")}{(int)(progress * 100)}%";

    /// <param name="callback">Runs while the old scene still stands.</param>
    public void Start(string sceneName, Action? callback)
    {
        showProgress(0);
        background.FadeTo(1, CoverTime, Ease.SineOut).Then(() => page.StartRoutine(Load(sceneName, callback)));
    }

    private IEnumerable<Wait> Load(string sceneName, Action? callback)
    {
        var load = Scenes.BeginLoad(sceneName);
        load.AllowActivation = false;
        float progress = 0;
        while (load.Progress < SceneLoad.Loaded)
        {
            showProgress(progress = load.Progress);
            yield return Wait.NextFrame;
        }
        page.TweenValue(progress, 1, Time.Now - _openedAt > FillTime ? HurriedFillTime : FillTime, showProgress).Then(() =>
        {
            load.AllowActivation = true;
            callback?.Invoke();
        });
    }
}
