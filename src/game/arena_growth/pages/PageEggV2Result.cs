/*
 * Reports the finished match, draws the animals of one egg, reveals them, and then shows a summary
 * list and the counted coins. showPage starts this by handing an EggHaul to the base page, and the
 * overrides supply the single steps: Reveal for one entry, ShowSummary for the list, OnCollect for
 * the payment. The steps are chained through callbacks, so the touch area appears only when an
 * animation has ended, and OfferCollect runs only after the coins have been counted.
 */
namespace PatchworkZoo.Game;

/// <summary>The result of a hunt: the egg that the player's mass has earned hatches, and the coins are paid.</summary>
public sealed class PageEggV2Result : EggPage<UI_page_resultEggV2>
{
    // The egg of level 1 draws from the table after this one.
    private const int EggTables = 15;
    private const float AnimalSize = 35;
    private const float CountTime = 0.35f;
    private const int ItemsInARow = 3;
    private const float ListShift = 100;
    private const float TallList = 600;

    protected override Widget Touch => Panel.m_touch;

    protected override Widget CollectButton => Panel.m_btnCollect;

    protected override List<CAnimalNum> Reveals => Haul.Merged;

    private UI_panel_resultEggV2 Panel => ui.m_pnl;

    public void showPage(int eggType, Action closeCall)
    {
        GrowthReport.TrackFinish();
        Missions.MissionCount(MISSION_TYPE.GET_EGG, 1);
        // The level is added to 15, so an egg of level 3 draws from table 18, as often as
        // getBoxRepeatTime says for that table.
        int table = EggTables + eggType;
        Begin(new EggHaul(Enumerable.Repeat(table, ConfigManager.getBoxRepeatTime(table)), honourRepeat: true),
            closeCall);
        Panel.m_egglevel.Page = $"{eggType}";
        Panel.m_eggShow.Play(() =>
        {
            Guide.finishGuide(GUIDE_STEP.ZOOV2_RESULT_EGG);
            Touch.Visible = true;
        });
    }

    protected override void Init() => Panel.m_listResult.Renderer = onRenderAnimal;

    protected override void Reveal(CAnimalNum entry)
    {
        (Panel.m_animalShow.Yes, Panel.m_name.Text, Panel.m_num.Text) = (true, NameOf(entry.idx), $"x{entry.num}");
        GrowAnimal(Panel.m_animal, entry.idx, AnimalSize).Then(() => Touch.Visible = true);
    }

    protected override void ShowSummary()
    {
        (Panel.m_result.Yes, Panel.m_panelGold.Visible) = (true, false);
        FitList(Panel.m_listResult, Haul.Merged.Count);
        PopInList(Panel.m_listResult).Then(() =>
        {
            Panel.m_panelGold.Visible = true;
            Panel.m_goldShow.Play(CountCoins);
        });
    }

    protected override void OnCollect()
    {
        // The count on the screen is only for show; the coins are paid here, and a reward of zero
        // skips the payment.
        if (Match.mGoldRward > 0)
            Celebration.onBatchAddCoinMoney(Match.mGoldRward, ui);
    }

    private void CountCoins() =>
        ui.TweenValue(0, Match.mGoldRward, CountTime, coins => Panel.m_coinNum.Text = $"{(int)coins}")
            .Then(OfferCollect);

    private void FitList(ListView list, int items)
    {
        // Up to 3 items shorten the list by 100 and raise its Y by as much, so Y plus height stays
        // the same. 4 to 6 items leave the layout alone, and 7 or more make the list 600 tall and
        // shift its panel by 100. The shifts are relative, so a second call would add to the
        // first.
        if (items > 2 * ItemsInARow)
            (list.Height, Panel.m_panelListResult.Y) = (TallList, Panel.m_panelListResult.Y - ListShift);
        else if (items <= ItemsInARow)
            (list.Height, list.Y) = (list.Height - ListShift, list.Y + ListShift);
    }

    private void onRenderAnimal(int index, Widget item)
    {
        var (cell, (animal, count)) = ((UI_cell_Aaimal_numV2)item, Haul.Merged[index]);
        (cell.m_animal.Page, cell.m_num.Text) = ($"{animal}", $"x {count}");
    }
}
