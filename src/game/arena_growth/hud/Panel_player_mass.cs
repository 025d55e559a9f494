namespace PatchworkZoo.Game;

/// <summary>The mass over a fighter's head, coloured by whether it could eat the player.</summary>
public sealed class Panel_player_mass(BaseFighter4 mFighter) : TolviScript<UI_player_mass>
{
    private const float CountTime = 0.35f;

    // The label's height over a small, a medium and a large fighter at the start of its stage, and at the end of
    // the last.
    private static readonly float[] Lifts = [70, 100, 250, 400];

    private Tween? _counting;
    private Action<float>? _countStep;
    private int _countFrom, _countTo;
    private float mPercent;
    private int mPointMass;

    public int Mass
    {
        get;
        set
        {
            // The first mass of a fighter is no gain; a relive, from nothing, is.
            (int before, bool isFirst) = (field, _counting is null);
            field = value;
            CountTo(value, atOnce: before == 0 && !isFirst);
            if (mFighter.IsPlayer && !isFirst && value > before && !ConfigManager.Fight_4_egg_rewardV2)
            {
                ui.m_addNum.Text = $"+{value - before}kg";
                ui.m_addNumAction.Play();
            }
            refreshStageSt();
        }
    }

    public int ShowMass
    {
        get;
        private set
        {
            field = value;
            ui.m_mass.ShowNumber(value);
            ui.m_mass1.ShowNumber(value);
            ui.m_mass2.ShowNumber(value);
        }
    }

    public bool IsShow
    {
        get => ui.Visible;
        set => ui.Visible = value;
    }

    /// <summary>Whether the player is at least as heavy.</summary>
    public bool IsSmallThanPoint() => mPointMass >= Mass;

    public void updatePointMass(int mass)
    {
        mPointMass = mass;
        refreshStageSt();
    }

    /// <param name="pct">How far the fighter has come through its stage.</param>
    public void setMassPercent(float pct) => mPercent = pct;

    /// <summary>Ends it, and leaves its widget to the next fighter.</summary>
    public void Release()
    {
        if (!IsOpen || ui.Parent is not { } host)
            return;
        Enabled = false;
        Dispose(destroy: false);
        host.KeepSpare(ui);
    }

    protected override void Init() => (ui.Alpha, IsShow, ui.m_bg.Page) = (0, true, "cur");

    protected override void OnLateFrame()
    {
        int size = mFighter.StageOffset + 1;
        if (IsShow)
            ui.FollowOnScreen(mFighter.Node, float.Lerp(Lifts[size], Lifts[size + 1], mPercent));
        else
            ui.Alpha = 0;
    }

    private void refreshStageSt() => ui.m_bg.Page = mFighter.IsPlayer ? "cur" : IsSmallThanPoint() ? "last" : "next";

    // Each count renews the last one's tween, in place of it.
    private void CountTo(int mass, bool atOnce)
    {
        ShowMass = atOnce ? mass : ShowMass;
        (_countFrom, _countTo) = (ShowMass, mass);
        _counting = this.TweenValue(0, 1, CountTime, _countStep ??= CountStep, Ease.SineOut, _counting);
    }

    // In doubles, since a float cannot hold the last digits of a large mass.
    private void CountStep(float t) => ShowMass = (int)double.Lerp(_countFrom, _countTo, t);
}
