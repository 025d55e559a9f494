/*
 * Keeps a field's door in step with the unlock progress and plays its opening. An event for this
 * field first redraws the door, then spawns the opening effect in its place. When that came
 * through pleaseUnlockDoor, WatchDoor polls the animation from the frame loop, brings the door
 * back at its end and dispatches the event that reports it done.
 */
namespace PatchworkZoo.Game;

// The door to the next field.
public sealed partial class ZooRoom
{
    private const float DoorSettleTime = 0.8f;
    private const float OpenAngle = 90;

    private Animator? mAnimtor;
    private bool mIsShowActAction;

    private Node mViewSuo => Node.Child("Map01/md_suo");

    private Node mViewDoorL => Node.Child("Map01/DoorL");

    private Node mViewDoorR => Node.Child("Map01/DoorR");

    private Node DoorHost => Node.Child("DoorHost");

    /// <summary>The first zoo model waits for the door, and is told when it has opened.</summary>
    public void pleaseUnlockDoor()
    {
        Player.isOpenDoor = true;
        playUnlockDoorAction();
        mIsShowActAction = true;
    }

    /// <summary>
    /// The flag lives on Player and outlasts this field, so leaving in the middle of an opening has
    /// to lower it.
    /// </summary>
    protected override void OnDestroy() => Player.isOpenDoor = false;

    private void OnNextRoomOpened(EventContext context, Action openDoor)
    {
        // The payload is an object: one that is null or no int simply counts as another field.
        if (!roomIdx.Equals(context.Data))
            return;
        refreshByStatus();
        openDoor();
    }

    private void refreshByStatus()
    {
        // With a progress of 3, the doors of fields 1 and 2 stand open and that of field 3 stays
        // locked.
        bool open = roomIdx < (ConfigManager.ZooVersion == 2 ? Player.ZooV2FieldUnlock : Player.MaxUnlockRoom);
        var swing = Vector3.UnitY * (open ? OpenAngle : 0);
        (mViewSuo.Active, mViewDoorL.LocalEuler, mViewDoorR.LocalEuler) = (!open, -swing, swing);
    }

    private void playUnlockDoorAction()
    {
        clearDoorOpenEffect();
        mAnimtor = Templates.Spawn(UIDefine.EF_doorOpenPath, DoorHost).GetInTree<Animator>();
        mAnimtor!.Play("open");
        setDoorVisible(false);
    }

    private void WatchDoor()
    {
        // The clip has played through once at 1. The animator is there whenever the flag is up, as
        // pleaseUnlockDoor spawns it first.
        if (!mIsShowActAction || mAnimtor!.NormalizedTime < 1)
            return;
        mIsShowActAction = false;
        this.After(DoorSettleTime, static () => Player.isOpenDoor = false);
        setDoorVisible(true);
        clearDoorOpenEffect();
        Bus.Dispatch(GameEvents.Zoo_roomUnlockActionDone);
    }

    private void setDoorVisible(bool visible) =>
        mViewDoorL.Active = mViewDoorR.Active = mViewSuo.Child("suo").Active = visible;

    private void clearDoorOpenEffect() => DoorHost.Children.FirstOrDefault()?.DestroyNow();
}
