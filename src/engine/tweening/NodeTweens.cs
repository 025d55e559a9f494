namespace PatchworkZoo.Engine;

public static class NodeTweens
{
    /// <param name="reusing">
    /// An earlier tween of this call for this node that its holder is done with, which then serves again: for one leg
    /// after another without garbage. The holder must keep no other reference to it.
    /// </param>
    public static Tween MoveTo(
        this Node node, Vector3 to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        PropertyTween<Node>.Of(node, static n => n.Position.AsVector4(), static (n, v) => n.Position = v.AsVector3(),
            to.AsVector4(), duration, ease, reusing);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float duration, Ease ease = Easing.Default) =>
        Tween.Of(node, static n => n.LocalPosition.AsVector4(), static (n, v) => n.LocalPosition = v.AsVector3(),
            to.AsVector4(), duration, ease);

    /// <summary>Moves along one axis of the world and leaves the other two to whoever else moves the node.</summary>
    public static Tween MoveTo(this Node node, Axis axis, float to, float duration, Ease ease = Easing.Default) =>
        node.TweenValue(() => node.Position[(int)axis], to, duration,
            v => node.Position = node.Position.WithElement((int)axis, v), ease);

    public static Tween MoveLocalTo(this Node node, Axis axis, float to, float duration, Ease ease = Easing.Default) =>
        node.TweenValue(() => node.LocalPosition[(int)axis], to, duration,
            v => node.LocalPosition = node.LocalPosition.WithElement((int)axis, v), ease);

    public static Tween ScaleTo(
        this Node node, float to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        node.ScaleTo(new Vector3(to), duration, ease, reusing);

    /// <param name="reusing">As for <see cref="MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween ScaleTo(
        this Node node, Vector3 to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        PropertyTween<Node>.Of(node, static n => n.LocalScale.AsVector4(), static (n, v) => n.LocalScale = v.AsVector3(),
            to.AsVector4(), duration, ease, reusing);

    /// <summary>Turns the short way to a world rotation.</summary>
    /// <param name="reusing">As for <see cref="MoveTo(Node, Vector3, float, Ease, Tween?)"/>.</param>
    public static Tween RotateTo(
        this Node node, Quaternion to, float duration, Ease ease = Easing.Default, Tween? reusing = null) =>
        RotationTween.Of(node, local: false, to, duration, ease, reusing);

    public static Tween RotateLocalTo(this Node node, Quaternion to, float duration, Ease ease = Easing.Default) =>
        RotationTween.Of(node, local: true, to, duration, ease, null);
}

public enum Axis
{
    X,
    Y,
    Z,
}
