namespace PatchworkZoo.Game;

/// <summary>
/// A gain of mass that pops up over the player and flies into the reward bar, which it then fills. It keeps its tweens
/// for its next showing, so that a showing leaves no garbage.
/// </summary>
internal sealed class MassPop
{
    private const float PopTime = 0.2f;
    private const float PopRise = 40;
    private const float FlightTime = 0.5f;
    private const float FlightScale = 0.3f;

    private readonly Panel _layer;
    private readonly UI_add_mass _view = UI_add_mass.CreateInstance();
    private readonly Action _popped, _arrived;
    private Tween? _rise, _scale, _flight;
    private RewardBar _bar = null!;
    private int _mass;

    private MassPop(Panel layer) => (_layer, _popped, _arrived) = (layer, Popped, Arrived);

    /// <summary>One that was put away since its last showing, or a new one.</summary>
    /// <param name="pops">Every pop made for the layer, by its view: the layer keeps the views put away, and disposes
    /// of them with itself.</param>
    public static MassPop Take(Panel layer, Dictionary<UI_add_mass, MassPop> pops)
    {
        if (layer.TakeSpare<UI_add_mass>() is { } spare)
            return pops[spare];
        var pop = new MassPop(layer);
        pops[pop._view] = pop;
        return pop;
    }

    /// <summary>Makes pops ahead of need and puts them away, so that a match's gains make none.</summary>
    public static void Stock(Panel layer, Dictionary<UI_add_mass, MassPop> pops, int count)
    {
        while (pops.Count < count)
        {
            var pop = new MassPop(layer);
            pops[pop._view] = pop;
            layer.KeepSpare(pop._view);
            pop.MakeTweens();
        }
    }

    /// <param name="mass">What the bar fills to once the gain reaches it.</param>
    public void Show(int gain, int mass, Vector2 at, RewardBar bar)
    {
        var pop = _layer.Add(_view);
        pop.m_addNumAction.Play();
        (pop.Center, pop.Scale, pop.m_addNum.Text) = (at, Vector2.Zero, $"+{gain}");
        (_mass, _bar) = (mass, bar);
        _rise = pop.MoveYTo(pop.Y - PopRise, PopTime, reusing: _rise);
        _scale = pop.ScaleTo(1, PopTime, Ease.BackOut, _scale).Then(_popped);
    }

    // Stopped at once, only for the first showing to renew.
    private void MakeTweens()
    {
        (_rise, _scale, _flight) = (_view.MoveYTo(0, 0), _view.ScaleTo(1, 0), _view.MoveTo(Vector2.Zero, 0));
        _rise.Kill();
        _scale.Kill();
        _flight.Kill();
    }

    private void Popped()
    {
        _scale = _view.ScaleTo(FlightScale, FlightTime, Ease.SineIn, _scale);
        _flight = _view.MoveTo(_bar.Tip, FlightTime, Ease.SineInOut, _flight).Then(_arrived);
    }

    private void Arrived()
    {
        _layer.KeepSpare(_view);
        _bar.FillTo(_mass);
    }
}
