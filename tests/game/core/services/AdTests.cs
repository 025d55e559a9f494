/*
 * Checks that a request for a rewarded video or an interstitial ends in one outcome and is
 * reported step by step. The callbacks write to _outcomes, while Steps reads the same story from
 * the game's events: 0 opens it, 1 ends a good one and 2 carries the error. Afterwards the game's
 * time scale has to be right again.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// A save of "{}" counts as a new player, who is handed on without an interstitial even when
    /// one is ready.
    /// </summary>
    private const string Veteran = """{"isNew":0}""";

    private readonly List<string> _outcomes = [];

    [Fact]
    public void AVideoHoldsTheGameAndPaysOnlyWhenWatchedToTheEnd()
    {
        using var game = new GameSession(Veteran);
        RequestVideo();
        Assert.Equal(0, Time.Scale);
        game.WatchVideo();

        RequestVideo();
        game.Tap(game.Ads.Card!.Descendants.First(widget => widget.Name == "close"));
        // Runs past the full length of the closed video, so that a late payment would show up in
        // the outcomes.
        game.Run(LocalAdClient.Seconds + 1);

        Assert.Equal(["paid", "errorClosed"], _outcomes);
        Assert.Equal(["0", "1", "0", "2 errorClosed"], Steps(game, "video"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ATimeScaleThatWasSetBehindTheCardOutlastsIt()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        Time.Scale = 0;
        platformAdHelper.showRewardVideo(() => { }, null, AdPlacements.Relive);
        // The card was opened at scale 0. If closing it put back the value it had found, the game
        // would stay frozen.
        Time.Scale = 1;
        game.WatchVideo();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldSo()
    {
        using var game = new GameSession(new SessionOptions { ReadyAds = [] });
        RequestVideo();
        game.Step();

        Assert.Equal(["errorNoAd"], _outcomes);
        Assert.Equal(["0", "2 errorNoAd"], Steps(game, "video"));
        Assert.Contains(game.Texts, text => text.StartsWith("No video"));
    }

    [Theory]
    [InlineData("{}", true, AdKind.Interstitial, "")]
    [InlineData(Veteran, false, AdKind.Interstitial, "")]
    [InlineData(Veteran, true, AdKind.Rewarded, "0,2 errorNoAd")]
    [InlineData(Veteran, true, AdKind.Interstitial, "0,1")]
    public void AnInterstitialAlwaysHandsBackOnce(string save, bool enabled, AdKind ready, string steps)
    {
        using var game = new GameSession(
            new SessionOptions { Save = save, Settings = [$"ShowInterstitialAd={enabled}"], ReadyAds = [ready] });

        platformAdHelper.showIntersitialAd(() => _outcomes.Add("over"), AdPlacements.ClaimMissionReward);
        // Without an interstitial to show, the callback has to run inside the call; only the "0,1"
        // row waits for the ad to end.
        Assert.Equal(steps == "0,1", _outcomes.Count == 0);
        game.Run(LocalAdClient.Seconds + 1);

        Assert.Equal(["over"], _outcomes);
        Assert.Equal(steps, string.Join(",", Steps(game, "intersitial")));
    }

    /// <summary>
    /// A missing errorType prints as nothing, and TrimEnd removes the space left behind.
    /// </summary>
    private static IEnumerable<string> Steps(GameSession game, string kind) => game.Events
        .Where(line => (string)line["event"]! == kind)
        .Select(line => $"{line["properties"]!["step"]} {line["properties"]!["errorType"]}".TrimEnd());

    private void RequestVideo() => platformAdHelper.showRewardVideo(() => _outcomes.Add("paid"), _outcomes.Add, "test");
}
