/*
 * Lays the zoo's fields out in a row along Z and steers the camera over them. initMap adds the
 * fields still missing and moves the black cover behind them. Most camera requests only write a
 * target (mCameraScrollPos, mCameraAngle, _zoom), which ApproachCameraTarget then closes in on,
 * call by call; MoveCameraTo tweens the camera directly instead. Drags shift the target's Z within
 * borders. FindMap has to run first, since it finds the nodes and records the starting pose from
 * which the views of the fields are worked out.
 */
namespace PatchworkZoo.Game;

// The row of fields, and the camera that travels along it.
public sealed partial class PageGameMainNew
{
    public const float ZooRoomOffset = 245;

    private const float CameraFollow = 0.15f;
    private const float CameraMoveTime = 0.5f;
    private const float DragRatio = 0.5f;
    private const float LongestDragStep = 10;
    private const float DragThreshold = 10;
    private const float DragAftermath = 0.1f;
    private const float FarMargin = 150;
    private const float EntranceHeight = 165;

    private Node mZooMap = null!;
    private Node mMapBlockCover = null!;
    private Node mCamera = null!;
    private CameraAdjust cameraAdj = null!;
    private Vector3 mCameraInitPos;
    private Vector3 mCameraScrollPos;
    private Quaternion mCameraInitAngle;
    private Quaternion mCameraAngle;
    private float _zoom = 1;
    private float mLastScrollPosY;
    private Tween? _dragEnding;

    /// <summary>The pointer has dragged, or has only just stopped: its release is no tap.</summary>
    private bool mThisScrollValid;

    /// <summary>A scripted camera move is running; drags and taps wait.</summary>
    private bool mHasAction;

    /// <summary>
    /// Filled in building order, field by field and grid by grid, so Cells[0] is the first grid of
    /// room 1; the tutorial code counts on that.
    /// </summary>
    public List<ZooRoomCell> Cells { get; } = [];

    private bool CanScroll => !Guide.isInGuide() && !mHasAction && !Player.isOpenDoor;

    private void FindMap()
    {
        var zoo = Scenes.Require("ZOO");
        (mZooMap, mMapBlockCover) = (zoo.Child("Map"), zoo.Child("BlackCover"));
        mCamera = Scenes.Require("Main Camera");
        cameraAdj = mCamera.Require<CameraAdjust>();
        // The starting position doubles as the view of room 1: ViewOfField only adds a Z offset to
        // it.
        mCameraInitPos = mCameraScrollPos = mCamera.LocalPosition;
        mCameraInitAngle = mCameraAngle = mCamera.LocalRotation;
        zoo.Child("TouristFactory").Require<TouristFactory>().setAccelerater(mAccelerateST);
    }

    private void ConnectMap()
    {
        this.Listen(GameEvents.ZooV2_unlockNewRoom, zooV2unlockNewRoom);
        this.Listen(GameEvents.ZooV2_lastFocusRoomChange, refreshCameraPosToNowRoom);
        this.Listen(GameEvents.ZooV2_pleaseUnlockFence, refreshCameraPosToNextUnlockRoom);
        this.Listen(GameEvents.RefreshCameraToDoorEnter, refreshCameraToDoor);
        ui.m_scrollPnl.On(UiEvents.Press, onStartScroll);
        ui.m_scrollPnl.On(UiEvents.Drag, onKeepScroll);
        ui.m_scrollPnl.On(UiEvents.Release, onEndScrol);
        ui.m_scrollPnl.OnClick(OnTapMap);
    }

    /// <summary>Builds the fields that are missing.</summary>
    private void initMap()
    {
        // With ZooV2FieldUnlock at 3 this asks for 5 fields, two more than are unlocked, so the
        // next one to unlock already stands there when the camera is sent to it.
        int fields = HasFields ? Player.ZooV2FieldUnlock + 2 : ConfigManager.FUNC_room;
        // The number of children tells how many fields exist, which makes repeated calls harmless:
        // with 4 children and 5 wanted, only room 5 is built. Anything else parented to the map
        // node would upset the numbering.
        for (int room = mZooMap.Children.Count + 1; room <= fields; room++)
            BuildField(room);
        refreshBlackCover();
    }

    private void BuildField(int room)
    {
        string template = HasFields
            ? UIDefine.ZooV2Path
            : UIDefine.GetMapResPath(ConfigManager.GetZooConfig(room).GetRoomGridNum());
        var field = Templates.Spawn(template, mZooMap);
        // Room 1 sits at 0, room 3 at 490. The same offset is reused below to shift the camera
        // views.
        var offset = field.LocalPosition = new Vector3(0, 0, (room - 1) * ZooRoomOffset);
        field.Add<ZooRoom>().setRoom(room, mAccelerateST);
        var grids = field.Child("grids").Children;
        foreach (var (index, grid) in grids.Index())
        {
            var cell = grid.Add<ZooRoomCell>();
            cell.setRoom(room, index + 1);
            cell.setCameraPos(ViewOf("CameraPos"), ViewOf("CameraMonsterPos"));
            Cells.Add(cell);

            // The view markers exist once per grid count, under a child named after that count,
            // and not once per field. Adding the field's offset turns them into views of this
            // field. A template needs a marker for each of its grids, or the index runs out of
            // range.
            Vector3 ViewOf(string views) =>
                Scenes.Require(views).Child($"{grids.Count}").Children[index].Position + offset;
        }
    }

