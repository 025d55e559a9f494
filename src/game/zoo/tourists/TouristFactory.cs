/*
 * Lets tourists in by two ways: one on foot at a steady interval, up to a limit set by the open
 * fields, and a crowd by bus when CreateTortiseTeam is raised. Both go through Admit, which hands
 * each tourist its path and sets it walking. Tourists come back through pleaseRecycleMe and wait
 * in a pool that the on-foot arrivals draw from. Once the bus crowd is gone and no bus is
 * unloading, the bus button is announced again.
 */
namespace PatchworkZoo.Game;

/// <summary>Sends tourists into the zoo, and runs the bus that brings a crowd of them.</summary>
public sealed class TouristFactory : Component
{
    private const float GEN_INTERVAL = 5;
    private const int TouristsPerField = 10;
    private const float ArrivalTime = 1.033f;
    private const float DepartureTime = 0.75f;
    private const float UnloadInterval = 0.5f;
    private const string OnFoot = "Entrance/path1";
    private const string ByBus = "Entrance/path2";

    private static readonly Vector3 BusStop = new(0, 0, -220);
    private static readonly Quaternion BusHeading = Geometry.Euler(0, -90, 0);

    private readonly Queue<ZooTourist> listTourist = [];
    /// <summary>
    /// Bus passengers still in the zoo.
    /// </summary>
    private readonly HashSet<ZooTourist> tortiseRecord = [];
    private readonly List<ZooRoom> _openFields = [];
    private Panel_accelerate? mAccelrateSt;
    private int mMaxTourist;
    private float mTime;
    private int _busesUnloading;

    /// <summary>The names of the bus's triggers.</summary>
    public enum BusState
    {
        /// <summary>
        /// The names are passed to the Animator as strings through nameof, so renaming a member
        /// here breaks the bus's animation.
        /// </summary>
        BusCome,
        BusLeave,
        BusIdle,
    }

    public static int createTortiseNum => 20;

    public float Pace => mAccelrateSt?.AcclerateRatio() ?? 1;

    /// <summary>Looked up afresh each time, into one list: a tourist arrives every few seconds.</summary>
    public IReadOnlyList<ZooRoom> OpenFields
    {
        get
        {
            // Callers share this one list and its contents change with the next read, so use it at
            // once and do not keep it.
            _openFields.Clear();
            foreach (var node in Zoo.Child("Map").Children)
            {
                if (node.Require<ZooRoom>() is var room && Player.IsThisRoomOpenAnyGrid(room.roomIdx))
                    _openFields.Add(room);
            }
            return _openFields;
        }
    }

    private Node Zoo => Node.Parent!;

    public void setAccelerater(Panel_accelerate st) => mAccelrateSt = st;

    public void pleaseRecycleMe(ZooTourist trst)
    {
        trst.Node.Active = false;
        // The factory's child count is measured against the limit, so a pooled tourist must not
        // remain a child.
        trst.Node.SetParent(null);
        listTourist.Enqueue(trst);
        tortiseRecord.Remove(trst);
        // Without the second check, the button would return if the first passengers left while
        // others were still on the bus.
        if (tortiseRecord.Count == 0 && _busesUnloading == 0)
            Bus.Dispatch(GameEvents.ShowTotiseBusBtn);
    }

    protected override void OnStart() => this.Listen(GameEvents.CreateTortiseTeam, () => StartRoutine(BusTortise()));

    protected override void OnFrame()
    {
        // Time runs at the zoo's pace: at a pace of 2 a tourist is due every 2.5 seconds.
        if ((mTime += Time.Delta * Pace) < GEN_INTERVAL)
            return;
        mTime = 0;
        _genATourist();
    }

    private static ZooTourist MakeTourist() => TolvUtils.gen3dObj(UIDefine.GetARandomTouristPath()).Add<ZooTourist>();

    private void refreshMaxLimit() => mMaxTourist = TouristsPerField * OpenFields.Count;

    private void _genATourist()
    {
        // Zero means not counted yet, or no open field at the last count; the count is then
        // repeated at each attempt. Three open fields give a limit of 30.
        if (mMaxTourist == 0)
            refreshMaxLimit();
        // Bus passengers are children too and use up places, though they are themselves admitted
        // without this check.
        if (Node.Children.Count < mMaxTourist)
            Admit(listTourist.TryDequeue(out var pooled) ? pooled : MakeTourist(), OnFoot);
    }

    private IEnumerable<Wait> BusTortise()
    {
        var bus = TolvUtils.gen3dObj(UIDefine.tortiseBus);
        bus.SetLocal(BusStop, BusHeading, Vector3.One);
        var busAni = bus.GetInTree<Animator>()!;
        // Raised before the first wait and lowered after the last passenger. It is a counter
        // because a second bus may come while one is unloading.
        _busesUnloading++;
        busAni.Play(nameof(BusState.BusCome), 0);
        yield return Wait.Seconds(ArrivalTime);

        busAni.SetTrigger(nameof(BusState.BusIdle));
        for (int i = 0; i < createTortiseNum; i++)
        {
            BusCreateTortiseProcess();
            yield return Wait.Seconds(UnloadInterval);
        }
        _busesUnloading--;
        busAni.SetTrigger(nameof(BusState.BusLeave));
        yield return Wait.Seconds(DepartureTime);
        bus.Destroy();
    }

    private void BusCreateTortiseProcess()
    {
        var tourist = MakeTourist();
        tortiseRecord.Add(tourist);
        // Passengers arrive by the bus entrance but leave on foot, by one of the children of the
        // footpath's first waypoint.
        tourist.initExit(Zoo.Child(OnFoot).Children[0]);
        Admit(tourist, ByBus);
    }

    private void Admit(ZooTourist tourist, string entrance)
    {
        tourist.Node.SetParent(Node);
        tourist.Node.Active = true;
        // The path must be set before startWalk, which reads its first two waypoints straight
        // away.
        tourist.initPath(this, Zoo.Child(entrance));
        tourist.startWalk();
    }
}
