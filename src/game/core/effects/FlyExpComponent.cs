/*
 * A flying star with a 0.6-second flight that returns to its own pool.
 */
namespace PatchworkZoo.Game;

public sealed class FlyExpComponent() : FlyingToken(UI_star_exp.CreateInstance(), flightTime: 0.6f)
{
    private protected override void Recycle() => Match.recycleFlyExpUI(this);
}
