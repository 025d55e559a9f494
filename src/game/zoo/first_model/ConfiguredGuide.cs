/*
 * Runs one tutorial step at a time, chosen by Player.CurrGuideIDX. GuideUI starts a chain in which
 * the hole closes on the target, the finger slides in, the tip bubble follows and its text is
 * typed. CloseGuide breaks off that chain and moves the index on, so the next GuideUI shows the
 * next step. Both can be called directly or through their events.
 */
namespace PatchworkZoo.Game;

/// <summary>The overlay of the configured tutorial on the zoo screen: a closing hole, a finger and a typed tip.</summary>
/// <param name="targetOf">What a step points at, if it is on the screen.</param>
public sealed class ConfiguredGuide(Panel host, Func<int, Widget?> targetOf) : Component
{
    private const float OffScreen = 1350;
    private const float HoleTime = 0.6f;
    private const float SecondsPerLetter = 0.08f;

    private UI_page_guide? m_PageGuide;

    /// <summary>
    /// Yields after each letter, so "abc" shows as "a", "ab", "abc" over 0.24 seconds. An empty
    /// text yields nothing and leaves the label untouched.
    /// </summary>
    public static IEnumerable<Wait> PrintText(string str, Label textField)
    {
        for (int length = 1; length <= str.Length; length++)
        {
            textField.Text = str[..length];
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }

    public void GuideUI()
    {
        // Without a target there would be no hole, and no way on.
        if (!Player.GetCondition() || !Player.guideConfigDic.TryGetValue(Player.CurrGuideIDX, out var row) || targetOf(row.idx) is not { IsShown: true } target)
            return;
        GameAnalytics.Track(GameAnalytics.GuideStep, ("guidestep", row.idx));
        // The page is created once and then reused, so its parts must be put back to their
        // starting state below.
        var page = m_PageGuide = host.Add(m_PageGuide ?? UI_page_guide.CreateInstance());
        page.MakeFullScreen();
        var (corner, hole, finger) = (target.ToRoot(Vector2.Zero), page.m_mask2.m_hole, page.m_finger);
        (page.Visible, page.m_guideTips.Visible, finger.m_guideEff.Visible) = (true, false, false);
        (hole.Position, hole.Size) = (Vector2.Zero, page.Size);
        // The finger starts at the height of its goal but at x = 1350, so it slides in level.
        finger.Position = (corner + row.fingerOffest) with { X = OffScreen };
        hole.ResizeTo(row.maskWidthHeight, HoleTime);
        hole.MoveTo(corner, HoleTime).Then(() => finger.MoveTo(corner + row.fingerOffest, 0.3f, Ease.Linear).Then(() =>
        {
            finger.m_guideEff.Visible = true;
            OpenGuideTips(row, corner);
        }));
    }

    public void CloseGuide()
    {
        // Closing without a visible page must not count as finishing a step, or the index would
        // skip one.
        if (m_PageGuide is not { Visible: true } page)
            return;
        // The post-increment reports the step just finished and then advances: at step 3 it
        // reports 3 and leaves 4.
        GameAnalytics.Track(GameAnalytics.GuideStep, ("guidestep_finish", Player.CurrGuideIDX++));
        // The tweens and the typing routine are stopped so that a step closed early does not go on
        // to open its tip on a hidden page.
        page.m_mask2.m_hole.KillTweens();
        page.m_finger.KillTweens();
        page.m_guideTips.KillTweens();
        StopRoutines();
        page.Visible = false;
    }

    protected override void OnCreate()
    {
        this.Listen(GameEvents.Open_Guide, GuideUI);
        this.Listen(GameEvents.Close_Guide, CloseGuide);
    }

    private void OpenGuideTips(CGuideConfig config, Vector2 corner)
    {
        var bubble = m_PageGuide!.m_guideTips;
        var end = corner + 2 * config.tipsOffest;
        // Keeps the bubble within the host's width. Math.Clamp throws if the bubble is wider than
        // the host.
        end.X = Math.Clamp(end.X, 0, host.Width - bubble.Width);
        (bubble.Visible, bubble.Scale, bubble.Position, bubble.m_title1.Text) = (true, Vector2.UnitX, end with { X = OffScreen }, "");
        // The bubble starts with a scale of (1, 0), flat, and unfolds upright once it has arrived;
        // typing begins at the same moment.
        bubble.MoveTo(end, 0.4f).Then(() =>
        {
            bubble.ScaleTo(1, 0.2f);
            StartRoutine(PrintText(UIDefine.getTxtByStringIdx(config.guideTipsContent), bubble.m_title1));
        });
    }
}
