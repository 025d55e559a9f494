namespace PatchworkZoo.Game;

/// <summary>
/// What all loading pages do: cover the screen, load a scene, fill up the progress, and only then let it in.
/// </summary>
internal sealed class SceneLoader(PageScript page, Widget background, Action<float> showProgress)
{
    private readonly double _openedAt = Time.Now;

    public float CoverTime { get; init; } = 0.3f;

    /// <summary>How long the progress takes to fill, so that a quick load is still seen.</summary>
    public float FillTime { get; init; } = 1.2f;

    /// <summary>The same after a load that took longer than <see cref="FillTime"/> itself.</summary>
    public float HurriedFillTime { get; init; } = 0.5f;

    /// <summary>The progress on show, from 0 to 1.</summary>
    public float prgValue
    {
        get;
        set => showProgress(field = value);
    }

    public static string PercentText(float progress) =>
        $"{(ConfigManager.LANGUAGE_CN ? "加载中....." : "Loading.....")}{(int)(progress * 100)}%";

    /// <param name="callback">Runs while the old scene still stands.</param>
    public void Start(string sceneName, Action? callback)
    {
        prgValue = 0;
        background.FadeTo(1, CoverTime, Ease.SineOut).Then(() => page.StartRoutine(Load(sceneName, callback)));
    }

    /// <summary>For progress that is reported as an event.</summary>
    public void onLoadingUpdate(EventContext context) => prgValue = (float)context.Data!;

    public void onLoadingDone() => page.Dispose();

    private IEnumerable<Wait> Load(string sceneName, Action? callback)
    {
        var load = Scenes.BeginLoad(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Loaded)
        {
            prgValue = load.Progress;
            yield return Wait.NextFrame;
        }
        float fillTime = Time.Now - _openedAt > FillTime ? HurriedFillTime : FillTime;
        page.TweenValue(prgValue, 1, fillTime, progress => prgValue = progress).Then(() =>
        {
            load.AllowActivation = true;
            callback?.Invoke();
        });
    }
}
