namespace PatchworkZoo.Game;

/// <summary>A little picture that bursts from a point and then flies to a counter.</summary>
public abstract class FlyingToken : Panel
{
    private const float BurstTime = 0.5f;
    private const float BurstRadius = 100;

    private readonly float _flightTime;

    private protected FlyingToken(Panel view, float flightTime) =>
        (Size, Touchable, _flightTime) = (Add(view).Size, false, flightTime);

    public void reuseWithPostion(Vector2 pos) => Center = pos;

    /// <param name="dst">Where its middle ends up, on the root.</param>
    public void flyToCollect(Vector2 dst, Action? call, float delay)
    {
        (Scale, Alpha) = (new Vector2(0.3f), 0);
        this.FadeTo(1, BurstTime, Ease.SineOut);
        this.ScaleTo(0.4f, BurstTime, Ease.BackOut).Delay(delay);
        this.MoveTo(Position + Rng.InUnitCircle() * BurstRadius, BurstTime, Ease.BackOut).Delay(delay).Then(() =>
        {
            this.ScaleTo(0.8f, _flightTime, Ease.SineIn);
            this.FadeTo(0, _flightTime, Ease.SineIn);
            this.MoveTo(dst - Size / 2, _flightTime, Ease.SineIn).Then(Recycle).Then(call);
        });
    }

    private protected abstract void Recycle();
}

public sealed class FlyCoinComponent() : FlyingToken(UI_pnl_coin.CreateInstance(), flightTime: 0.5f)
{
    private protected override void Recycle() => Match.recycleFlyCoinUI(this);
}

public sealed class FlyExpComponent() : FlyingToken(UI_star_exp.CreateInstance(), flightTime: 0.6f)
{
    private protected override void Recycle() => Match.recycleFlyExpUI(this);
}
