/*
 * Lets the player pick two owned animals and pay to breed them. openPage loads the list, and each
 * click on an entry fills or frees one of two parent slots through LoadingAnimal, which also
 * refreshes the list, the price and the model. OnBreedAnimal takes the money and announces the
 * pair on the bus; closing is announced there too, and this page does not slide itself out. While
 * the tutorial runs, only the entry that its current step names can be picked.
 */
namespace PatchworkZoo.Game;

/// <summary>The page on which the two parents are picked and the breed is paid for.</summary>
public sealed class PageBreed : TolviScript<UI_page_breed>
{
    private const float SlideTime = 0.35f;
    private const float ModelSize = 34;
    private const float ModelSlide = 150;
    private const float ModelYaw = 135;

    /// <summary>
    /// Slot 0 is the first parent and slot 1 the second; null marks a free slot.
    /// </summary>
    private readonly CAnimalConfig?[] _parents = new CAnimalConfig?[2];
    private List<CAnimalConfig> mList = [];

    private UI_panel_breed Picker => ui.m_pnl;

    private ListView Animals => Picker.m_list_animal;

    /// <summary>The tutorial's breeds are free.</summary>
    public static int PriceToPay(CAnimalConfig first, CAnimalConfig second) =>
        Guide.isInGuide() ? 0 : first.mergePrice + second.mergePrice;

    public void openPage()
    {
        mList = Player.OwnedAnimals;
        Picker.m_empty.Visible = mList.Count == 0;
        // Must come after mList is set: clearing the slots also refreshes the list, which takes
        // its count from mList.
        hidePage();
        Animals.Scroll = 0;
    }

    public void DoShowAction()
    {
        // Ends a slide that is still running, so that showing and hiding do not both move the
        // panel.
        Picker.KillTweens();
        Picker.X = -ui.Width;
        Picker.MoveXTo(0, SlideTime, Ease.SineOut);
    }

    public void DoHideAction()
    {
        Picker.KillTweens();
        // The slots are cleared only after the slide, so the models stay visible while the panel
        // leaves.
        Picker.MoveXTo(-ui.Width, SlideTime, Ease.SineOut).Then(hidePage);
    }

    protected override void Init()
    {
        Animals.Renderer = onRenderAnimal;
        Picker.m_empty.Text = ZooTexts.NoAnimals.Text();
    }

    protected override void StartNow()
    {
        Animals.On(UiEvents.ItemClick, context => OnSelectCellAnimal((int)context.Data!));
        Picker.m_btn_breed.OnClick(OnBreedAnimal);
        Picker.m_touch.OnClick(onTouchEmpty);
        Picker.m_btnClose.OnClick(onTouchClose);
        this.Listen(GameEvents.NewGuide_prepare, onGuidePrepare);
    }

    protected override void OnFrame()
    {
        Picker.m_btn_uppage.Visible = Animals.Scroll > 0;
        Picker.m_btn_nextpage.Visible = Animals.Scroll < Animals.MaxScroll;
    }

    /// <summary>
    /// The tutorial's first parent is list entry 0 and its second is entry 1; other steps allow no
    /// entry.
    /// </summary>
    private static int? EntryOf(GUIDE_STEP step) => step switch
    {
        GUIDE_STEP.ZOOV2_TOUCH_DAD or GUIDE_STEP.ZOOV2_TOUCH_DAD2 => 0,
        GUIDE_STEP.ZOOV2_TOUCH_MAM or GUIDE_STEP.ZOOV2_TOUCH_MAM2 => 1,
        _ => null,
    };

    private static void onTouchClose()
    {
        platformAdHelper.showIntersitialAd(null, AdPlacements.BreedClose);
        Bus.Dispatch(GameEvents.ZooV2_closeBreed);
    }

    private void hidePage()
    {
        LoadingAnimal(0, null);
        LoadingAnimal(1, null);
    }

    private void refreshList()
    {
        Animals.Count = mList.Count;
        refreshBreedBtnPrice();
    }

