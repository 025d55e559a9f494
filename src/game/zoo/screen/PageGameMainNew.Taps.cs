/*
 * Turns a click on the scroll panel into a ray through the 3D map and acts on the tag of the first
 * node hit: a grid cell, a coin or a creature. The hits stay in mHits, which OnTapCoins reads
 * again, so it may only run after the raycast of the same tap.
 */
namespace PatchworkZoo.Game;

// Taps on the 3D map.
public sealed partial class PageGameMainNew
{
    private const int MostCoinsATap = 10;

    private readonly List<RayHit> mHits = [];
    private bool isOpenComView;

    private void OnTapMap()
    {
        if (isOpenComView || mThisScrollValid || mHasAction || !IsInMain || Camera.Main is not { } camera)
            return;
        Physics.RaycastAll(camera.ScreenToRay(Pointer.Position), mHits);
        if (mHits.Count == 0)
            return;
        // Relies on RaycastAll putting the nearest hit first.
        var nearest = mHits[0].Node;
        switch (nearest.Tag)
        {
            case UIDefine.TAG_MapRoom:
                OnTapField(nearest.Require<ZooRoomCell>());
                break;
            case UIDefine.TAG_MapCoin:
                OnTapCoins();
                break;
            case UIDefine.TAG_MapMonster:
                OnTapCreature(nearest.Require<ZooMonster>());
                break;
        }
    }

    private void OnTapField(ZooRoomCell cell)
    {
        // A range over the enum: a step inserted between these two blocks field taps as well.
        if (Guide.Step is >= GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER and <= GUIDE_STEP.ZOOV2_MONSTER_INFO_CLOSE)
            return;
        Log.Info($" 你点到了 room:{cell.roomIdx} cell :{cell.roomCellIdx}");
        mChooseMonsterV2DefaultIdx = 0;
        onTouchRoomCell(cell, forceMonster: false);
    }

    private void OnTapCoins()
    {
        int total = 0;
        // The limit counts hits, not coins: if 3 of the first 10 hits carry no ZooCoin, 7 coins
        // are collected.
        foreach (var coin in mHits.Take(MostCoinsATap).Select(hit => hit.Node.Get<ZooCoin>()).OfType<ZooCoin>())
        {
            total += coin.GetCoinValue();
            coin.touchCoin();
        }
        MediaManager.PlaySound(RES_SOUND_TYPE.COLLECT_COIN);
        var label = Match.createATouchCoinUI(UiInput.Position);
        (label.Touchable, label.m_num.Text) = (false, $"+{total}");
        label.m_actionShow.Play(() => Match.recycleTouchCoinUI(label));
    }

    private void OnTapCreature(ZooMonster creature)
    {
        MediaManager.playRandomMonsterSound();
        Player.NowFightMonster = creature.GetMonsterDetail().id;
        refreshNowFighterSelectZooMonster();
        if (Guide.Step != GUIDE_STEP.ZOOV2_TOUCH_3D_MONSTER)
            return;
        // Tapping any creature completes the step, and the pen paused by AnchorOnSecondCreature is
        // released.
        Guide.finishGuide(Guide.Step);
        Cells[0].PauseOrResumeAnimalMotion(false);
    }
}
