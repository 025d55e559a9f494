namespace PatchworkZoo.Game;

/// <summary>Walks past every open field and back, and now and then stops to look.</summary>
public sealed class ZooTourist : Component
{
    private const float speedDf = 10;
    private const string Idle = "Idle";
    private const string ViewingPrefix = "coin_";
    private const int ExitChoiceAt = 3;
    private const float WalkingTurnPerFrame = 0.04f;
    private const float LookingTurnPerFrame = 0.2f;
    private const float SetOffTime = 0.2f;

    // The waypoints of the entrance, before which nobody stops.
    private const int EntrancePoints = 3;
    private const int BusEntrancePoints = 5;

    // How far from a waypoint a tourist may enter, or turn off.
    private const float EntrySpread = 12;
    private const float SpreadX = 6;
    private const float SpreadZ = 8;

    private readonly List<Node> listPath = [];
    private readonly Action _arrive;
    private readonly Action _nap;
    private TouristFactory mFactory = null!;
    private Animator mAnimator = null!;
    private Node? mEntrancePath;
    private ZooRoom? mLookRoom;

    // The leg being walked, for the stop on the way.
    private Node mLegFrom = null!;
    private Node mLegTo = null!;
    private Tween? mTweenLast;
    private Tween? mTweenNap;
    private Quaternion mDstRotation;

    // The pace the leg's tweens were last given: they are touched again only when it changes or they are made anew.
    private float mTweenPace = float.NaN;
    private int mNowIdx;
    private int napSkip = EntrancePoints;
    private bool mIsBack;

    // A tourist walks leg after leg all day: the callbacks are made once.
    public ZooTourist() => (_arrive, _nap) = (moveToNextPathPoint, StopAndLook);

    /// <summary>Those who came by bus stop later, and leave on foot by one of this node's children.</summary>
    public void initExit(Node extranceExit) => (mEntrancePath, napSkip) = (extranceExit, BusEntrancePoints);

    public void initPath(TouristFactory factory, Node entrance)
    {
        mFactory = factory;
        listPath.Clear();
        foreach (var point in entrance.Children)
        {
            if (point.Children.Count > 0)
                listPath.Add(Rng.Pick(point.Children));
            listPath.Add(point);
        }
        var fields = factory.OpenFields;
        for (int i = 0; i < fields.Count; i++)
            AddFieldPath(fields[i].Node.Child("path"));
    }

    public void startWalk()
    {
        (mNowIdx, mIsBack) = (0, false);
        Vector3 start = listPath[0].Position, second = listPath[1].Position;
        Node.Position = start + (start.X != second.X ? Vector3.UnitZ : Vector3.UnitX) * Within(EntrySpread);
        Node.LookAt(second);
        moveToNextPathPoint();
    }

    protected override void OnCreate() => mAnimator = Node.GetInTree<Animator>()!;

    protected override void OnFrame()
    {
        float pace = mFactory.Pace;
        mAnimator.Speed = pace;
        if (pace != mTweenPace)
        {
            mTweenLast?.TimeScale = mTweenNap!.TimeScale = pace;
            mTweenPace = pace;
        }
        if (mLookRoom is null)
        {
            Node.TurnToward(mDstRotation, WalkingTurnPerFrame);
            return;
        }
        var toField = Geometry.LookRotation(mLookRoom.Node.Position - Node.Position);
        Node.TurnToward(toField, LookingTurnPerFrame);
        if (mAnimator.NormalizedTime < 1)
            return;
        mTweenLast!.IsPaused = false;
        mAnimator.CrossFade(AnimalsBodyComponent.WalkState, SetOffTime);
        mLookRoom.genATouristCoin(Node.Position);
        mLookRoom = null;
    }

    private static float Within(float spread) => Rng.Range(-spread, spread);

    private static bool IsViewpoint(Node point) => point.Name.StartsWith(ViewingPrefix, StringComparison.Ordinal);

    private static bool isNowCoinPath(Node from, Node to) =>
        (IsViewpoint(from) || IsViewpoint(to)) && (from.Parent == to.Parent || from.Parent == to || to.Parent == from);

    // Waypoints with children are forks: a tourist picks a lane at the first and keeps it until the roads meet again.
    private void AddFieldPath(Node path)
    {
        Node? fork = null;
        int lane = 0;
        foreach (var point in path.Children)
        {
            bool isFork = point.Children.Count > 0;
            if (isFork && fork is null)
            {
                listPath.Add(point);
                lane = Rng.Range(0, point.Children.Count);
            }
            else if (!isFork && fork is not null)
            {
                listPath.Add(fork);
            }
            listPath.Add(isFork ? point.Children[lane] : point);
            fork = isFork ? point : null;
        }
    }

    private void moveToNextPathPoint()
    {
        var from = listPath[mNowIdx];
        mIsBack |= mNowIdx == listPath.Count - 1;
        if ((mNowIdx += mIsBack ? -1 : 1) < 0)
        {
            mFactory.pleaseRecycleMe(this);
            return;
        }
        if (mIsBack && mNowIdx == ExitChoiceAt && mEntrancePath is not null)
            listPath[0] = Rng.Pick(mEntrancePath.Children);

        var to = listPath[mNowIdx];
        var target = SpreadAlongRoad(from.Position, to.Position);
        float duration = Vector3.Distance(Node.Position, target) / speedDf;
        mDstRotation = Geometry.LookRotation(target - Node.Position);
        (mLegFrom, mLegTo) = (from, to);
        mTweenLast = Node.MoveTo(target, duration, Ease.Linear, reusing: mTweenLast).Then(_arrive);
        mTweenNap = this.After(duration * TolvUtils.Random(), _nap, reusing: mTweenNap);
        // A renewed tween runs at its own pace until the next frame's callback.
        mTweenPace = float.NaN;
    }

    // Tourists keep their side of the road and do not all turn at the same spot.
    private Vector3 SpreadAlongRoad(Vector3 from, Vector3 to) =>
        from.X == to.X ? to with { X = Node.Position.X, Z = to.Z + Within(SpreadZ) }
        : from.Z == to.Z ? to with { X = to.X + Within(SpreadX), Z = Node.Position.Z }
        : to;

    private void StopAndLook()
    {
        if (mNowIdx <= napSkip || !isNowCoinPath(mLegFrom, mLegTo))
            return;
        mAnimator.Play(Idle, 0);
        mTweenLast!.IsPaused = true;
        mLookRoom = mLegTo.GetInParents<ZooRoom>();
    }
}
