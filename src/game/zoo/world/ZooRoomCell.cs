/*
 * Shows one pen according to the status that Player holds for it. setRoom must come first, since
 * it binds the nodes that the rest relies on; OnStart then subscribes to the events and draws the
 * first state. Status events lead to refreshByStatus, which lets Show rebuild the pen when the
 * status has changed. For UNLOCK, Show reaches FinishBuild at once or after the build effect. A
 * null mMonsterCfg means that the cell stands for a whole field, which changes its price, its
 * inhabitants and what a finished build does.
 */
namespace PatchworkZoo.Game;

/// <summary>The pen of a field, or a room's cell in the first zoo model, with its status and creatures.</summary>
public sealed partial class ZooRoomCell : Component
{
    private const float BuiltAfter = 1.15f;
    private const float BuildEffectTime = 2;
    private const float LevelUpTime = 3.3f;

    private Node mMonsterHouse = null!;
    private Node mLockHouse = null!;
    private Node line = null!;
    private Node mAssets = null!;
    private RenderVisibleHelper? mRenderVisibleHelper;
    private Tween? mTweenLevelUP;
    private bool isFirstUnLock;
    /// <summary>
    /// While the hide event holds this at false, OnFrame leaves the creatures hidden even if the
    /// ground is in view.
    /// </summary>
    private bool mForceShowOrHideAssets = true;

    public int roomIdx { get; private set; }

    public int roomCellIdx { get; private set; }

    public ZOO_STATUS mStatus { get; private set; }

    public Vector3 mCameraPos { get; private set; }

    public Vector3 mCameraMonsterPos { get; private set; }

    /// <summary>
    /// Cells count from 1 and the price list from 0, so cell 1 pays unlockPrice[0].
    /// </summary>
    public int Price => mMonsterCfg is null
        ? ConfigManager.GetZooConfig(roomIdx).newUnlockPrice
        : ConfigManager.GetZooConfig(roomIdx).unlockPrice[roomCellIdx - 1];

    private Node Field => Node.Parent!.Parent!;

    public void setRoom(int room, int cellIdx)
    {
        (roomIdx, roomCellIdx) = (room, cellIdx);
        mAssets = Node.Child("assets");
        mLockHouse = Field.Child($"Areas/Ground{cellIdx}");
        mMonsterHouse = Field.Child($"AreaOpen/Ground{cellIdx}");
        line = Field.Child($"Area_NotUnlocked/line{cellIdx}");
        // The helper sits on the house rather than on mAssets, because its answer is what switches
        // mAssets on and off.
        if (ConfigManager.ZooVersion == 1)
            BindMonster();
        else
            mRenderVisibleHelper = mMonsterHouse.Add<RenderVisibleHelper>();
    }

    public void setCameraPos(Vector3 cameraPos, Vector3 monsterPos) =>
        (mCameraPos, mCameraMonsterPos) = (cameraPos, monsterPos);

    public void playFenceLevelup()
    {
        var effect = Field.Child("Build/LevelUp");
        // Switching it off first lets an effect that is still showing start afresh.
        effect.Active = false;
        effect.Active = true;
        // The timer of an earlier level-up would cut this one short: with a second call 2 seconds
        // after the first, the effect would vanish after 1.3 seconds instead of 3.3.
        mTweenLevelUP?.Kill();
        mTweenLevelUP = this.After(LevelUpTime, () => effect.Active = false);
        ShowFence();
    }

    protected override void OnCreate() => Node.Tag = UIDefine.TAG_MapRoom;

