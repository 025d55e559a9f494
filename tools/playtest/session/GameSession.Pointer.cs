namespace PatchworkZoo.Playtest;

// Points are in the units of the UI root.
public sealed partial class GameSession
{
    private const int DragFrames = 20;

    /// <summary>Whether a tap on its middle would reach it, and count.</summary>
    public static bool CanTap(Widget widget) => widget.IsShown && widget.Enabled && !UiInput.IsBlocked
        && UiRoot.Instance.Contains(widget.RootCenter)
            && UiRoot.Instance.WidgetAt(widget.RootCenter)?.IsWithin(widget) == true;

    /// <summary>Waits, as a player would, until the widget stands still and nothing covers it, and taps it.</summary>
    public void Tap(Widget widget)
    {
        var seenAt = new Vector2(float.NaN);
        WaitUntil(IsReady, what: $"{widget} to be tappable");
        TapAt(widget.RootCenter);

        bool IsReady()
        {
            bool still = Vector2.Distance(seenAt, widget.RootCenter) < 1;
            seenAt = widget.RootCenter;
            return still && CanTap(widget);
        }
    }

    public void TapAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void TapWorld(Vector3 point) => TapAt(TolvUtils.getScreenPosFrom3dTo2d(point));

    /// <summary>Puts the finger down, or moves it if it is down, for one frame.</summary>
    public void Hold(Vector2 point)
    {
        (_finger.Position, _finger.IsDown) = (UiRoot.ToScreen(point), true);
        Step();
    }

    public void Release()
    {
        _finger.IsDown = false;
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        for (int frame = 0; frame <= DragFrames; frame++)
            Hold(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release();
    }

    /// <summary>Waits for the tutorial to point at something, and taps there.</summary>
    public void FollowGuide()
    {
        WaitUntil(() => Managers.Guide.Overlay is { IsPointing: true }, what: "the tutorial to point");
        TapAt(Managers.Guide.GuideUI!.m_mask2.m_hole.RootCenter);
    }

    public void FollowGuideUntil(GUIDE_STEP step)
    {
        while (Managers.Guide.Step != step)
            FollowGuide();
    }

    /// <summary>Sits through the intermission that a video button has opened.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Ads.Card.IsAlive());
        WaitUntil(() => !Ads.Card.IsAlive());
    }
}
