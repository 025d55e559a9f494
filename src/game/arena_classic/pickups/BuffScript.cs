namespace PatchworkZoo.Game;

public enum BUFF_TYPE
{
    BLOOD = 1,
    EXP,
}

/// <summary>A heart or a point of experience, lying on the ground for the first fighter to touch it.</summary>
public sealed class BuffScript(BUFF_TYPE type) : Component
{
    public const int Healing = 50;

    private const float AppearTime = 0.4f;
    private const float CollectTime = 0.25f;

    private Collider mClder = null!;

    // A pooled buff keeps its tweens and their callbacks for its next showing.
    private Tween? _grow, _move;
    private Action? _landed, _collected;
    private FighterScript? _taker;

    public BUFF_TYPE mType => type;

    /// <summary>It has landed, and nobody has touched it yet.</summary>
    public bool IsAvailable => mClder.IsRunning;

    public void showAppearAction(Vector3 srcPos, Vector3 pos)
    {
        Node.KillTweens();
        (Node.Active, mClder.Enabled, Node.Position, Node.LocalScale) = (true, false, srcPos, Vector3.Zero);
        _grow = Node.ScaleTo(1, AppearTime, Ease.SineOut, _grow);
        _move = Node.MoveTo(pos, AppearTime, Ease.SineOut, _move).Then(_landed ??= Landed);
    }

    protected override void OnCreate() => (Node.Layer, mClder) = (Layers.Effect, Node.Require<Collider>());

    protected override void OnContactEnter(in Contact contact)
    {
        if (IsAvailable && contact.Other.Node.Get<FighterScript>() is { RoleType: not ROLE_TYPE.ANIMAL } taker)
            FlyTo(taker);
    }

    private void Landed() => mClder.Enabled = true;

    private void FlyTo(FighterScript taker)
    {
        (mClder.Enabled, _taker) = (false, taker);
        _move = Node.MoveTo(taker.Node.Position, CollectTime, Ease.SineOut, _move).Then(_collected ??= Collected);
    }

    private void Collected()
    {
        if (_taker.IsAlive() && _taker.IsStanding)
            _taker.TouchABuff(this);
        _taker = null;
        Bus.Dispatch(GameEvents.RecycleBuff, this);
    }
}
