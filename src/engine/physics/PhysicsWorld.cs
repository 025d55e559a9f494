using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

/// <summary>Finds what touches, and pushes solid bodies apart.</summary>
internal sealed partial class PhysicsWorld
{
    private const int LayerCount = 32;
    private const float FloorHeight = 0.5f;
    private const float ShortestStride = 0.1f;

    // Bodies that were pushed apart still count as touching.
    private const float Skin = 0.02f;

    // Anything faster has been put somewhere else and did not travel there.
    private const float FastestTravel = 700;

    private readonly int[] _ignoredLayers = new int[LayerCount];
    private readonly List<Participant> _movers = [];

    // Still shapes change far less often than a step comes, so they are sorted out again only when they have.
    private readonly List<int> _moverIndices = [];
    private readonly List<Participant> _fixtures = [];
    private readonly List<Participant> _solidFixtures = [];
    private readonly FixtureSpots _fixtureSpots = new();
    private bool _areFixturesStale = true;

    // Beside each collider, what a step needs of it, so that a step reads no collider that stands still.
    private readonly List<Placement> _placements = [];
    private readonly List<Collider> _moved = [];

    // Pushed bodies move at once but tell their listeners after the step's last push, once each.
    private readonly List<Node> _pushed = [];
    private bool _isIndexStale;
    private readonly ContactBook _contacts = new();
    private int _lastId;

    public static PhysicsWorld Current => World.Shared<PhysicsWorld>();

    public List<Collider> Colliders { get; } = [];

    public List<RayHit> ScratchHits { get; } = [];

    /// <summary>
    /// Rises whenever what may stand in the way could have changed: a collider came or went, or a solid one without
    /// a body moved or changed its shape.
    /// </summary>
    public int ObstacleVersion { get; set; }

    private static float LongestTravel => FastestTravel * MathF.Max(Time.UnscaledDelta, Time.NominalFrame);

    public static bool IsFloor(Collider collider) => collider.Body is null && collider.Top <= FloorHeight;

    public static bool IsObstacle(Collider collider) =>
        collider is { Body: null, IsTrigger: false } && !IsFloor(collider);

    public void Add(Collider collider)
    {
        // A new number each time, so that a collider switched off and on again enters its contacts afresh.
        collider.Id = ++_lastId;
        (collider.Index, collider.World) = (Colliders.Count, this);
        Colliders.Add(collider);
        _rayBounds.Add(default);
        _placements.Add(Placement.Of(collider));
        _areFixturesStale = true;
        ObstacleVersion++;
    }

    /// <summary>Gives every list of a step room for <paramref name="more"/> colliders beyond those there are now.</summary>
    public void MakeRoomFor(int more)
    {
        int room = Colliders.Count + more;
        Colliders.EnsureCapacity(room);
        _rayBounds.EnsureCapacity(room);
        _placements.EnsureCapacity(room);
        _moved.EnsureCapacity(room);
        _pushed.EnsureCapacity(room);
        _moverIndices.EnsureCapacity(room);
        _movers.EnsureCapacity(room);
        _fixtures.EnsureCapacity(room);
        _solidFixtures.EnsureCapacity(room);
        _fixtureSpots.MakeRoom(room);
    }

    public void Remove(Collider collider)
    {
        int index = Colliders.IndexOf(collider);
        if (index < 0)
            return;
        Colliders.RemoveAt(index);
        _placements.RemoveAt(index);
        _rayBounds.RemoveAt(index);
        _areFixturesStale = true;
        (collider.Index, collider.World) = (-1, null);
        ObstacleVersion++;
        // The later ones have moved up; they learn it at the next step, which saves a scene's end from renumbering.
        _isIndexStale |= index < Colliders.Count;
    }

    public void NoteMove(Collider collider)
    {
        collider.IsMoved = true;
        _moved.Add(collider);
    }

    public void SetLayersMeet(int a, int b, bool meet)
    {
        _ignoredLayers[a] = meet ? _ignoredLayers[a] & ~(1 << b) : _ignoredLayers[a] | 1 << b;
        _ignoredLayers[b] = meet ? _ignoredLayers[b] & ~(1 << a) : _ignoredLayers[b] | 1 << a;
    }

    public void Step()
    {
        Gather();
        SlideMovers();
        Span<Participant> movers = CollectionsMarshal.AsSpan(_movers), fixtures = CollectionsMarshal.AsSpan(_fixtures);
        for (int i = 0; i < movers.Length; i++)
        {
            ref var mover = ref movers[i];
            foreach (ref var other in movers[(i + 1)..])
            {
                if (mover.IsNear(other))
                    Meet(ref mover, ref other);
            }
            MeetFixtures(ref mover, fixtures);
        }
        TellPushed();
        foreach (ref var mover in movers)
            mover.Collider.Motion.Stepped = mover.Outline.Center;
        _contacts.Announce();
    }

