/*
 * Lets the player pick groups of alike defective animals from the chosen cell and sell them.
 * OpenViewClick plays the opening, and OpenSellView then builds the groups and their cards. Select
 * keeps selectAniList, the glow in the cell and the total in step. SaleFailMon pays, removes the
 * animals and builds the cards anew, while CloseSalePage and ResetSale take everything down.
 * mChooseRoomCell must stay set for as long as the panel is in use.
 */
namespace PatchworkZoo.Game;

// The panel on which the first zoo model's defective animals are sold.
public sealed partial class PageGameMainNew
{
    private const float SaleOpenDelay = 0.3f;
    private const float SaleFillDelay = 0.2f;
    private const float CardStartX = -100;
    private const float CardInterval = 0.1f;
    private const float CardTime = 0.35f;
    private const float CardFoldTime = 0.2f;
    private const float CardModelSize = 22;

    private static readonly Vector3 CardModelPlace = new(72, -178, 0);

    /// <summary>
    /// Maps each chosen group to its card, so that a sale can fold the right cards. Groups compare
    /// by kind and by list instance, so one from an earlier filling does not match a new one, and
    /// the map has to be emptied before a refill.
    /// </summary>
    private readonly Dictionary<CCompositeFailAniNum, Widget> selectAniList = [];
    private List<CCompositeFailAniNum> failMonList = [];

    private UI_panel_sell SalePanel => ui.m_pnl_sale;

    /// <summary>
    /// Summed afresh on each read, so it falls to 0 once the selection is cleared. A group counts
    /// its first animal's price times its size: 3 animals with a first price of 20 make 60.
    /// </summary>
    private int totalSalePrice => selectAniList.Keys.Sum(group => group.Price);

    private static Node LoadFailAni(RandomAnimalData data)
    {
        var model = TolvUtils.genComposeAnimal(data, TolvUtils.OwnLayers, disablePhysical: true);
        // The cards show still models.
        model.Require<AnimalsBodyComponent>().isPlayAni = false;
        return model;
    }

    private void ConnectSalePanel()
    {
        ui.m_pnl_merge.m_btn_merge_sale.OnClick(OpenViewClick);
        ui.m_pnl_fight.m_btn_fight_sale.OnClick(OpenViewClick);
        SalePanel.m_btnClose.OnClick(CloseSalePage);
        SalePanel.m_btn_sale.OnClick(SaleFailMon);
        SalePanel.m_aniList.Renderer = onCellRenderRank;
        ui.m_pnl_fight.m_btn_fight_sale.Title = SalePanel.m_btn_sale.Title = ZooTexts.Sell.Text();
        SalePanel.m_selectHead.Text = ZooTexts.ChooseForSale.Text();
    }

    /// <summary>
    /// GroupBy keeps the order of first appearance, so reversing first puts the kind of the last
    /// animal in front. Animals A, B, A, C give C, then A twice, then B.
    /// </summary>
    private List<CCompositeFailAniNum> CreateMonFailList() =>
    [
        .. mChooseRoomCell!.DefectiveAnimals.Reverse()
            .GroupBy(animal => animal.data, (kind, same) => new CCompositeFailAniNum(kind, [.. same])),
    ];

    private void SetSaleBtnView()
    {
        bool hasAny = mChooseRoomCell!.DefectiveAnimals.Any();
        ui.m_pnl_merge.m_btn_merge_sale.Enabled = ui.m_pnl_fight.m_btn_fight_sale.Enabled = hasAny;
    }

    private void OpenViewClick()
    {
        ui.m_mode.Page = Mode.Sale;
        // The cards are built 0.2 seconds after the background animation ends, and that animation
        // itself waits 0.3 seconds. ResetSale kills the panel's tweens when it closes.
        SalePanel.m_bgani.Play(delay: SaleOpenDelay, completed: () => SalePanel.After(SaleFillDelay, () =>
        {
            OpenSellView();
            SalePanel.m_saleani.Play();
            DOFlyShowAniList();
        }));
    }

