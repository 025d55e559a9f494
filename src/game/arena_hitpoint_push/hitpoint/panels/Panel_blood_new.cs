namespace PatchworkZoo.Game;

/// <summary>The hearts over a fighter, which are also where its hit points are kept.</summary>
public sealed class Panel_blood_new : TolviScript<UI_prg_bloodNew>
{
    private const int CellsInARow = 5;

    private static readonly Vector2 CellPitch = new(20, 18);

    private BaseFighter? mFighter;
    private int mBlood;
    private int mBloodMax;

    public int Blood
    {
        get => mBlood;
        set
        {
            mBlood = Math.Max(value, 0);
            refreshBloodNum();
        }
    }

    /// <summary>Under the classic rules the hit points move with it. Under the arena's own it is always 1.</summary>
    public int BloodMax
    {
        get => mBloodMax;
        set
        {
            if (HitPointRules.AreOwn)
                mBloodMax = 1;
            if (!HitPointRules.AreClassic)
                return;
            int gain = value - mBloodMax;
            mBloodMax = value;
            refreshView();
            Blood += gain;
        }
    }

    public void setHost(BaseFighter fgter) => mFighter = fgter;

    public void initBlood(int hpMax)
    {
        mBloodMax = hpMax;
        refreshView();
        Blood = hpMax;
    }

    public void HideBlood() => ui.m_hp3.Visible = false;

    // Where one hit kills there is nothing to show.
    protected override void Init() => ui.Visible = !HitPointRules.AreOwn;

    protected override void OnLateFrame()
    {
        if (ui.Visible && mFighter.IsAlive())
            ui.FollowOnScreen(mFighter.Node, mFighter.TagHeight);
    }

    // Two rows of five, and from then on columns of two.
    private static Vector2 PlaceOf(int cell) => CellPitch * (cell < 2 * CellsInARow
        ? new Vector2(cell % CellsInARow, cell / CellsInARow)
        : new Vector2(cell / 2, cell % 2));

    private void refreshBloodNum()
    {
        for (int i = 0; i < mBloodMax; i++)
            ((UI_cell_hp)ui.Children[i]).m_st.Page = i < mBlood ? "fill" : "none";
    }

    private void refreshView()
    {
        for (int i = ui.Children.Length; i < mBloodMax; i++)
        {
            var cell = ui.Add(UI_cell_hp.CreateInstance());
            cell.Position = PlaceOf(i);
            ui.Size = Vector2.Max(ui.Size, cell.Position + cell.Size);
        }
    }
}
