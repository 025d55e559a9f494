namespace PatchworkZoo.Game;

public sealed partial class FightManager
{
    public const int MostCoinsInABatch = 20;

    // The share of a coin label that is kept on the screen at its right edge.
    private const float LabelShareKept = 0.8f;

    /// <summary>The layer on which damage numbers appear.</summary>
    public Panel? _view;

    // More damage numbers than a match shows at once, so that handing one back never grows the pool.
    private const int NumberRoom = 32;

    private readonly Stack<FightNumberComponent> _componentPool = new(NumberRoom);
    private readonly Queue<FlyCoinComponent> _flyCoinUIPool = [];
    private readonly Queue<FlyExpComponent> _flyExpUIPool = [];
    private readonly Queue<UI_action_add_gold> _touchCoinUIPool = [];

    /// <summary>
    /// Pays the player with a batch of coins between two points of the root. The money is credited when the last
    /// one lands, and is owed from now on, so closing the game meanwhile loses nothing.
    /// </summary>
    /// <param name="stagger">Seconds from one coin to the next.</param>
    public void PayWithFlyingCoins(int amount, Vector2 from, Vector2 to, float stagger, Action? landed = null)
    {
        Player.Owe(amount);
        int coins = Math.Clamp(amount / ConfigManager.EARN_COIN_RATIO, 1, MostCoinsInABatch);
        for (int i = 0; i < coins; i++)
            createAFlyCoinUIWithUIPos(from).flyToCollect(to, i == coins - 1 ? Credit : null, i * stagger);

        void Credit()
        {
            Player.SettleOwed(amount);
            landed?.Invoke();
        }
    }

    public FlyCoinComponent createAFlyCoinUI(Node src) =>
        createAFlyCoinUIWithUIPos(TolvUtils.getScreenPosFrom3dTo2d(src.Position));

    public FlyCoinComponent createAFlyCoinUIWithUIPos(Vector2 src) => Launch(_flyCoinUIPool, src);

    public FlyExpComponent createAFlyExpUI(Vector2 src) => createAFlyExpUIWithUIPos(src);

    public FlyExpComponent createAFlyExpUIWithUIPos(Vector2 src) => Launch(_flyExpUIPool, src);

    public void recycleFlyCoinUI(FlyCoinComponent ui) => Recycle(_flyCoinUIPool, ui);

    public void recycleFlyExpUI(FlyExpComponent ui) => Recycle(_flyExpUIPool, ui);

    public UI_action_add_gold createATouchCoinUI(Vector2 src)
    {
        var root = UiRoot.Instance;
        var label =
            root.Add(_touchCoinUIPool.TryDequeue(out var pooled) ? pooled : UI_action_add_gold.CreateInstance());
        bool sticksOut = src.X + label.Width > root.Width;
        label.Position = sticksOut ? src with { X = root.Width - LabelShareKept * label.Width } : src;
        return label;
    }

    public void recycleTouchCoinUI(UI_action_add_gold ui) => Recycle(_touchCoinUIPool, ui);

    public void NumberEmitManager(Node target, int hurt, DamageType damageType, ROLE_TYPE type)
    {
        if (_view.IsAlive())
            _view.Add(_componentPool.TryPop(out var pooled) ? pooled : new()).SetNumber(target, hurt, damageType, type);
    }

    public void ReturnComponent(FightNumberComponent fnc)
    {
        fnc.RemoveFromParent();
        _componentPool.Push(fnc);
    }

    private static T Launch<T>(Queue<T> pool, Vector2 from) where T : FlyingToken, new()
    {
        var token = UiRoot.Instance.Add(pool.TryDequeue(out var pooled) ? pooled : new T());
        token.reuseWithPostion(from);
        return token;
    }

    private static void Recycle<T>(Queue<T> pool, T widget) where T : Widget
    {
        if (widget.Parent is null)
            return;
        widget.RemoveFromParent();
        pool.Enqueue(widget);
    }
}
