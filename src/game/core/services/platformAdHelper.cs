/*
 * Takes ad requests through two static methods, stores the callbacks and the placement in the
 * resident instance, and asks the ad client to show the ad. With no ad ready the request ends at
 * once; otherwise it ends later through OnNotice, whose handlers call the methods here that track
 * the result and run a callback. A new request replaces the stored callbacks of an unfinished one
 * of its kind, which then do not run. An instance must have moved in before either method is
 * called.
 */
namespace PatchworkZoo.Game;

/// <summary>The one way to show ads. It holds one pending request of each kind and reports every step.</summary>
public sealed partial class platformAdHelper : Resident<platformAdHelper>
{
    private const int NoVideoText = 95;
    /// <summary>
    /// Sent as the step of an analytics event: a video that is watched to its reward gives 0 and
    /// then 1, a request without an ad 0 and then 2.
    /// </summary>
    private const string Requested = "0", Completed = "1", Failed = "2";
    private const string NoAd = "errorNoAd", ClosedEarly = "errorClosed", ShowFailed = "errorShowFailed";

    /// <summary>
    /// Set by the Rewarded notice and taken back at the close, so that the next video has to be
    /// earned anew.
    /// </summary>
    private bool m_rewardVideoWatchFinished;
    private Action? m_adHost;
    private Action<string>? m_adErrorHost;
    private Action? m_adInterstitialHost;
    private string m_statName = "";
    private string m_statIntersName = "";

    private static IAdClient Client => World.Current.Host.Ads;

    /// <param name="host">Runs when the reward is earned and the video closed.</param>
    /// <param name="errorHost">Runs instead, with the kind of error.</param>
    /// <param name="stat">One of <see cref="AdPlacements"/>.</param>
    public static void showRewardVideo(Action host, Action<string>? errorHost, string stat)
    {
        var self = instance!;
        (self.m_adHost, self.m_adErrorHost, self.m_statName) = (host, errorHost, stat);
        self.__statVideoEvent(Requested);
        if (Client.IsReady(AdKind.Rewarded))
        {
            Client.Show(AdKind.Rewarded, stat);
            return;
        }
        ToastManager.ShowToast(UIDefine.getTxtByStringIdx(NoVideoText));
        self.onRewardVideoShowError(NoAd);
    }

    /// <param name="adHost">Runs when the ad is over, or at once when none is shown.</param>
    public static void showIntersitialAd(Action? adHost, string stat)
    {
        var self = instance!;
        self.m_adInterstitialHost = adHost;
        Log.Info("show intersitial");
        // For new players, or with ShowInterstitialAd off, the ad is skipped without an event, but
        // the callback still runs below.
        if (!Player.IsNew && ConfigManager.ShowInterstitialAd)
        {
            self.m_statIntersName = stat;
            self.__statInterstitialEvent(Requested);
            if (Client.IsReady(AdKind.Interstitial))
            {
                Client.Show(AdKind.Interstitial, stat);
                return;
            }
            self.__statInterstitialEvent(Failed, NoAd);
        }
        self.onInterstitialClosed();
    }

    protected override void OnMoveIn()
    {
        Client.Notified += OnNotice;
        // Without this the client would go on calling an instance that has ended.
        Ending += () => Client.Notified -= OnNotice;
    }

    private static void Track(string kind, string placement, string step, string? errorType)
    {
        // Without an error the errorType property is left out, not sent as null.
        if (errorType is null)
            GameAnalytics.Track(kind, ("step", step), ("name", placement));
        else
            GameAnalytics.Track(kind, ("step", step), ("name", placement), ("errorType", errorType));
    }

    private void onRwardedVideoFinished() => m_rewardVideoWatchFinished = true;

    private void onRewardVideoShowError(string errorType)
    {
        __statVideoEvent(Failed, errorType);
        // The fields are cleared before the call because the callback may request another video,
        // whose callbacks a later clearing would wipe out.
        var failed = m_adErrorHost;
        (m_adHost, m_adErrorHost) = (null, null);
        failed?.Invoke(errorType);
    }

    private void onRwardedVideoClosed()
    {
        if (!m_rewardVideoWatchFinished)
        {
            onRewardVideoShowError(ClosedEarly);
            return;
        }
        var rewarded = m_adHost;
        (m_adHost, m_adErrorHost, m_rewardVideoWatchFinished) = (null, null, false);
        // The request may already have ended in a failure, which cleared the callback; then
        // nothing is tracked or granted.
        if (rewarded is null)
            return;
        __statVideoEvent(Completed);
        rewarded();
    }

    private void onInterstitialClosed()
    {
        var done = m_adInterstitialHost;
        // Emptied before the call, as done may start a new request that stores its own callback
        // here.
        m_adInterstitialHost = null;
        done?.Invoke();
    }

    private void __statVideoEvent(string step, string? errorType = null) =>
        Track(GameAnalytics.Video, m_statName, step, errorType);

    private void __statInterstitialEvent(string step, string? errorType = null) =>
        Track(GameAnalytics.Interstitial, m_statIntersName, step, errorType);
}
