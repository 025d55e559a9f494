namespace PatchworkZoo.Game;

/// <summary>The configured tutorial's overlay: a shade with a hole, a finger, and a tip that types itself.</summary>
public sealed class StepOverlay(Panel host) : Component
{
    private const float HoleTime = 0.6f;
    private const float FingerTime = 0.3f;
    private const float SlideTime = 0.4f;
    private const float UnfoldTime = 0.2f;
    private const float LetterTime = 0.08f;
    private const float Offstage = 1350;
    private const float ScreenMargin = 12;
    private const float WindowTime = 0.1f;

    private static readonly Vector2 WindowSize = new(145, 100);

    public bool ReportsConfigVersion { get; init; }

    public bool isOpenGuide { get; private set; }

    public UI_page_guide? m_PageGuide { get; private set; }

    /// <summary>The row of the stored step, if the table has one.</summary>
    public static CGuideConfig? Current => Player.guideConfigDic.GetValueOrDefault(Player.CurrGuideIDX);

    /// <summary>Opens the stored step without showing anything.</summary>
    public void Open()
    {
        isOpenGuide = true;
        Report("guidestep");
    }

    /// <summary>Opens the stored step and points at <paramref name="target"/>.</summary>
    public void GuideUI(Widget? target)
    {
        // Without a target there would be no hole, and no way on.
        if (!Player.GetCondition() || Current is not { } step || target is not { IsShown: true })
            return;
        Open();
        Hide();
        var page = m_PageGuide ??= UI_page_guide.CreateInstance();
        host.Add(page).MakeFullScreen();
        var corner = target.ToRoot(Vector2.Zero);
        var (hole, finger) = (page.m_mask2.m_hole, page.m_finger);
        (page.Visible, page.m_guideTips.Visible, finger.m_guideEff.Visible) = (true, false, false);
        finger.Visible = true;
        (hole.Position, hole.Size, finger.Position) = (Vector2.Zero, page.Size, corner with { X = Offstage });
        hole.ResizeTo(Vector2.Max(target.Size, step.maskWidthHeight), HoleTime);
        hole.MoveTo(corner, HoleTime).Then(() =>
            finger.MoveTo(corner + step.fingerOffest, FingerTime, Ease.Linear).Then(() =>
            {
                finger.m_guideEff.Visible = true;
                OpenGuideTips(page.m_guideTips, step, corner + 2 * step.tipsOffest);
            }));
    }

    /// <summary>Shades all but a small window on <paramref name="target"/>, without opening a step.</summary>
    public void ShowHole(Widget target)
    {
        var page = m_PageGuide ??= UI_page_guide.CreateInstance();
        host.Add(page).MakeFullScreen();
        (page.Visible, page.m_finger.Visible, page.m_guideTips.Visible) = (true, false, false);
        if (Current is null)
            return;
        page.m_mask2.m_hole.Position = target.ToRoot(Vector2.Zero);
        page.m_mask2.m_hole.ResizeTo(WindowSize, WindowTime);
    }

    /// <summary>Shows the tip bubble at a place, if the overlay has been made.</summary>
    public void OpenGuidePos(Vector2 xy)
    {
        if (m_PageGuide is { } page)
            (page.m_guideTips.Visible, page.m_guideTips.Position, page.m_title2.Text) = (true, xy, "");
    }

    /// <summary>Finishes the open step and stores the next. False if none was open.</summary>
    public bool Close()
    {
        if (!isOpenGuide)
            return false;
        isOpenGuide = Player.PauseGame = false;
        Report("guidestep_finish");
        Player.CurrGuideIDX++;
        Hide();
        return true;
    }

    /// <summary>Types a step's tip letter by letter, in place of whatever was being typed.</summary>
    public void PrintText(CGuideConfig step, Label textField)
    {
        StopRoutines();
        StartRoutine(Type(UIDefine.getTxtByStringIdx(step.guideTipsContent), textField));
    }

    private static IEnumerable<Wait> Type(string text, Label textField)
    {
        for (int length = 1; length <= text.Length; length++)
        {
            textField.Text = text[..length];
            yield return Wait.Seconds(LetterTime);
        }
    }

    private void Report(string property)
    {
        if (ReportsConfigVersion)
            GameAnalytics.Track(GameAnalytics.GuideStep, (property, Player.CurrGuideIDX));
        else
            Analytics.Track(GameAnalytics.GuideStep, (property, Player.CurrGuideIDX));
    }

    private void OpenGuideTips(UI_guideTips bubble, CGuideConfig step, Vector2 place)
    {
        (bubble.Visible, bubble.m_title1.Text) = (true, "");
        (bubble.Position, bubble.Scale) = (place with { X = Offstage }, Vector2.UnitX);
        var margin = new Vector2(ScreenMargin);
        bubble.MoveTo(Vector2.Clamp(place, margin, host.Size - bubble.Size - margin), SlideTime).Then(() =>
        {
            bubble.ScaleTo(1, UnfoldTime);
            PrintText(step, bubble.m_title1);
        });
    }

    private void Hide()
    {
        StopRoutines();
        if (m_PageGuide is not { } page)
            return;
        page.Visible = false;
        page.m_mask2.m_hole.KillTweens();
        page.m_finger.KillTweens();
        page.m_guideTips.KillTweens();
    }
}
