namespace PatchworkZoo.Game;

public enum TouchState
{
    None,
    Enter,
    Move,
    Exit,
}

/// <summary>The floating joystick: it appears under the finger, and rests at the bottom of the screen.</summary>
public sealed class Joystick(UI_Rocker view)
{
    private Vector2 _startTouchPoint;
    private Vector3 _forward;

    public TouchState touchState { get; private set; }

    /// <summary>From where the touch began to the pointer, in pixels, with up the screen as z.</summary>
    public Vector3 ScreenOffset
    {
        get
        {
            var offset = Pointer.Position - _startTouchPoint;
            return new Vector3(offset.X, 0, offset.Y);
        }
    }

    /// <summary>The same between the points of the ground that lie under them.</summary>
    public Vector3 GroundOffset => GetRasycHitPoint(Pointer.Position) - GetRasycHitPoint(_startTouchPoint);

    /// <summary>The direction that came with <see cref="GameEvents.UpdateForward"/>.</summary>
    public static Vector3 ForwardOf(EventContext context) => ((Joystick)context.Data!)._forward;

    /// <summary>The ground under a pixel; zero above the horizon.</summary>
    public static Vector3 GetRasycHitPoint(Vector2 pixel) =>
        Camera.Main?.ScreenToRay(pixel) is { Direction.Y: < 0 } ray ? ray.At(-ray.Origin.Y / ray.Direction.Y) : default;

    // It sends itself, since a boxed vector would be garbage on every frame of a drag.
    public void SendForward(Vector3 direction)
    {
        _forward = direction;
        Bus.Dispatch(GameEvents.UpdateForward, this);
    }

    public void Begin()
    {
        (touchState, _startTouchPoint) = (TouchState.Enter, Pointer.Position);
        view.m_rockerBg.Visible = view.m_dragOne.Visible = true;
        view.m_rockerBg.Center = view.m_dragOne.Center = UiInput.Position;
    }

    public void MoveKnob()
    {
        touchState = TouchState.Move;
        var pull = UiInput.Position - view.m_rockerBg.Center;
        float reach = MathF.Min(pull.Length(), view.m_rockerBg.Height / 2);
        view.m_dragOne.Center = view.m_rockerBg.Center + pull.Normalized() * reach;
    }

    public void End()
    {
        touchState = TouchState.Exit;
        ResetRocker();
    }

    public void ResetRocker() => view.m_rockerBg.Center = view.m_dragOne.Center =
        new Vector2(UiRoot.Instance.Width / 2, UiRoot.Instance.Height - view.m_rockerBg.Height);
}
