/*
 * Lowers the render scale step by step when the frame rate stays low, and never raises it again.
 * OnFrame averages the rate over windows of about a second, and SetResolutionReduce counts
 * consecutive slow windows and moves down the ladder.
 */
namespace PatchworkZoo.Game;

/// <summary>Draws the 3D scene at 90 % of the display, and at 80 % and 70 % after runs of slow seconds.</summary>
public sealed class DynamicResolution : Component
{
    private const float showTime = 1;
    private const int lowestFps = 50;
    private const int SlowSecondsAtFirst = 5;
    private const int SlowSecondsAfterwards = 3;

    // Shares rather than widths, so that the ladder follows a resized window.
    private static readonly float[] Ladder = [0.9f, 0.8f, 0.7f];

    private int count;
    private float deltaTime;
    private int _slowSeconds;
    private int _rung;

    protected override void OnStart() => SetResolution("强制降低分辨率");

    protected override void OnFrame()
    {
        count++;
        deltaTime += Time.Delta;
        if (deltaTime < showTime)
            return;
        SetResolutionReduce(count / deltaTime);
        (count, deltaTime) = (0, 0);
    }

    private void SetResolutionReduce(float fps)
    {
        // One window at 50 fps or more clears the run, and the next step then needs five slow ones
        // again.
        _slowSeconds = fps < lowestFps ? _slowSeconds + 1 : 0;
        if (_slowSeconds < SlowSecondsAtFirst)
            return;
        // Five slow seconds leave 2, so three more in a row reach 5 again.
        _slowSeconds -= SlowSecondsAfterwards;
        if (_rung + 1 == Ladder.Length)
            return;
        _rung++;
        SetResolution("由于帧率太低，强制降低分辨率");
    }

    private void SetResolution(string reason)
    {
        // The old size must be read before RenderScale is overwritten, or the log would show the
        // new one twice.
        Vector2 before = Display.Size * Display.RenderScale, after = Display.Size * Ladder[_rung];
        Display.RenderScale = Ladder[_rung];
        Log.Info($"{reason} 目标分辨率为：{after.X:0} {after.Y:0}  当前分辨率：{before.X:0} {before.Y:0}");
    }
}
