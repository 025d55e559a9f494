/*
 * Shows a short text over everything else: Show builds the toast, lets it unfold from a thin strip
 * at the centre, holds it, then fades and lifts it away and disposes of it.
 */
namespace PatchworkZoo.Game;

/// <summary>Short messages in the middle of the screen, which take no touches and go by themselves.</summary>
public static class ToastManager
{
    private const float EntryTime = 0.35f;
    private const float SecondsPerCharacter = 0.06f;
    private const float Rise = 50;
    private const float ExitTime = 0.8f;
    private const float QuickExitTime = 0.3f;
    private const float ShortestHold = 1;

    private static readonly Vector2 Folded = new(0.01f, 1);

    public static void ShowToast(string txt, bool isLong = false) => Show(txt, isLong, ExitTime);

    public static void ShowToast_1(string txt, bool isLong = false) => Show(txt, isLong, QuickExitTime);

    private static void Show(string txt, bool isLong, float exitTime)
    {
        var toast = UI_panel_toast.CreateInstance();
        toast.m_tip.Text = txt;
        (toast.SortOrder, toast.Touchable, toast.Alpha, toast.Scale) = (UiLayers.Toast, false, 0, Folded);
        UiRoot.Instance.Add(toast).Center = UiRoot.Instance.Size / 2;
        // The hold grows with the text: 10 characters come to 0.6 s and are raised to 1 s, while
        // 40 characters stay 2.4 s, or 4.8 s when long.
        float hold = MathF.Max(ShortestHold, txt.Length * SecondsPerCharacter * (isLong ? 2 : 1));
        toast.FadeTo(1, EntryTime, Ease.SineIn);
        toast.ScaleTo(1, EntryTime, Ease.SineOut).Then(() =>
        {
            toast.FadeTo(0, exitTime, Ease.SineIn).Delay(hold);
            // Both exit tweens wait out the same hold, so fade and rise run together and the toast
            // is disposed of after them.
            toast.MoveYTo(toast.Y - Rise, exitTime, Ease.SineIn).Delay(hold).Then(toast.Dispose);
        });
    }
}
