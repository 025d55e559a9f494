namespace PatchworkZoo.Game;

/// <summary>
/// A spark that flies from the player to a display and lingers there a moment. It keeps its tweens for its next
/// flight, so that a flight leaves no garbage.
/// </summary>
internal sealed class Spark
{
    private readonly Panel _layer;
    private readonly UI_empty_holder _view = UI_empty_holder.CreateInstance();
    private readonly Action _landed, _putAway;
    private Tween? _across, _up, _linger;
    private Widget _target = null!;
    private Action<Widget>? _arrived;
    private float _lingerTime;

    private Spark(Panel layer)
    {
        (_layer, _landed, _putAway) = (layer, Landed, PutAway);
        TolvUtils.InitTransform(_view.m_holder.Model = TolvUtils.gen3dObj(UIDefine.EF_collectPath));
    }

    /// <summary>One that was put away since its last flight, or a new one.</summary>
    /// <param name="sparks">Every spark made for the layer, by its view: the layer keeps the views put away, and
    /// disposes of them with itself.</param>
    public static Spark Take(Panel layer, Dictionary<UI_empty_holder, Spark> sparks)
    {
        if (layer.TakeSpare<UI_empty_holder>() is { } spare)
            return sparks[spare];
        var spark = new Spark(layer);
        sparks[spark._view] = spark;
        return spark;
    }

    /// <summary>Makes sparks ahead of need and puts them away, so that a match's flights make none.</summary>
    public static void Stock(Panel layer, Dictionary<UI_empty_holder, Spark> sparks, int count)
    {
        while (sparks.Count < count)
        {
            var spark = new Spark(layer);
            sparks[spark._view] = spark;
            spark.PutAway();
            spark.MakeTweens();
        }
    }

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

    // Stopped at once, only for the first flight to renew.
    private void MakeTweens()
    {
        (_across, _up, _linger) = (_view.MoveXTo(0, 0), _view.MoveYTo(0, 0), _view.After(0, _putAway));
        _across.Kill();
        _up.Kill();
        _linger.Kill();
    }

    private void Landed()
    {
        _linger = _view.After(_lingerTime, _putAway, _linger);
        _arrived?.Invoke(_target);
    }

    private void PutAway()
    {
        _view.m_holder.Node.Active = false;
        _layer.KeepSpare(_view);
    }
}
