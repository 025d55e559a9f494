namespace PatchworkZoo.Engine;

/// <summary>Turns a node the short way, from wherever it faces when the delay is over.</summary>
internal sealed class RotationTween : Tween
{
    private readonly Node _node;
    private readonly bool _local;
    private Quaternion _to;
    private Quaternion _from;

    private RotationTween(Node node, bool local, Quaternion to, float duration, Ease ease)
        : base(node, duration, ease) => (_node, _local, _to) = (node, local, to);

    /// <summary>Renews <paramref name="reusing"/> if an earlier call for the same node and space made it.</summary>
    public static Tween Of(Node node, bool local, Quaternion to, float duration, Ease ease, Tween? reusing)
    {
        if (reusing is not RotationTween tween || tween._node != node || tween._local != local)
            return new RotationTween(node, local, to, duration, ease);
        tween._to = to;
        tween.Renew(duration, ease);
        return tween;
    }

    private protected override void ReadStart() => _from = _local ? _node.LocalRotation : _node.Rotation;

    private protected override void Write(float progress)
    {
        var rotation = Quaternion.Slerp(_from, _to, progress);
        if (_local)
            _node.LocalRotation = rotation;
        else
            _node.Rotation = rotation;
    }
}
