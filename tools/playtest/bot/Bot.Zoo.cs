/*
 * Decides what the bot does in the zoo, one move at a time. MoveInZoo first follows the tutorial's
 * pointer, then deals with whatever stands in front of the zoo, and only then looks for useful
 * work. The Try methods each check whether their deed is wanted and affordable, carry it out with
 * the pointer and return true, or return false to pass the turn on. Their order in
 * DoSomethingUseful is therefore the bot's order of priorities. The two time stamps are shared
 * with the rest of the bot, which sets them when a hunt ends.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

public sealed partial class Bot
{
    private const float ReactionTime = 0.35f;
    /// <summary>
    /// Counted for one field more than is open: with three fields the bot collects for 12 * 4 = 48
    /// seconds after a hunt.
    /// </summary>
    private const float CollectingTimePerField = 12;

    /// <summary>
    /// When the bot last had something to do; LongestIdle is measured from here.
    /// </summary>
    private double _busyAt;
    /// <summary>
    /// When the last hunt ended, which starts the time for collecting coins.
    /// </summary>
    private double _backAt;

    private bool HasVideo => ConfigManager.HAS_REWEARD_AD && game.Ads.IsReady(AdKind.Rewarded);

    // Coins never stop coming, so a player picks them up for a while and then goes hunting again.
    private bool IsCollecting =>
        game.Seconds - _backAt < CollectingTimePerField * (1 + Math.Max(Player.ZooV2FieldUnlock, Player.MaxUnlockRoom));

    private static IEnumerable<int> Fields => Enumerable.Range(1, Player.ZooV2FieldUnlock);

    private static IEnumerable<CZooV2MonsterDetail> Creatures =>
        Fields.SelectMany(Player.GetZooV2MonsterList).Select(id => Player.GetZooV2MonsterDetailById(id)!);

    /// <summary>
    /// The next level's price times the field's number. A field with no further level costs
    /// int.MaxValue, so it is picked last and is out of reach in practice.
    /// </summary>
    private static int UpgradePrice(int field) =>
        ConfigManager.zooV2UpgradeDic.GetValueOrDefault(Player.GetZooV2Level(field) + 1)?.price * field ?? int.MaxValue;

    private void MoveInZoo(PageGameMainNew zoo)
    {
        if (Guide.Overlay is { IsPointing: true } overlay)
            game.TapAt(overlay.ui.m_mask2.m_hole.RootCenter);
        else if (WayOut(zoo) is { } button)
            TapIfReady(button);
        else if (!Guide.isInGuide() && GameSession.CanTap(zoo.ui.m_scrollPnl) && !Player.isOpenDoor
            && DoSomethingUseful(zoo))
            _busyAt = game.Seconds;
        LongestIdle = Math.Max(LongestIdle, game.Seconds - _busyAt);
        // Runs even when nothing was done, since otherwise game time would stand still and the bot
        // would loop for ever.
        game.Run(ReactionTime);
    }

    private void TapIfReady(Widget button)
    {
        // Counts as busy even if the button cannot be tapped yet, because the bot knows what it is
        // waiting for.
        _busyAt = game.Seconds;
        if (GameSession.CanTap(button))
            game.TapAt(button.RootCenter);
    }

    /// <summary>The button that deals with whatever stands in front of the zoo.</summary>
    private Widget? WayOut(PageGameMainNew zoo)
    {
        var ui = zoo.ui;
        var buttons = new Widget?[]
        {
            game.Page<PageAddCoin>()?.ui.m_pnl is { } coins ? HasVideo && coins.m_btnDouble.IsShown
                ? coins.m_btnDouble : coins.m_btnClose : null,
            game.Page<PageAddEnergy>()?.ui.m_pnl is { } energy ? HasVideo ? energy.m_btnGet : energy.m_btnClose : null,
            game.Page<PageTouristBus>()?.ui.m_pl is { } bus ? HasVideo ? bus.m_btn_ad : bus.m_btn_colse : null,
            game.Page<PageGameMerge>()?.ui is { } merge ? merge.m_backBtn.IsShown
                ? merge.m_backBtn : merge.m_btnFight : null,
            game.Page<PageGameUnlock>()?.ui.m_pnl.m_btnExit,
            game.Page<PageSell>()?.ui.m_pnl.m_btnClose,
            game.Page<PageFenceFull>()?.ui.m_pnl.m_btnClose,
            ui.m_mode.Page switch
            {
                "sub" => ui.m_mainBtm.m_btnZoo,
                "levelup" => ui.m_pnl_level.m_btnClose,
                "popMerge" => ui.m_pnl_merge.m_btnBack,
                "popFight" => ui.m_pnl_fight.m_btnBack,
                "monSale" => ui.m_pnl_sale.m_btnClose,
                _ => null,
            },
        }.OfType<Widget>().ToList();
        // Takes the first button that can be tapped. If none can, it still returns one, so that
        // the caller waits for it instead of working behind a pop-up; null means that nothing is
        // in the way.
        return buttons.Find(GameSession.CanTap) ?? buttons.FirstOrDefault();
    }

    /// <summary>
    /// Stops at the first deed that succeeds. Coins come before the hunt only during the collecting
    /// time, and again after it for when no hunt is possible.
    /// </summary>
    private bool DoSomethingUseful(PageGameMainNew zoo) =>
        TryTap(zoo.ui.m_panelMission.m_btnClaim, Missions.IsNowMissionCompleate())
        || TryTap(zoo.ui.m_btn_bus, HasVideo && zoo.ui.m_btn_bus.IsShown && zoo.Cells[0].mStatus == ZOO_STATUS.OPEN)
        || (ConfigManager.ZooVersion == 1 ? TryCells(zoo) : TryBuild() || TrySell() || TryBreed())
        || (IsCollecting && TryCoins(zoo)) || TryHunt(zoo) || TryCoins(zoo);

    private bool TryCoins(PageGameMainNew zoo) => TryCollect() || TryRound(zoo);

    private bool TryTap(Widget button, bool worthIt)
    {
        // Without waiting for the button, since a pop-up may open over it meanwhile.
        if (worthIt)
            TapIfReady(button);
        return worthIt;
    }

    private bool TryCollect()
    {
        if (game.CoinsInReach.FirstOrDefault() is not { } coin)
            return false;
        game.TapCoin(coin);
        return true;
    }

    // Walks to the field with the most coins lying about.
    private bool TryRound(PageGameMainNew zoo)
    {
        var richest = zoo.Cells.MaxBy(cell => cell.Node.GetInParents<ZooRoom>()!.EarnCoins)!;
        int waiting = richest.Node.GetInParents<ZooRoom>()!.EarnCoins;
        // False when too little is waiting or the field is already in view, so that the turn
        // passes on instead of being spent on the same scroll again.
        if (waiting < 5 || ZooMoves.IsCentred(richest))
            return false;
        game.ScrollTo(richest);
        return true;
    }

    private bool TryBuild()
    {
        // Null once there is no mission, which leaves the bot free to build.
        var wanted = Missions.mNowMissionCfg?.type;
        int next = Player.ZooV2FieldUnlock + 1, cheapest = Fields.MinBy(UpgradePrice);
        // The second field is bought whatever the mission asks; later ones only for a mission to
        // unlock a fence, or when no mission is left.
        if (Player.Money >= ConfigManager.GetZooConfig(next).newUnlockPrice
            && Player.getRoomCellStatus(next, 1) == ZOO_STATUS.Buy
            && (wanted == MISSION_TYPE.UNLOCK_FENCE || wanted is null || next == 2))
        {
            game.TapField(next);
            return true;
        }
        // A full zoo also calls for an upgrade, unless the mission is to unlock a fence, for which
        // the money is saved.
        bool needed = wanted == MISSION_TYPE.UPGRADE_FENCE
            || (Player.GetAFreeRoomForZooV2() == 0 && wanted != MISSION_TYPE.UNLOCK_FENCE);
        if (!needed || Player.Money < UpgradePrice(cheapest))
            return false;
        game.TapField(cheapest);
        game.Tap(game.Zoo.m_pnl_level.m_btnLevelup);
        return true;
    }

    // For a mission, or to make room for a breed that one asks for.
    private bool TrySell()
    {
        var wanted = Missions.mNowMissionCfg?.type;
        bool needed =
            wanted == MISSION_TYPE.SELL || (wanted == MISSION_TYPE.MERGE && Player.GetAFreeRoomForZooV2() == 0);
        // Picks the creature that earns least, and never the current hunter.
        if (!needed || Creatures.Where(c => c.id != Player.NowFightMonster).MinBy(c => c.Earning) is not { } poorest)
            return false;
        game.TapField(poorest.roomIdx);
        if (poorest.id == Player.NowFightMonster)
            return true; // A stray tap has just made it the hunter.
        var panel = game.Zoo.m_pnl_level;
        game.Tap(panel.m_tabMonster);
        // One tap for each creature listed before the wanted one, so the third takes two taps.
        // This relies on the panel opening at the first.
        foreach (int _ in Player.GetZooV2MonsterList(poorest.roomIdx).TakeWhile(id => id != poorest.id))
            game.Tap(panel.m_btn_next);
        game.Tap(panel.m_btnSell);
        game.Tap(game.WaitFor<PageSell>().ui.m_pnl.m_btnOk);
        return true;
    }

    private bool TryBreed()
    {
        var animals = Player.OwnedAnimals;
        // Needs at least two animals and takes the last two in the list as the best pair. Both
        // prices are due: 300 and 200 need 500.
        if (animals is not [.., var second, var best] || Player.GetAFreeRoomForZooV2() == 0
            || Player.Money < best.mergePrice + second.mergePrice)
            return false;
        game.Breed(animals.Count - 1, animals.Count - 2);
        return true;
    }

    private bool TryHunt(PageGameMainNew zoo)
    {
        if (ConfigManager.ZooVersion == 2)
            return TryTap(zoo.ui.m_mainBtm.m_btnHunt, Player.Hunter is not null
                && (Player.Energy >= ConfigManager.EnergyHuntCost || HasVideo));
        // The last filled cell in the list supplies the fighter.
        if (zoo.Cells.FindLast(cell => cell.mStatus is ZOO_STATUS.OPEN or ZOO_STATUS.MERGED) is not { } champion)
            return false;
        game.TapField(champion.roomIdx, champion.roomCellIdx);
        game.Tap(zoo.ui.m_pnl_fight.m_btnFight);
        return true;
    }

    // The first zoo model: buy a cell, or merge on a bought one.
    private bool TryCells(PageGameMainNew zoo)
    {
        // The first cell that can be paid for: a bought one at its creature's price, or one for
        // sale in an unlocked room at its own price.
        var cell = zoo.Cells.Find(c => c.mStatus == ZOO_STATUS.UNLOCK ? Player.Money >= c.mMonsterCfg!.price
            : c.mStatus == ZOO_STATUS.Buy && c.roomIdx <= Player.MaxUnlockRoom && Player.Money >= c.Price);
        if (cell is null)
            return false;
        // Noted before the tap, which may change the cell's status. Buying takes the tap alone,
        // while merging also needs the breed button.
        bool isBought = cell.mStatus == ZOO_STATUS.UNLOCK;
        game.TapField(cell.roomIdx, cell.roomCellIdx);
        if (isBought)
            game.Tap(zoo.ui.m_pnl_merge.m_btnBreed);
        return true;
    }
}
