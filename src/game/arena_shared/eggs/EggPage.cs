namespace PatchworkZoo.Game;

/// <summary>
/// A page that opens eggs: it reveals their animals one tap at a time, lists them, and hands them over.
/// </summary>
public abstract class EggPage<TView> : TolviScript<TView> where TView : Widget
{
    private const float RevealYaw = -135;
    private const float ItemTime = 0.5f;
    private const float ItemStagger = 0.2f;
    private const float ButtonTime = 0.32f;

    private Action? mCloseCall;
    private int mShowRewardIdx;
    private int mLastAnimal;

    protected EggHaul Haul { get; private set; } = null!;

    protected abstract Widget Touch { get; }

    protected abstract Widget CollectButton { get; }

    /// <summary>What is revealed, entry by entry.</summary>
    protected abstract List<CAnimalNum> Reveals { get; }

    protected static string NameOf(int animal) => UIDefine.getTxtByStringIdx(ConfigManager.animalConfig[animal].name);

    protected override void StartNow()
    {
        Touch.OnClick(() =>
        {
            RevealNext();
            MediaManager.PlaySound(RES_SOUND_TYPE.CLICK);
        });
        CollectButton.OnClick(Collect);
        this.Listen(GameEvents.NewGuide_prepare, context =>
        {
            if (context.Data is GUIDE_STEP.ZOOV2_RESULT_COLLECT)
                Guide.showGuide(CollectButton);
        });
    }

    /// <summary>Shows one entry, and then lets <see cref="Touch"/> show again.</summary>
    protected abstract void Reveal(CAnimalNum entry);

    /// <summary>Shows the list, and then calls <see cref="OfferCollect"/>.</summary>
    protected abstract void ShowSummary();

    /// <summary>Pays whatever comes with the animals.</summary>
    protected virtual void OnCollect() { }

    protected void Begin(EggHaul haul, Action closeCall) =>
        (Haul, mCloseCall, Touch.Visible, CollectButton.Visible) = (haul, closeCall, false, false);

    protected void RevealNext()
    {
        Touch.Visible = false;
        if (mShowRewardIdx < Reveals.Count)
            Reveal(Reveals[mShowRewardIdx++]);
        else
            ShowSummary();
    }

    protected Tween GrowAnimal(Shape holder, int animal, float size)
    {
        var model =
            animal == mLastAnimal ? holder.Model! : TolvUtils.gen3dAnimal(ConfigManager.animalConfig[animal], true);
        mLastAnimal = animal;
        return holder.ShowModel(model, size: 1, RevealYaw).ScaleTo(size, TolvUtils.PopInTime, Ease.BackOut);
    }

    /// <summary>Pops the list's items in one after the other. It completes for an empty list too.</summary>
    protected Tween PopInList(ListView list)
    {
        list.Count = Haul.Merged.Count;
        for (int i = 0; i < list.Count; i++)
        {
            var item = list.Children[i];
            (item.Scale, item.Alpha) = (Vector2.Zero, 0);
            item.FadeTo(1, ItemTime).Delay(i * ItemStagger);
            item.ScaleTo(1, ItemTime).Delay(i * ItemStagger);
        }
        return list.After(ItemTime + (list.Count - 1) * ItemStagger, () => { });
    }

    protected void OfferCollect()
    {
        (CollectButton.Visible, CollectButton.Alpha) = (true, 0);
        CollectButton.FadeTo(1, ButtonTime);
        if (ConfigManager.ZooVersion == 2)
            Guide.checkPrePareGuide();
    }

    private void Collect()
    {
        Guide.finishGuide(GUIDE_STEP.ZOOV2_RESULT_COLLECT);
        Haul.Store();
        OnCollect();
        Dispose();
        mCloseCall?.Invoke();
    }
}
