/*
 * Receives the ad client's notices in OnNotice, picks the handler for the ad kind and the notice,
 * and calls it with the detail text. For a rewarded ad the Rewarded notice must come before
 * Closed, because the close decides between reward and error by the mark that Rewarded left. For
 * an interstitial, a close and a failure both end in the same callback, since no reward depends on
 * it.
 */
namespace PatchworkZoo.Game;

// What the ad client reports. Everything is logged; a reward, a failure and a close also move a request on.
public sealed partial class platformAdHelper
{
    private void OnNotice(AdKind kind, AdNotice notice, string detail) => HandlerOf(kind, notice)?.Invoke(detail);

    /// <summary>
    /// A pair without a handler gives null and is ignored, for example a Started notice of an
    /// interstitial.
    /// </summary>
    private Action<string>? HandlerOf(AdKind kind, AdNotice notice) => (kind, notice) switch
    {
        (AdKind.Rewarded, AdNotice.AvailabilityChanged) => RewardedVideoAvailabilityChangedEvent,
        (AdKind.Rewarded, AdNotice.Showed) => RewardedVideoAdShowedEvent,
        (AdKind.Rewarded, AdNotice.ShowFailed) => RewardedVideoAdShowFailedEvent,
        (AdKind.Rewarded, AdNotice.Started) => RewardedVideoAdStartedEvent,
        (AdKind.Rewarded, AdNotice.Ended) => RewardedVideoAdEndedEvent,
        (AdKind.Rewarded, AdNotice.Rewarded) => RewardedVideoAdRewardedEvent,
        (AdKind.Rewarded, AdNotice.Clicked) => RewardedVideoAdClickedEvent,
        (AdKind.Rewarded, AdNotice.Closed) => RewardedVideoAdClosedEvent,
        (AdKind.Interstitial, AdNotice.AvailabilityChanged) => InterstitialAdAvailabilityChangedEvent,
        (AdKind.Interstitial, AdNotice.Showed) => InterstitialAdShowedEvent,
        (AdKind.Interstitial, AdNotice.ShowFailed) => InterstitialAdShowFailedEvent,
        (AdKind.Interstitial, AdNotice.Clicked) => InterstitialAdClickedEvent,
        (AdKind.Interstitial, AdNotice.Closed) => InterstitialAdClosedEvent,
        _ => null,
    };

    private static void Got(string what, string detail) => Log.Info($"engine-script: I got {what}{detail}");

    private static void RewardedVideoAvailabilityChangedEvent(string available) =>
        Got("RewardedVideoAvailabilityChangedEvent, value = ", available);

    private static void RewardedVideoAdShowedEvent(string scene) => Got("RewardedVideoAdOpenedEvent: ", scene);

    private void RewardedVideoAdShowFailedEvent(string error)
    {
        Got("RewardedVideoAdShowFailedEvent, error: ", error);
        // This also clears the pending callbacks, so a Closed notice that follows the failure runs
        // neither of them.
        onRewardVideoShowError(ShowFailed);
    }

    private static void RewardedVideoAdStartedEvent(string scene) => Got("RewardedVideoAdStartedEvent: ", scene);

    private static void RewardedVideoAdEndedEvent(string scene) => Got("RewardedVideoAdEndedEvent: ", scene);

    private void RewardedVideoAdRewardedEvent(string scene)
    {
        Got("RewardedVideoAdRewardedEvent: ", scene);
        // Only marks the video as earned; the reward callback waits for the Closed notice.
        onRwardedVideoFinished();
    }

    private static void RewardedVideoAdClickedEvent(string scene) => Got("RewardedVideoAdClickedEvent, name = ", scene);

    private void RewardedVideoAdClosedEvent(string scene)
    {
        Got("RewardedVideoAdClosedEvent: ", scene);
        // Leads to the reward callback if the video was marked as earned, and otherwise to the
        // error callback with errorClosed.
        onRwardedVideoClosed();
    }

    private static void InterstitialAdAvailabilityChangedEvent(string available) =>
        Got("InterstitialAdReadyEvent: ", available);

    private static void InterstitialAdShowedEvent(string scene) => Got("InterstitialAdOpenedEvent: ", scene);

    private void InterstitialAdShowFailedEvent(string error)
    {
        Got("InterstitialAdShowFailedEvent, code: ", error);
        // Tracked before the callback runs, because the callback may ask for another ad and so
        // replace m_statIntersName.
        __statInterstitialEvent(Failed, ShowFailed);
        onInterstitialClosed();
    }

    private static void InterstitialAdClickedEvent(string scene) => Got("InterstitialAdClickedEvent: ", scene);

    private void InterstitialAdClosedEvent(string scene)
    {
        Got("InterstitialAdClosedEvent: ", scene);
        // A close counts as Completed here; there is no early close as with rewarded videos.
        __statInterstitialEvent(Completed);
        onInterstitialClosed();
    }
}
