namespace PatchworkZoo.Game;

// Where coins fall. With CoinEarnByTourist they wait until a tourist drops them; with CoinAllowGenInOtherRoom they
// may land on any field's roads.
public sealed partial class ZooRoom
{
    private const float CoinScale = 3;
    private const float LongestDropDelay = 0.8f;
    private const int RoadHalfWidth = 5;

    private static readonly Dictionary<int, int> mRoomGridCoinRatioDict = new() { [1] = 2, [2] = 3, [4] = 4, [6] = 6 };

    private readonly Queue<ZooRoom> mCoinCarageCacheSourceList = [];
    private int mEarnCoinCarage;

    /// <summary>How many coins wait here for a tourist.</summary>
    public int CoinCarageCache => mCoinCarageCacheSourceList.Count;

    /// <summary>How many of this field's coins the tourists have dropped.</summary>
    public int EarnCoinsCarage
    {
        get => mEarnCoinCarage;
        set => Preferences.SetInt(SaveKeys.RoomBusEarnings(roomIdx), mEarnCoinCarage = Math.Max(0, value));
    }

    /// <summary>How likely this field's roads are to get another field's coin.</summary>
    private int RoadWeight => ConfigManager.ZooVersion == 2 ? Player.GetZooV2MonsterList(roomIdx).Count
        : !Player.IsThisRoomOpenAnyGrid(roomIdx) ? 0
        : mRoomGridCoinRatioDict[Node.Child("grids").Children.Count];

    /// <summary>A tourist has stopped to look at this field.</summary>
    public void genATouristCoin(Vector3 pos)
    {
        if (!mCoinCarageCacheSourceList.TryDequeue(out var earner) || !earner.IsAlive())
            return;
        earner.EarnCoinsCarage++;
        earner.genACoin(pos);
    }

    // A road is two points on a line, or the opposite corners of a ring road.
    private static Vector3 giveMeACoinPos(Node roads)
    {
        var road = Rng.Pick(roads.Children);
        Vector3 a = road.Children[0].Position, b = road.Children[1].Position;
        float aside = Rng.Range(-RoadHalfWidth, RoadHalfWidth);
        bool alongZ = a.X == b.X || (a.Z != b.Z && Toss());
        var edge = Toss() ? a : b;
        return alongZ
            ? new Vector3(edge.X + aside, 0, Rng.Range(a.Z, b.Z))
            : new Vector3(Rng.Range(a.X, b.X), 0, edge.Z + aside);

        static bool Toss() => Rng.Range(0, 2) == 0;
    }

    private void genCacheCoins()
    {
        for (int i = 0; i < mEarnCoinCarage; i++)
            genACoin(giveMeACoinPos(getRandomRoomRoad().Node.Child("roads")));
        for (int i = mEarnCoinCarage; i < mEarnCoins; i++)
            scatterACoinCacheToRoom();
    }

    private void scatterACoinCacheToRoom()
    {
        var host = getRandomRoomRoad();
        if (ConfigManager.CoinEarnByTourist)
            host.mCoinCarageCacheSourceList.Enqueue(this);
        else
            genACoin(giveMeACoinPos(host.Node.Child("roads")));
    }

    private void genACoin(Vector3 pos)
    {
        var coin = Match.CreateAndPlayANewEffect(Node.Child("coins"), pos, EFFECT_TYPE.COIN).GetOrAdd<ZooCoin>();
        coin.Node.LocalScale = new Vector3(CoinScale);
        coin.setCoin(this);
        coin.setDelayShow(Rng.Range(0, LongestDropDelay));
    }

    private ZooRoom getRandomRoomRoad()
    {
        if (!ConfigManager.CoinAllowGenInOtherRoom)
            return this;
        var rooms = Node.Parent!.GetAllInTree<ZooRoom>();
        int roll = Rng.Range(0, rooms.Sum(room => room.RoadWeight));
        foreach (var room in rooms)
        {
            if ((roll -= room.RoadWeight) < 0)
                return room;
        }
        return this;
    }
}
