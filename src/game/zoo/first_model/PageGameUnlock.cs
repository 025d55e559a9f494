namespace PatchworkZoo.Game;

/// <summary>Presents the animal of a room whose door has just opened.</summary>
public sealed class PageGameUnlock : TolviScript<UI_page_unlock>
{
    private const float ModelSize = 45;

    private static bool IsLastGuideStep => Player.CurrGuideIDX == Player.guideConfigDic.Count;

    public void showPage(int animalIdx)
    {
        var (stage, animal) = (ui.m_pnl.m_animal, ConfigManager.animalConfig[animalIdx]);
        stage.m_show.Play(() => ui.m_pnl.m_common.Play(() => TellGuide(GameEvents.Open_Guide)));
        stage.m_nameMark.m_name.Text = animal.Name();
        var model = stage.m_animalHolder.ShowModel(TolvUtils.gen3dAnimal(animal, disablePhysical: true), size: 0);
        model.ScaleTo(ModelSize, 1.5f, Ease.BackOut);
        var animator = model.GetInTree<Animator>()!;
        animator.Speed = 0;
        animator.SpeedTo(1, 1.9f, Ease.SineIn);
    }

    protected override void StartNow()
    {
        ui.m_pnl.m_btnExit.OnClick(onTouchClose);
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
    }

    private static void TellGuide(string name)
    {
        if (IsLastGuideStep)
            Bus.Dispatch(name);
    }

    private void onTouchClose()
    {
        TellGuide(GameEvents.Close_Guide);
        ui.Dispose();
    }
}
