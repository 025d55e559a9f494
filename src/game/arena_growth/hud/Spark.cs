namespace PatchworkZoo.Game;

/// <summary>
/// A spark that flies from the player to a display and lingers there a moment. It keeps its tweens for its next
/// flight, so that a flight leaves no garbage.
/// </summary>
internal sealed class Spark
{
    private readonly Panel _layer;
    private readonly Stack<Spark> _spares;
    private readonly UI_empty_holder _view = UI_empty_holder.CreateInstance();
    private readonly Action _landed, _putAway;
    private Tween? _across, _up, _linger;
    private Widget _target = null!;
    private Action<Widget>? _arrived;
    private float _lingerTime;

    private Spark(Panel layer, Stack<Spark> spares)
    {
        (_layer, _spares, _landed, _putAway) = (layer, spares, Landed, PutAway);
        TolvUtils.InitTransform(_view.m_holder.Model = TolvUtils.gen3dObj(UIDefine.EF_collectPath));
    }

    /// <summary>One that was put away since its last flight, or a new one.</summary>
    public static Spark Take(Panel layer, Stack<Spark> spares) =>
        spares.TryPop(out var spark) ? spark : new Spark(layer, spares);

    /// <param name="arrived">Told of the target when the spark reaches it.</param>
    public void Fly(
        Vector2 from, Widget target, float time, Ease across, Ease up, float linger, Action<Widget>? arrived)
    {
        _layer.Add(_view);
        (_view.Center, _view.m_holder.Node.Active) = (from, true);
        (_target, _arrived, _lingerTime) = (target, arrived, linger);
        _across = _view.MoveXTo(target.RootCenter.X, time, across, _across);
        _up = _view.MoveYTo(target.RootCenter.Y, time, up, _up).Then(_landed);
    }

    private void Landed()
    {
        _linger = _view.After(_lingerTime, _putAway, _linger);
        _arrived?.Invoke(_target);
    }

    private void PutAway()
    {
        _view.m_holder.Node.Active = false;
        _view.RemoveFromParent();
        _spares.Push(this);
    }
}
