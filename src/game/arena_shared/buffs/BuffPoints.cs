namespace PatchworkZoo.Game;

/// <summary>Puts pickups on its children, and draws again for a point some time after it was emptied.</summary>
/// <param name="recycleEvent">The event that its pickups send.</param>
public abstract class BuffPoints(string recycleEvent) : Component
{
    private const string EmptyMark = "Props_None";
    private const float RespawnTime = 15;
    private const int Kinds = 3;

    private readonly List<BuffPickup> _pool = [];

    /// <summary>A pickup of the kind that was drawn. With none, the point stays empty for good.</summary>
    protected abstract BuffPickup? Create(NEW_BUFF_TYPE type);

    protected override void OnStart()
    {
        this.Listen(recycleEvent, context => recycleBuffObj((BuffPickup)context.Data!));
        StartCreateBuff();
    }

    private static string PathOf(NEW_BUFF_TYPE type) => type switch
    {
        NEW_BUFF_TYPE.SPEED => UIDefine.EF_BUFF_Speed,
        NEW_BUFF_TYPE.DEFENCE => UIDefine.EF_BUFF_Shield,
        _ => UIDefine.EF_BUFF_Attack,
    };

    private void StartCreateBuff()
    {
        foreach (var point in Node.Children)
            genARandomBuff(point);
    }

    private void genARandomBuff(Node point)
    {
        var type = NEW_BUFF_TYPE.SPEED + (int)(TolvUtils.Random() * Kinds);
        if ((_pool.Find(pooled => pooled.mType == type) ?? Spawn(type)) is not { } pickup)
            return;
        _pool.Remove(pickup);
        pickup.Node.SetParent(point);
        pickup.showAppearAction();
        point.Find(EmptyMark)?.Active = false;
    }

    private BuffPickup? Spawn(NEW_BUFF_TYPE type) =>
        Create(type) is { } pickup ? TolvUtils.gen3dObj(PathOf(type)).Add(pickup) : null;

    private void recycleBuffObj(BuffPickup pickup)
    {
        var point = pickup.Node.Parent!;
        pickup.Node.Active = false;
        pickup.Node.SetParent(null);
        _pool.Add(pickup);
        point.Find(EmptyMark)?.Active = true;
        point.After(RespawnTime, () => genARandomBuff(point));
    }
}
