/*
 * Drives one overlay in two modes that share a bubble. showContent runs a chain: the hole shrinks
 * from the full screen to the target, the finger fades in and slides to its middle, and showTips
 * then unfolds the bubble. showTipMode leaves out shade and finger and lets a routine change the
 * texts. Both begin with hideGuide, which stops the routine and the tweens, so that an earlier
 * showing no longer drives the same widgets.
 */
namespace PatchworkZoo.Game;

/// <summary>The tutorial's overlay: a shade with a hole, a finger and a speech bubble.</summary>
public sealed class PageGameGuide : TolviScript<UI_page_guide>
{
    private const float HoleTime = 0.4f;
    private const float FingerTime = 0.3f;
    private const float BubbleGap = 40;
    private const float ScreenMargin = 12;
    private const float BubbleTime = 0.35f;
    private const float TipTime = 4.7f;
    private const float TipOpenTime = 0.5f;
    private const float TipHoldTime = 3;
    private const float TipCloseTime = 0.25f;
    private const float SidewaysFinger = -80;

    private int mTipModeY = 100;

    /// <summary>Whether the hole is in place, so that its target can be touched.</summary>
    public bool IsPointing => ui.IsShown && ui.m_mask2.Visible && !ui.Solid;

    private UI_guideTips Bubble => ui.m_guideTips;

    /// <summary>Points at a rectangle of the root.</summary>
    public void showContent(Vector2 fingerPos, Vector2 size, string tip)
    {
        hideGuide();
        (ui.Visible, Bubble.Visible, Bubble.Scale) = (true, tip != "", Vector2.Zero);
        Bubble.m_tip.Yes = Bubble.m_isWarn.Yes = false;
        setTipText(tip);
        PlaceBubble(fingerPos, size);

        var (finger, hole) = (ui.m_finger, ui.m_mask2.m_hole);
        (finger.Visible, finger.Alpha, finger.m_guideEff.Visible) = (true, 0, false);
        finger.Rotation = Guide.Step is GUIDE_STEP.ZOOV2_BREED or GUIDE_STEP.ZOOV2_BREED2 ? SidewaysFinger : 0;
        // Solid stays true until the hole arrives, which keeps IsPointing false during the move.
        // At START there is no shade, so IsPointing stays false throughout.
        ui.Solid = ui.m_mask2.Visible = Guide.Step != GUIDE_STEP.START;
        (hole.Position, hole.Size) = (Vector2.Zero, UiRoot.Instance.Size);
        hole.ResizeTo(size, HoleTime);
        hole.MoveTo(fingerPos, HoleTime).Then(() =>
        {
            ui.Solid = false;
            finger.FadeTo(1, FingerTime);
            // Taking off the pivot's share of the finger's size puts its pivot point, and not its
            // corner, on the middle of the target.
            finger.MoveTo(fingerPos + size / 2 - finger.Pivot * finger.Size, FingerTime, Ease.SineOut).Then(() =>
            {
                finger.m_guideEff.Visible = true;
                showTips();
            });
        });
    }

    public void showTips() => Bubble.ScaleTo(1, BubbleTime);

    public void hideFinger() => ui.m_finger.Visible = false;

    public void hideGuide()
    {
        ui.Visible = ui.Solid = false;
        StopRoutines();
        ui.m_mask2.m_hole.KillTweens();
        ui.m_finger.KillTweens();
        Bubble.KillTweens();
    }

    /// <summary>
    /// Neither mode resets the alpha, so the bubble stays unseen through later showings until
    /// unHideTips.
    /// </summary>
    public void hideTips() => Bubble.Alpha = 0;

    public void unHideTips() => Bubble.Alpha = 1;

    /// <summary>
    /// Kept in the field too, because PlaceBubble overwrites Bubble.Y and showTipMode needs the
    /// height again.
    /// </summary>
    public void setTipModePosY(int y) => Bubble.Y = mTipModeY = y;

    public void setTipText(string txt) => Bubble.m_title1.Text = txt;

    /// <summary>Shows tips in turn at the top of the screen, without shade or finger.</summary>
    public void showTipMode(IReadOnlyList<string> listTip)
    {
        if (listTip.Count == 0)
            return;
        hideGuide();
        (ui.Visible, Bubble.Visible, ui.m_finger.Visible, ui.m_mask2.Visible) = (true, true, false, false);
        (Bubble.m_tip.Yes, Bubble.m_isWarn.Yes) = (true, listTip.Count == 1);
        (Bubble.Position, Bubble.Scale) = (new Vector2((ui.Width - Bubble.Width) / 2, mTipModeY), Vector2.One);
        setTipText(listTip[0]);
        // A lone tip needs no routine and stays at full scale. The routine gets its own copy, so
        // later changes to the caller's list don't reach it.
        if (listTip.Count > 1)
            StartRoutine(CycleTips([.. listTip]));
    }

    private IEnumerable<Wait> CycleTips(string[] tips)
    {
        // Runs until hideGuide stops it. The remainder needs at least one tip, which showTipMode
        // ensures.
        for (int next = 0; ; next = (next + 1) % tips.Length)
        {
            setTipText(tips[next]);
            Bubble.Scale = Vector2.Zero;
            // Opening, holding and closing take 0.5 + 3 + 0.25 = 3.75 seconds. TipTime is 4.7, so
            // the bubble is gone for about a second before the next text.
            Bubble.ScaleTo(1, TipOpenTime).Then(() => Bubble.ScaleTo(0, TipCloseTime).Delay(TipHoldTime));
            yield return Wait.Seconds(TipTime);
        }
    }

    // Above the target and within the screen; below it when there is no room above.
    private void PlaceBubble(Vector2 corner, Vector2 size)
    {
        // With a bubble 100 high, a target at Y 300 gives 300 - 40 - 100 = 160, which fits; one at
        // Y 150 gives 10, less than the margin of 12, so the bubble goes below.
        float middle = corner.X + size.X / 2, above = corner.Y - BubbleGap - Bubble.Height;
        bool fitsAbove = above >= ScreenMargin;
        // Math.Clamp throws if its lower bound exceeds the upper, so a bubble too wide for the
        // screen gets the margin as both bounds.
        float rightmost = MathF.Max(ScreenMargin, ui.Width - ScreenMargin - Bubble.Width);
        Bubble.X = Math.Clamp(middle - Bubble.Width / 2, ScreenMargin, rightmost);
        Bubble.Y = fitsAbove ? above : corner.Y + size.Y + 3 * BubbleGap;
        var arrow = Bubble.m_arrow;
        arrow.Visible = fitsAbove;
        // The arrow follows the target's middle even where the bubble was pushed sideways, but its
        // centre keeps 40 from either end. The bubble must be at least 80 wide for these bounds to
        // be valid.
        arrow.X = Math.Clamp(middle - Bubble.X, BubbleGap, Bubble.Width - BubbleGap) - arrow.Width / 2;
    }
}