    // Fresh cards each time, so that each has its own model and one handler of each kind.
    private void OpenSellView()
    {
        failMonList = CreateMonFailList();
        SalePanel.m_aniList.Count = 0;
        SalePanel.m_aniList.Count = failMonList.Count;
        // The arrows depend on MaxScroll, so they are set after the new count has filled the list.
        SalePanel.m_leftArrow.Visible = SalePanel.m_rightArrow.Visible = SalePanel.m_aniList.MaxScroll > 0;
        ShowSaleTotal();
    }

    private void DOFlyShowAniList()
    {
        for (int i = 0; i < SalePanel.m_aniList.Count; i++)
        {
            var card = SalePanel.m_aniList.Children[i];
            // The goal is the card's place in the list and must be read before the card is moved
            // to -100 below. Each card starts 0.1 seconds after the one before: the third begins
            // at 0.2 and arrives at 0.55.
            card.MoveXTo(card.X, CardTime, Ease.SineOut).Delay(CardInterval * i);
            card.ScaleTo(1, CardTime, Ease.SineIn);
            (card.X, card.Scale) = (CardStartX, Vector2.Zero);
        }
    }

    private void onCellRenderRank(int index, Widget obj)
    {
        var (card, group) = ((UI_cell_sale)obj, failMonList[index]);
        card.m_pnl_headMask.m_headImg.ShowModel(LoadFailAni(group.Kind), CardModelSize).LocalPosition = CardModelPlace;
        card.m_monNum.Text = $"x{group.num}";
        // Two buttons share the work: this one selects the group, and the one below, visible while
        // the group is selected, takes it back.
        card.m_nActBgBtn.OnClick(() => Select(card, group, true));
        card.m_btn_actBg.OnClick(() => Select(card, group, false));
    }

    private void Select(UI_cell_sale card, CCompositeFailAniNum group, bool selected)
    {
        card.m_btn_actBg.Visible = card.m_ActSelectBg.Visible = selected;
        if (selected)
        {
            selectAniList[group] = card;
            mChooseRoomCell!.GiveMonAddEffect(group.Kind);
        }
        else
        {
            selectAniList.Remove(group);
            mChooseRoomCell!.DestoryMonEffect(group.Kind);
        }
        ShowSaleTotal();
    }

    private void ShowSaleTotal()
    {
        SalePanel.m_panel_saleCoin.m_coinNum.Text = totalSalePrice.ToString();
        SalePanel.m_btn_sale.Visible = selectAniList.Count > 0;
    }

    private void SaleFailMon()
    {
        // Money and the flying coins both read the total, so they come before selectAniList is
        // cleared.
        Player.Money += totalSalePrice;
        CoinAni(totalSalePrice, SalePanel.m_panel_saleCoin.RootCenter);
        foreach (var (group, card) in selectAniList)
        {
            mChooseRoomCell!.DestoryMon(group.Kind);
            // The cell drops the kind in one call, while the player's records go one by one. They
            // are saved once, after the loop.
            group.sameList.ForEach(Player.RemoveFailAnim);
            card.ScaleTo(Vector2.UnitY, CardFoldTime);
        }
        Player.SaveAniFail();
        selectAniList.Clear();
        ShowSaleTotal();
        // Blocks the list for the 0.2 seconds of folding, so that a card already sold cannot be
        // chosen again. Touch comes back after OpenSellView has built the new cards.
        SalePanel.m_aniList.Touchable = false;
        SalePanel.After(CardFoldTime, OpenSellView).Then(() => SalePanel.m_aniList.Touchable = true);
    }

    private void CloseSalePage()
    {
        // Takes the glow off the groups while the cell is still chosen, hence before
        // onCancelTouch.
        failMonList.ForEach(group => mChooseRoomCell!.DestoryMonEffect(group.Kind));
        onCancelTouch();
        ResetSale();
    }

    private void ResetSale()
    {
        SalePanel.KillTweens();
        SalePanel.m_saleani.Stop();
        selectAniList.Clear();
        (SalePanel.m_aniList.Count, SalePanel.m_aniList.Touchable) = (0, true);
        Widget[] parts =
        [
            SalePanel.m_btn_sale, SalePanel.m_bg_2, SalePanel.m_btnClose, SalePanel.m_panel_saleCoin,
            SalePanel.m_selectHeadImg, SalePanel.m_selectHead,
        ];
        foreach (var part in parts)
            part.Visible = false;
    }
}
