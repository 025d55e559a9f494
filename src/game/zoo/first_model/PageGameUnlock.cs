/*
 * Shows the new animal on its page and ties the tutorial to that page's life. showPage plays two
 * animations in turn and sends Open_Guide after the second, when the exit button can be pointed
 * at; closing sends Close_Guide.
 */
namespace PatchworkZoo.Game;

/// <summary>Presents the animal of a room whose door has just opened.</summary>
public sealed class PageGameUnlock : TolviScript<UI_page_unlock>
{
    private const float ModelSize = 45;
    private const float GrowTime = 1.5f;
    private const float WakeTime = 1.9f;

    public void showPage(int animalIdx)
    {
        var (stage, animal) = (ui.m_pnl.m_animal, ConfigManager.animalConfig[animalIdx]);
        stage.m_show.Play(() => ui.m_pnl.m_common.Play(() => TellGuide(GameEvents.Open_Guide)));
        stage.m_nameMark.m_name.Text = animal.Name();
        // Starts at size 0 so that the tween below can grow it to 45.
        var model = stage.m_animalHolder.ShowModel(TolvUtils.gen3dAnimal(animal, disablePhysical: true), size: 0);
        model.ScaleTo(ModelSize, GrowTime, Ease.BackOut);
        model.WakeUp(AnimalsBodyComponent.WalkState, WakeTime);
    }

    protected override void StartNow()
    {
        ui.m_pnl.m_btnExit.OnClick(onTouchClose);
        ui.m_pnl.m_btnClose.OnClick(onTouchClose);
    }

    private static void TellGuide(string name)
    {
        // Keeps the page from opening or closing a tutorial step that belongs elsewhere.
        if (ZooLessons.IsAtNewAnimal)
            Bus.Dispatch(name);
    }

    private void onTouchClose()
    {
        // Told before Dispose, while the page the step points at still exists.
        TellGuide(GameEvents.Close_Guide);
        ui.Dispose();
    }
}