    private void refreshBlackCover()
    {
        // The cover's Z equals the offset of the field after the last one counted: with
        // ZooV2FieldUnlock at 3 that is 5 * 245 = 1225.
        int fields = HasFields ? Player.ZooV2FieldUnlock + 2 : Player.MaxUnlockRoom + 1;
        mMapBlockCover.MoveLocalTo(Axis.Z, fields * ZooRoomOffset, CameraMoveTime, Ease.SineOut);
    }

    private void zooV2unlockNewRoom()
    {
        Missions.MissionCount(MISSION_TYPE.UNLOCK_FENCE, 1);
        // The mission is counted even when the map node is gone; building needs a live one.
        if (mZooMap.IsAlive())
            initMap();
    }

    private void refreshCameraPosToNowRoom()
    {
        AimAtField(HasFields ? Player.LastFocusRoom : Player.MaxUnlockRoom);
        // Also ends a scripted move, so that drags and taps work again.
        mHasAction = false;
    }

    private void refreshCameraPosToNextUnlockRoom() =>
        AimAtField(HasFields ? Player.ZooV2FieldUnlock + 1 : Player.MaxUnlockRoom);

    /// <summary>
    /// Aims at the near end of the camera's way and, unlike AimAtField, leaves angle and zoom
    /// targets as they are.
    /// </summary>
    private void refreshCameraToDoor() => mCameraScrollPos = new Vector3(0, EntranceHeight, GetPosOffest());

    private Vector3 ViewOfField(int room) => mCameraInitPos + new Vector3(0, 0, (room - 1) * ZooRoomOffset);

    private void AimAtField(int room) =>
        (mCameraScrollPos, mCameraAngle, _zoom) = (ViewOfField(room), mCameraInitAngle, 1);

    private void ApproachCameraTarget()
    {
        // Each call covers 15 % of what is left: a gap of 100 shrinks to 85, then to 72.25. The
        // camera therefore slows down as it arrives, and a new target can be set at any moment
        // without a jump.
        mCamera.LocalPosition = Vector3.Lerp(mCamera.LocalPosition, mCameraScrollPos, CameraFollow);
        mCamera.LocalRotation = Quaternion.Lerp(mCamera.LocalRotation, mCameraAngle, CameraFollow);
        cameraAdj.Zoom = float.Lerp(cameraAdj.Zoom, _zoom, CameraFollow);
    }

    /// <summary>Takes the camera to a close view, from which it returns to the same stretch of the map.</summary>
    private void MoveCameraTo(Vector3 position, Quaternion rotation)
    {
        // Earlier tweens would pull against the new ones. The targets are left untouched, and
        // OnFrame does not call ApproachCameraTarget outside the main mode, so the camera stays at
        // the close view until that mode returns.
        mCamera.KillTweens();
        mCamera.MoveLocalTo(position, CameraMoveTime, Ease.SineOut);
        mCamera.RotateLocalTo(rotation, CameraMoveTime, Ease.SineOut);
    }

    private void onStartScroll()
    {
        hideFinger();
        mLastScrollPosY = UiInput.Position.Y;
    }

    private void onKeepScroll()
    {
        if (!CanScroll)
            return;
        float y = UiInput.Position.Y;
        // A pointer step of 8 moves the target by 4; a step of 30 would give 15 and is cut to 10.
        mCameraScrollPos.Z += Math.Clamp((y - mLastScrollPosY) * DragRatio, -LongestDragStep, LongestDragStep);
        CheckCameraScrollPosBorder();
        mLastScrollPosY = y;
        // Once set, the flag holds for the rest of the drag, even if the pointer comes back to
        // where it was pressed.
        mThisScrollValid |= MathF.Abs(y - UiInput.PressPosition.Y) > DragThreshold;
    }

    private void onEndScrol()
    {
        checkShowFinger();
        // Leaves one reset pending at most; an older one could otherwise clear the flag too soon
        // after this release.
        _dragEnding?.Kill();
        // The flag outlives the release by a moment, so a click raised by that same release still
        // finds it set and OnTapMap ignores it.
        _dragEnding = this.After(DragAftermath, () => mThisScrollValid = false);
    }

    private void CheckCameraScrollPosBorder()
    {
        // With ZooV2FieldUnlock at 3 the border is 4 * 245 - 150 = 830, or the view of field 3 if
        // that lies farther.
        int farthest = HasFields ? Player.ZooV2FieldUnlock + 1 : ConfigManager.FUNC_room - 1;
        int newest = HasFields ? Player.ZooV2FieldUnlock : Player.MaxUnlockRoom;
        // The first model's last room has none behind it, and would otherwise lie beyond the border.
        float farBorder = MathF.Max(farthest * ZooRoomOffset - FarMargin, ViewOfField(newest).Z);
        // The far border is applied last and so wins should the two ever cross.
        mCameraScrollPos.Z = MathF.Min(farBorder, MathF.Max(GetPosOffest(), mCameraScrollPos.Z));
    }

    /// <summary>The near end of the camera's way. A taller screen sees more street, and so stops sooner.</summary>
    private float GetPosOffest() => cameraAdj.cameraScale switch
    {
        <= 1.01f or 1.05f => -256,
        > 1.05f and < 1.1f => -253.5f,
        _ => -239.5f,
    };
}