    protected override void OnStart()
    {
        this.Listen(GameEvents.Zoo_roomCellStatusChange, context =>
        {
            // Data carries the field and Initiator the cell; both must match, as the cells share
            // one event.
            if (roomIdx.Equals(context.Data) && roomCellIdx.Equals(context.Initiator))
                refreshByStatus();
        });
        this.Listen(GameEvents.ZooRoomCellInfo, () => isFirstUnLock = true);
        this.Listen(GameEvents.ZooV2_addMonster, e => _onGenAZooV2Monster((CZooV2MonsterDetail)e.Data!));
        this.Listen(GameEvents.ZooV2_removeMonster, e => _onRemoveAZooV2Monster((CZooV2MonsterDetail)e.Data!));
        this.Listen(GameEvents.ZooV2_hideMonsters, () => mAssets.Active = mForceShowOrHideAssets = false);
        this.Listen(GameEvents.ZooV2_showMonsters, () => mAssets.Active = mForceShowOrHideAssets = true);
        refreshByStatus();
    }

    protected override void OnFrame()
    {
        if (mRenderVisibleHelper is { } ground && mForceShowOrHideAssets)
            mAssets.Active = ground.mIsShow;
    }

    // A field that has been paid for is delivered even if the zoo is left while it is being built.
    protected override void OnDestroy()
    {
        // Max keeps the progress from falling: field 3 against a progress of 4 leaves 4.
        if (mMonsterCfg is null && mStatus == ZOO_STATUS.UNLOCK)
            World.Current.Post(() => Player.ZooV2FieldUnlock = Math.Max(roomIdx, Player.ZooV2FieldUnlock));
    }

    private void refreshByStatus()
    {
        var status = Player.getRoomCellStatus(roomIdx, roomCellIdx);
        // An event that brings no new status must not rebuild the pen, which would destroy its
        // creatures and spawn them again.
        if (status != mStatus)
            Show(mStatus = status);
        if (mMonsterCfg is not null)
            CompositeAniFail();
    }

    private void Show(ZOO_STATUS status)
    {
        clearAssets();
        var brand = line.Child($"brand{roomCellIdx}");
        line.Active = status is ZOO_STATUS.LOCK or ZOO_STATUS.Buy;
        brand.Active = status == ZOO_STATUS.Buy;
        // Stays off until FinishBuild, so that the finished house does not show before the build
        // effect has covered it.
        mLockHouse.Active = false;
        mMonsterHouse.Active = status is ZOO_STATUS.OPEN or ZOO_STATUS.MERGED;
        switch (status)
        {
            case ZOO_STATUS.Buy:
                brand.Child("Canvas/price").Require<Numerals>().Text = Price.ToString();
                break;
            // Plays the build only once ZooRoomCellInfo has been heard; otherwise an UNLOCK
            // status, such as one found at the start, goes straight to its finished look.
            case ZOO_STATUS.UNLOCK when isFirstUnLock:
                PlayBuild();
                break;
            case ZOO_STATUS.UNLOCK:
                FinishBuild();
                break;
            case ZOO_STATUS.OPEN or ZOO_STATUS.MERGED:
                ShowFence();
                ShowInhabitants();
                break;
        }
    }

    private void PlayBuild()
    {
        var build = Field.Child("Build").Children[roomCellIdx - 1].Children[0];
        build.Active = true;
        // The house appears at 1.15 seconds, while the effect still runs until 2 seconds.
        this.After(BuiltAfter, FinishBuild);
        this.After(BuildEffectTime, () => build.Active = false);
    }

    private void FinishBuild()
    {
        // The status may have moved on during the wait, and Show has then drawn a state that this
        // must not overwrite.
        if (mStatus != ZOO_STATUS.UNLOCK)
            return;
        mLockHouse.Active = true;
        // For a whole field, the end of the build is the moment that raises the unlock progress.
        if (mMonsterCfg is null)
            Player.ZooV2FieldUnlock = roomIdx;
        else
            ShowMergeMachine(mMonsterCfg);
    }

    private void ShowFence()
    {
        var fences = mMonsterHouse.Child("Fence").Children;
        // At most one fence shows. With three fences, level 1 shows the first, level 5 the third,
        // and level 0 none.
        for (int i = 0; i < fences.Count; i++)
            fences[i].Active = i + 1 == Math.Min(Player.GetZooV2Level(roomIdx), fences.Count);
    }
}
