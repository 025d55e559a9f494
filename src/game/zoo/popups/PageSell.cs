namespace PatchworkZoo.Game;

/// <summary>Confirms the sale of one creature and pays for it.</summary>
public sealed class PageSell : TolviScript<UI_page_sell>
{
    private const float ModelSize = 27;

    private CZooV2MonsterDetail mSellMonster = null!;
    private Action? mCloseCall;

    public void showPage(CZooV2MonsterDetail monster, Action? closeCallback)
    {
        (mSellMonster, mCloseCall) = (monster, closeCallback);
        ui.m_pnl.m_anl.ShowModel(TolvUtils.genCreature(monster, disablePhysical: true), ModelSize);
        ui.m_pnl.m_num.Text = $"+{monster.SalePrice}";
    }

    protected override void Init() => ui.m_pnl.m_pageTitle.Text = ZooTexts.SellTitle.Text();

    protected override void StartNow()
    {
        ui.m_pnl.m_btnOk.OnClick(onTouchSell);
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    private void onTouchSell()
    {
        Missions.MissionCount(MISSION_TYPE.SELL, 1);
        Player.RemoveMonsterForZooV2(mSellMonster.roomIdx, mSellMonster.id);
        Bus.Dispatch(GameEvents.ZooV2_removeMonster, mSellMonster);
        Bus.Dispatch(GameEvents.UI_addCoinMoneyWithAction, mSellMonster.SalePrice);
        Analytics.Track(GameAnalytics.SellAnimal);
        MediaManager.PlaySound(RES_SOUND_TYPE.SELL_MONSTER);
        onTouchClose();
    }

    private void onTouchClose()
    {
        mCloseCall?.Invoke();
        ui.Dispose();
    }
}
