namespace PatchworkZoo.Game;

/// <summary>Opens the eggs that a result page has counted. It pays no coins.</summary>
public sealed class PageEggReward : EggPage<UI_page_reward>
{
    public const int ContinueText = 168;

    private const float AnimalSize = 50;

    private Action? mHideCall;

    protected override Widget Touch => ui.m_pnl.m_touch;

    protected override Widget CollectButton => ui.m_pnl.m_btnCollect;

    protected override List<CAnimalNum> Reveals => Haul.Drawn;

    /// <summary>Opens a number of eggs of the kind that the zoo's variety has earned.</summary>
    public void showPage(int eggEnum, Action closeCall, Action hideCall) =>
        showPageFight4(Enumerable.Repeat(ConfigManager.getNowChestType(Player.ZooV2TypeNum), eggEnum), closeCall,
            hideCall);

    /// <param name="eggList">The drop table of each egg.</param>
    /// <param name="hideCall">Runs when the list is about to show.</param>
    public void showPageFight4(IEnumerable<int> eggList, Action closeCall, Action hideCall)
    {
        mHideCall = hideCall;
        Begin(new EggHaul(eggList, honourRepeat: false), closeCall);
        RevealNext();
    }

    protected override void Init()
    {
        UIDefine.SetUIText(ContinueText, ui.m_pnl.m_touchToCtn);
        ui.m_pnl.m_listResult.Renderer = onRenderAnimal;
    }

    protected override void StartNow()
    {
        base.StartNow();
        TolvUtils.DO_pagePopShow(ui.m_pnl, ui.m_bg);
    }

    protected override void Reveal(CAnimalNum entry)
    {
        var panel = ui.m_pnl;
        (panel.m_name.Text, panel.m_touchToCtn.Visible) = (NameOf(entry.idx), false);
        GrowAnimal(panel.m_animal, entry.idx, AnimalSize).Then(() => Touch.Visible = panel.m_touchToCtn.Visible = true);
    }

    protected override void ShowSummary()
    {
        ui.m_removeBg.Yes = true;
        mHideCall?.Invoke();
        ui.m_pnl.m_stage.Page = "result";
        PopInList(ui.m_pnl.m_listResult).Then(OfferCollect);
    }

    private void onRenderAnimal(int index, Widget item)
    {
        var (cell, (animal, count)) = ((UI_cell_Aaimal_num)item, Haul.Merged[index]);
        (cell.m_animal.Page, cell.m_num.Text, cell.m_name.Text) = ($"{animal}", $"x {count}", NameOf(animal));
    }
}
