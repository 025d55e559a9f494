/*
 * Keeps a kill streak alive for fight_4_comboCD seconds after each kill. AddCombo goes through
 * Combo's setter, which updates the panel and restarts the draining bar; when the bar is empty,
 * its callback sets Combo to 0 and so hides the panel.
 */
namespace PatchworkZoo.Game;

/// <summary>Counts kills that follow each other closely.</summary>
public sealed class Panel_combo : TolviScript<UI_panel_combo>
{
    private const float FadeTime = 1;

    private Action? _ended;

    public int Combo
    {
        get;
        private set
        {
            field = value;
            (ui.m_num.Text, ui.Visible, InputManager.Instance._isCombo) = ($"{value - 1}", value > 0, value > 1);
            if (value > 0)
                RestartWindow();
        }
    }

    public void AddCombo() => Combo++;

    public void HideCombo() => ui.Visible = false;

    protected override void Init() => HideCombo();

    private void RestartWindow()
    {
        float window = ConfigManager.fight_4_comboCD;
        ui.m_actionShow.Play();
        ui.m_prg.Value = ui.m_prg.Max;
        ui.m_prg.TweenTo(0, window).Then(_ended ??= () => Combo = 0);
        ui.KillTweens();
        // A first kill opens the window unseen; the second shows 1.
        ui.Alpha = Combo > 1 ? 1 : 0;
        ui.FadeTo(0, FadeTime, Ease.Linear).Delay(window - FadeTime);
    }
}
