namespace PatchworkZoo.Game;

/// <summary>A timed buff on its spawn point, waiting for the first fighter to touch it.</summary>
/// <param name="recycleEvent">Sent with the pickup once it has been taken.</param>
public abstract class BuffPickup(NEW_BUFF_TYPE type, string recycleEvent) : Component
{
    private const float AppearTime = 0.4f;
    private const float CollectTime = 0.35f;
    private const float CollectHeight = 2;

    private Collider mClder = null!;
    private bool mIsCollect;

    public NEW_BUFF_TYPE mType => type;

    /// <summary>Grows out of its spawn point, and cannot be taken until it stands.</summary>
    public void showAppearAction()
    {
        (Node.Active, mIsCollect, mClder.Enabled) = (true, false, false);
        Node.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        Node.ScaleTo(1, AppearTime, Ease.SineOut).Then(() => mClder.Enabled = true);
    }

    protected override void OnCreate() => (Node.Layer, mClder) = (Layers.Effect, Node.Require<Collider>());

    protected override void OnContactEnter(in Contact contact)
    {
        var toucher = contact.Other.Node;
        if (!mIsCollect && toucher.ActiveInScene
            && toucher.Get<IBuffTarget>() is { RoleType: not ROLE_TYPE.ANIMAL } taker)
            FlyTo(taker, toucher.Position + Vector3.UnitY * CollectHeight);
    }

    private void FlyTo(IBuffTarget taker, Vector3 point)
    {
        (mIsCollect, mClder.Enabled) = (true, false);
        Node.ScaleTo(0, CollectTime, Ease.SineOut);
        Node.MoveTo(point, CollectTime, Ease.SineOut).Then(() =>
        {
            if (taker.IsAlive())
                taker.TouchABuff(this);
            Bus.Dispatch(recycleEvent, this);
        });
    }
}
