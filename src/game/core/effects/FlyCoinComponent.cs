/*
 * A flying coin with a half-second flight that returns to its own pool.
 */
namespace PatchworkZoo.Game;

public sealed class FlyCoinComponent() : FlyingToken(UI_pnl_coin.CreateInstance(), flightTime: 0.5f)
{
    private protected override void Recycle() => Match.recycleFlyCoinUI(this);
}
