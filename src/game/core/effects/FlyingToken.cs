/*
 * Runs a pooled picture through a short burst and then a flight to its goal. The start must be set
 * with reuseWithPostion before flyToCollect, which bursts from the current position. On landing
 * the token recycles itself first and then runs the caller's callback.
 */
namespace PatchworkZoo.Game;

/// <summary>A little picture that bursts from a point and then flies to a counter.</summary>
public abstract class FlyingToken : Panel
{
    private const float BurstTime = 0.5f;
    private const float BurstRadius = 100;
    private const float StartScale = 0.3f;
    private const float BurstScale = 0.4f;
    private const float LandingScale = 0.8f;

    private readonly float _flightTime;

    private protected FlyingToken(Panel view, float flightTime) =>
        (Size, Touchable, _flightTime) = (Add(view).Size, false, flightTime);

    public void reuseWithPostion(Vector2 pos) => Center = pos;

    /// <param name="dst">Where its middle ends up, on the root.</param>
    public void flyToCollect(Vector2 dst, Action? call, float delay)
    {
        (Scale, Alpha) = (new Vector2(StartScale), 0);
        this.FadeTo(1, BurstTime, Ease.SineOut);
        this.ScaleTo(BurstScale, BurstTime, Ease.BackOut).Delay(delay);
        // The flight begins when this move ends: a coin delayed by 0.1 seconds lands after 0.1 +
        // 0.5 + 0.5 = 1.1. The fade-in above has no delay, so waiting tokens already show at the
        // starting point.
        this.MoveTo(Position + Rng.InUnitCircle() * BurstRadius, BurstTime, Ease.BackOut).Delay(delay).Then(() =>
        {
            this.ScaleTo(LandingScale, _flightTime, Ease.SineIn);
            this.FadeTo(0, _flightTime, Ease.SineIn);
            // The goal is given for the middle, while Position is the corner, hence half the size
            // is taken off.
            this.MoveTo(dst - Size / 2, _flightTime, Ease.SineIn).Then(Recycle).Then(call);
        });
    }

    private protected abstract void Recycle();
}
