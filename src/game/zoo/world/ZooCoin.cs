/*
 * Ties a recycled coin effect to the field that earned it. setCoin must run before the coin is
 * valued or touched, since both go to that field; touching reports the coin, recycles its node and
 * lowers the field's counts.
 */
namespace PatchworkZoo.Game;

/// <summary>A coin on a road.</summary>
public sealed class ZooCoin : Component
{
    private ZooRoom mZooRoom = null!;

    /// <param name="coinRoom">The field that earned it.</param>
    public void setCoin(ZooRoom coinRoom) => mZooRoom = coinRoom;

    public int GetCoinValue() => mZooRoom.GetCoinValue();

    public void setDelayShow(float time)
    {
        Node.Active = false;
        this.After(time, () => Node.Active = true);
    }

    public void touchCoin()
    {
        // Goes out before the recycling, while the node still belongs to this coin.
        Bus.Dispatch(GameEvents.UI_flyCoin3dAction, Node, GetCoinValue());
        Match.recycleByType(EFFECT_TYPE.COIN, Node);
        mZooRoom.EarnCoins--;
        if (ConfigManager.CoinEarnByTourist)
            mZooRoom.EarnCoinsCarage--;
        Analytics.Track(GameAnalytics.CoinGet);
    }

    protected override void OnCreate() => Node.Tag = UIDefine.TAG_MapCoin;
}