    /// <summary>
    /// Adding a null price gives null, so "?" stays until both slots are filled.
    /// </summary>
    private void refreshBreedBtnPrice() =>
        Picker.m_btn_breed.m_price.Text = (_parents[0]?.mergePrice + _parents[1]?.mergePrice)?.ToString() ?? "?";

    private void onRenderAnimal(int index, Widget item)
    {
        var (cell, animal) = ((UI_cell_Aaimal_02)item, mList[index]);
        // The cell's pages are named after animal numbers.
        cell.m_animal.Page = animal.idx.ToString();
        cell.m_isDuigou.Yes = _parents.Contains(animal);
        cell.m_num.Text = ZooTexts.Owned.With(Player.GetAnimalNumForZooV2(animal.idx));
    }

    private void OnSelectCellAnimal(int index)
    {
        // A double click must not take back the choice that has just finished a step.
        if (Guide.isInGuide() && EntryOf(Guide.Step) != index)
            return;
        MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        if (Guide.isInGuide())
            Guide.finishGuide(Guide.Step);
        // Clicking a chosen animal frees its slot, so one entry cannot fill both. Otherwise the
        // first free slot is used, and with both taken a third animal changes nothing.
        if (Array.IndexOf(_parents, mList[index]) is >= 0 and int taken)
            LoadingAnimal(taken, null);
        else if (Array.IndexOf(_parents, null) is >= 0 and int free)
            LoadingAnimal(free, mList[index]);
    }

    /// <summary>
    /// The slot is set before the refresh, because the tick marks and the price read it. Slot 0
    /// slides in from -150 with yaw 135, slot 1 from 150 with yaw -135.
    /// </summary>
    private void LoadingAnimal(int slot, CAnimalConfig? animal)
    {
        _parents[slot] = animal;
        refreshList();
        var (holder, side) = slot == 0 ? (Picker.m_animal_one, -1) : (Picker.m_animal_two, 1);
        holder.Model = null;
        if (animal is null)
            return;
        var model = holder.ShowModel(TolvUtils.gen3dAnimal(animal, disablePhysical: true), ModelSize, -side * ModelYaw);
        model.LocalPosition = new Vector3(side * ModelSlide, 0, 0);
        model.MoveLocalTo(Vector3.Zero, SlideTime, Ease.BackOut);
    }

    private void OnBreedAnimal()
    {
        // TryPay must stay last: it takes the money, so both parents have to be there first. If
        // the money is short, the page stays open with its choices.
        if (_parents is not [{ } first, { } second] || !Purchases.TryPay(PriceToPay(first, second)))
            return;
        Guide.finishAnyOf(GUIDE_STEP.ZOOV2_MERGE, GUIDE_STEP.ZOOV2_MERGE2);
        // Listeners get the parents' numbers, so clearing the slots afterwards does not affect
        // them.
        Bus.Dispatch(GameEvents.ZooV2_merge, first.idx, second.idx);
        Analytics.Track(GameAnalytics.Breed);
        ui.Visible = false;
        hidePage();
    }

    /// <summary>
    /// Closes the page on a touch outside the two named areas, but not during the tutorial, which
    /// would lose its target.
    /// </summary>
    private void onTouchEmpty()
    {
        if (!Guide.isInGuide() && !IsOn(Picker.m_unknow) && !IsOn(Picker.m_img_bla))
            onTouchClose();

        static bool IsOn(Widget area) => TolvUtils.isOnThisUI(UiInput.Position, area);
    }

    private void onGuidePrepare(EventContext context)
    {
        // The count is checked because a player may own fewer animals than the step needs.
        if (EntryOf((GUIDE_STEP)context.Data!) is { } entry && entry < Animals.Count)
            Guide.showGuide(Animals.Children[entry]);
        else if (context.Data is GUIDE_STEP.ZOOV2_MERGE or GUIDE_STEP.ZOOV2_MERGE2)
            Guide.showGuide(Picker.m_btn_breed);
    }
}
