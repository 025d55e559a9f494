namespace PatchworkZoo.Desktop.Tests;

/// <summary>A full zoo, back after an hour away, and where a player's clicks find its coins and its reward.</summary>
internal static class BusyZoo
{
    public const int Seed = 1;
    public const long Money = 2000;

    private const int Fields = 6;
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);
    private static readonly Vector2 Window = new(450, 800);

    public static string Size => $"{Window.X}x{Window.Y}";

    public static string SaveAt(DateTimeOffset now) => Saves.Zoo(fields: Fields, creaturesEach: 10, money: Money, more:
    [
        (SaveKeys.FieldLevels, """{"1":6,"2":6,"3":6,"4":6,"5":6,"6":6}"""),
        .. Enumerable.Range(1, Fields).SelectMany(field => new (string, object)[]
        {
            // As many coins as a field holds, so that none is trimmed away on loading.
            (SaveKeys.RoomEarnings(field), ConfigManager.ARoomCoinMaxLimit),
            (SaveKeys.RoomEarningsStamp(field), (int)(now - Away).ToUnixTimeSeconds()),
        }),
    ]);

    /// <summary>
    /// Plays the start without a window, at the same size and seed: the coins lie where the real game puts them.
    /// </summary>
    public static Rehearsal Rehearse()
    {
        using var game = new GameSession(
            new SessionOptions { Size = Window, Save = SaveAt(ManualClock.Start), Host = new() { Seed = Seed } });
        var page = game.WaitFor<PageAddCoin>().ui.m_pnl;
        long reward = Managers.Player.MoneyOwed;
        int[] coinValues = [.. Scenes.Require("Map").GetAllInTree<ZooRoom>().OrderBy(field => field.roomIdx)
            .Select(field => field.GetCoinValue())];
        game.Run(1);
        var rewardTwice = page.m_btnDouble.RootCenter;
        game.TapAt(page.m_btnClose.RootCenter);
        game.Run(1);
        List<Vector2> coins = [.. game.CoinsInReach
            .Select(coin => TolvUtils.getScreenPosFrom3dTo2d(coin.Node.GetInTree<Collider>()!.WorldCenter))];
        var bus = game.Zoo.m_btn_bus.RootCenter;
        game.TapAt(bus);
        var video = game.WaitFor<PageTouristBus>().ui.m_pl.m_btn_ad;
        game.Tap(video);
        game.WaitUntil(() => game.Ads.Card.IsAlive());
        // A tap on the video's close button would forfeit what it pays.
        var close = game.Ads.Card!.Descendants.First(widget => widget.Name == "close");
        coins.RemoveAll(point => UiRoot.Instance.WidgetAt(point)?.IsWithin(close) == true);
        Vector2[] buttons = [rewardTwice, bus, video.RootCenter];
        // Now and then a button that doubles the reward or calls the bus, where its page may be open. The button that
        // closes the reward's page lies under the video's close button.
        var taps = coins.Chunk(8).SelectMany((chunk, n) => chunk.Append(buttons[n % buttons.Length]));
        return new([.. taps.Select(point => point * UiRoot.PixelScale)], reward, coinValues);
    }
}

/// <param name="Taps">Points of the window.</param>
/// <param name="Reward">What the absence pays.</param>
/// <param name="CoinValues">What a coin of each field is worth.</param>
internal sealed record Rehearsal(List<Vector2> Taps, long Reward, int[] CoinValues);
