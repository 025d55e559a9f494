/*
 * Moves a creature between its pen and a display node, and toggles a ring under it. focusMe halts
 * the wandering, notes the world position and hangs the node under center; releaseFocus takes it
 * back and restarts the wandering when the way back is done. The node's parent tells both whether
 * it is in focus.
 */
namespace PatchworkZoo.Game;

/// <summary>A creature in its pen, which can be marked as the hunter and brought forward for the field panel.</summary>
public sealed class ZooMonster(CZooV2MonsterDetail detail, Node center, Node assets, ZooRoomCell cell) : Component
{
    private const string EFFECT_NAME = "selectEffectMon";
    private const float MarkLift = 0.1f;
    private const float PulseScale = 1.5f;
    private const float PulseTime = 0.2f;
    private const float FocusTime = 0.5f;
    private const float ReturnTime = 0.55f;

    private static readonly Quaternion FocusPose = Geometry.Euler(0, -128, 0);

    private Vector3 mLastPos;

    private ZooWander mWander => Node.Require<ZooWander>();

    public CZooV2MonsterDetail GetMonsterDetail() => detail;

    public ZooRoomCell GetRoomCell() => cell;

    public void focusMe()
    {
        // A second call while in focus would overwrite mLastPos with the display place, and the
        // creature would lose its way home.
        if (ConfigManager.FocusMonsterInUI || Node.Parent == center)
            return;
        mWander.setPause(true);
        // Pausing ends just the animator's change of pace; the walk itself is a tween on the node
        // and would compete with the move to the center.
        Node.KillTweens();
        mLastPos = Node.Position;
        Node.SetParent(center);
        Node.MoveTo(center.Position, FocusTime, Ease.SineOut);
        Node.RotateLocalTo(FocusPose, FocusTime, Ease.SineOut);
    }

    public void releaseFocus()
    {
        if (IsDestroyed || Node.Parent != center)
            return;
        Node.KillTweens();
        Node.SetParent(assets);
        Node.MoveTo(mLastPos, ReturnTime, Ease.SineOut).Then(() =>
        {
            mWander.setPause(false);
            mWander.startWander();
        });
    }

    public void addSelectEffect()
    {
        Mark(Node, true);
        // The pulse runs on the child, because killing the tweens of the node itself would also
        // end its walk.
        var model = Node.Children[0];
        model.KillTweens();
        model.ScaleTo(PulseScale, PulseTime, Ease.SineOut).Then(() => model.ScaleTo(1, PulseTime, Ease.SineOut));
    }

    public void removeSelectEFfect() => Mark(Node, false);

    /// <summary>Shows or hides the ring under a model.</summary>
    internal static void Mark(Node? model, bool marked)
    {
        if (!model.IsAlive())
            return;
        // The ring is spawned at the first marking and only switched afterwards. Unmarking a model
        // that never had one finds nothing and changes nothing.
        if (marked && model.Find(EFFECT_NAME) is null)
        {
            var ring = Templates.Spawn(UIDefine.EF_MonSelectEffect, model);
            ring.Name = EFFECT_NAME;
            ring.Position += new Vector3(0, MarkLift, 0);
        }
        model.Find(EFFECT_NAME)?.Active = marked;
    }

    // Only taps meet it.
    protected override void OnStart()
    {
        var collider = Node.Require<Collider>();
        (collider.IsTrigger, collider.Enabled) = (true, true);
    }
}
