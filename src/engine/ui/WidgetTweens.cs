/*
 * Animates single properties of a widget by giving Tween.Of a getter, a setter and an end value.
 * No method takes a start value, as the getter supplies it. Values travel as a Vector4, whatever
 * their own size. The lambdas are static and receive the widget as an argument, so they capture
 * nothing.
 */
namespace PatchworkZoo.Engine;

public static class WidgetTweens
{
    /// <param name="reusing">As for <see cref="NodeTweens.MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween MoveTo(
        this Widget widget, Vector2 to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        Tween.Of(widget, static w => w.Position.AsVector4(), static (w, v) => w.Position = v.AsVector2(),
            to.AsVector4(), duration, ease, reusing);

    /// <summary>
    /// Writes X alone, so it can run beside a MoveYTo with another duration or ease, whereas MoveTo
    /// writes both coordinates.
    /// </summary>
    public static Tween MoveXTo(
        this Widget widget, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        Tween.Of(widget, static w => new Vector4(w.X), static (w, v) => w.X = v.X, new Vector4(to), duration, ease,
            reusing);

    /// <summary>
    /// The Y coordinate travels in the vector's X, as any lone number does here; the other
    /// components are filled too but not read.
    /// </summary>
    public static Tween MoveYTo(
        this Widget widget, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        Tween.Of(widget, static w => new Vector4(w.Y), static (w, v) => w.Y = v.X, new Vector4(to), duration, ease,
            reusing);

    public static Tween ResizeTo(this Widget widget, Vector2 to, float duration, Ease ease = Easing.Default) =>
        Tween.Of(widget, static w => w.Size.AsVector4(), static (w, v) => w.Size = v.AsVector2(),
            to.AsVector4(), duration, ease);

    /// <summary>
    /// Scales both axes alike: 1.5 becomes (1.5, 1.5).
    /// </summary>
    public static Tween ScaleTo(
        this Widget widget, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        widget.ScaleTo(new Vector2(to), duration, ease, reusing);

    public static Tween ScaleTo(
        this Widget widget, Vector2 to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        Tween.Of(widget, static w => w.Scale.AsVector4(), static (w, v) => w.Scale = v.AsVector2(),
            to.AsVector4(), duration, ease, reusing);

    /// <summary>
    /// Nothing but Alpha is written, so a widget faded to 0 keeps its place in its parent until the
    /// caller removes it.
    /// </summary>
    public static Tween FadeTo(
        this Widget widget, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        Tween.Of(widget, static w => new Vector4(w.Alpha), static (w, v) => w.Alpha = v.X,
            new Vector4(to), duration, ease, reusing);

    /// <summary>
    /// Linear unless told otherwise, unlike the others here: a fill from 0 to 1 stands at 0.5 after
    /// half the time.
    /// </summary>
    public static Tween FillTo(this Picture picture, float to, float duration, Ease ease = Ease.Linear) =>
        Tween.Of(picture, static p => new Vector4(p.FillAmount), static (p, v) => p.FillAmount = v.X,
            new Vector4(to), duration, ease);
}