    // In the fixtures' order, as a plain loop over them would meet them.
    private void MeetFixtures(ref Participant mover, Span<Participant> fixtures)
    {
        for (int start = 0; start < fixtures.Length; start += FixtureSpots.Lanes)
        {
            uint near = _fixtureSpots.NearMask(start, mover.Outline.Center, mover.SweptReach);
            while (near != 0)
            {
                int lane = BitOperations.TrailingZeroCount(near);
                near &= near - 1;
                ref var fixture = ref fixtures[start + lane];
                if (!mover.IsNear(fixture))
                    continue;
                var place = mover.Outline.Center;
                Meet(ref mover, ref fixture);
                // Pushed away, it is tested afresh against the rest of these eight.
                if (mover.Outline.Center != place)
                    near = _fixtureSpots.NearMask(start, mover.Outline.Center, mover.SweptReach) & ~((2u << lane) - 1);
            }
        }
    }

    private void Gather()
    {
        Replace();
        if (_areFixturesStale)
            SortOut();
        float longestTravel = LongestTravel;
        var indices = CollectionsMarshal.AsSpan(_moverIndices);
        var movers = CollectionsMarshal.AsSpan(_movers);
        for (int i = 0; i < movers.Length; i++)
            movers[i] = Participant.OfMover(Colliders[indices[i]], longestTravel);
    }

    private void SortOut()
    {
        _moverIndices.Clear();
        _fixtures.Clear();
        _solidFixtures.Clear();
        _fixtureSpots.Clear();
        var placements = CollectionsMarshal.AsSpan(_placements);
        for (int i = 0; i < placements.Length; i++)
        {
            ref readonly var placement = ref placements[i];
            if (placement.IsMover)
            {
                _moverIndices.Add(i);
            }
            else if (!placement.IsFloor)
            {
                var fixture = new Participant(Colliders[i], placement.Footprint);
                _fixtures.Add(fixture);
                _fixtureSpots.Add(fixture.Outline.Center, fixture.SweptReach);
                if (!placement.IsTrigger)
                    _solidFixtures.Add(fixture);
            }
        }
        // The movers' records are written over in place at each step.
        CollectionsMarshal.SetCount(_movers, _moverIndices.Count);
        _areFixturesStale = false;
    }

    private void Replace()
    {
        Renumber();
        foreach (var collider in _moved)
        {
            collider.IsMoved = false;
            if (collider.Index >= 0)
                _placements[collider.Index] = Placement.Of(collider);
            _areFixturesStale = true;
        }
        _moved.Clear();
    }

    private void Renumber()
    {
        if (!_isIndexStale)
            return;
        for (int i = 0; i < Colliders.Count; i++)
            Colliders[i].Index = i;
        _isIndexStale = false;
    }

    private bool CanMeet(in Participant a, in Participant b) =>
        a.Collider.Body != b.Collider.Body && (_ignoredLayers[a.Collider.Node.Layer] & 1 << b.Collider.Node.Layer) == 0;

    private void Meet(ref Participant a, ref Participant b)
    {
        if (!CanMeet(a, b) || (a.Outline.IsBox && b.Outline.IsBox))
            return;
        if (a.Outline.IsBox)
        {
            Meet(ref b, ref a);
            return;
        }

        float radius = a.Outline.Reach;
        float gap = b.Outline.DistanceTo(a.Outline.Center, out var outward) - radius;
        if (gap > Skin && !PassedThrough(a, b))
            return;
        var point = a.Outline.Center - outward * (radius + gap / 2);
        _contacts.Record(a.Collider, b.Collider, point.AtHeight(a.Collider.WorldCenter.Y));

        int giving = (a.GivesWay ? 1 : 0) + (b.GivesWay ? 1 : 0);
        if (gap >= 0 || giving == 0 || a.Collider.IsTrigger || b.Collider.IsTrigger)
            return;
        if (a.GivesWay)
            Push(ref a, outward * -gap / giving);
        if (b.GivesWay)
            Push(ref b, outward * gap / giving);
    }

    /// <summary>
    /// Whether the round shape <paramref name="a"/> crossed <paramref name="b"/> since the last step.
    /// </summary>
    private static bool PassedThrough(in Participant a, in Participant b)
    {
        var travel = a.Travel - b.Travel;
        int samples = (int)(travel.Length() / Stride(a.Outline.Reach));
        for (int i = 1; i <= samples; i++)
        {
            if (b.Outline.DistanceTo(a.Outline.Center - travel * i / (samples + 1), out _) < a.Outline.Reach)
                return true;
        }
        return false;
    }

    private static float Stride(float radius) => MathF.Max(radius / 2, ShortestStride);

    private readonly record struct Placement(Footprint Footprint, bool IsMover, bool IsTrigger, bool IsFloor)
    {
        public static Placement Of(Collider collider) => collider.Body is null
            ? new Placement(collider.Footprint, false, collider.IsTrigger, PhysicsWorld.IsFloor(collider))
            : new Placement(default, true, collider.IsTrigger, false);
    }
}
