namespace PatchworkZoo.Engine;

/// <summary>
/// The layer matrix and the queries. Queries see triggers too, and colliders where they are right now.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Every layer meets every other until told otherwise.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => PhysicsWorld.Current.SetLayersMeet(a, b, meet);

    /// <summary>
    /// Room for <paramref name="more"/> colliders beyond those there are now, so that a scene that comes to hold them
    /// grows none of the lists of a step.
    /// </summary>
    public static void MakeRoomFor(int more) => PhysicsWorld.Current.MakeRoomFor(more);

    public static bool Raycast(in Ray ray, out RayHit nearest, float length = float.MaxValue, int mask = AllLayers)
    {
        var hits = PhysicsWorld.Current.ScratchHits;
        RaycastAll(ray, hits, length, mask);
        nearest = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with everything that the ray enters, nearest first.</summary>
    public static void RaycastAll(in Ray ray, List<RayHit> hits, float length = float.MaxValue, int mask = AllLayers)
    {
        hits.Clear();
        var physics = PhysicsWorld.Current;
        physics.PrepareRays();
        var colliders = physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (!physics.MayMeet(i, ray, length))
                continue;
            var collider = colliders[i];
            if (IsOn(collider, mask) && collider.Cast(ray) is { } distance && distance <= length)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static bool AnyInSphere(Vector3 center, float radius, int mask = AllLayers)
    {
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Overlaps(collider, center, radius, mask))
                return true;
        }
        return false;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into the sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int mask = AllLayers)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Overlaps(collider, center, radius, mask))
                found.Add(collider);
        }
    }

    private static bool IsOn(Collider collider, int mask) => (mask & 1 << collider.Node.Layer) != 0;

    private static bool Overlaps(Collider collider, Vector3 center, float radius, int mask) =>
        IsOn(collider, mask) && !PhysicsWorld.IsFloor(collider)
        && collider.Footprint.DistanceTo(center.OnGround(), out _) <= radius;
}
