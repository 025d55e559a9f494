using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

internal sealed partial class PhysicsWorld
{
    // Rounding in a cast must never let a shape slip past the sphere about it.
    private const float BoundSlack = 1e-3f;

    // Beside each collider, a sphere about it, kept while it stands still: a cast past still scenery reads only these.
    private readonly List<RayBound> _rayBounds = [];

    // A collider moved while the numbers were out of date, so that no one sphere can be trusted.
    private bool _areRayBoundsStale;

    /// <summary>
    /// False only if the ray surely passes the collider at <paramref name="index"/> within <paramref name="length"/>.
    /// Call <see cref="PrepareRays"/> first.
    /// </summary>
    public bool MayMeet(int index, in Ray ray, float length)
    {
        var bound = _rayBounds[index];
        if (!bound.IsKnown)
        {
            bound = RayBound.Of(Colliders[index]);
            // A body moves nearly every frame: keeping its sphere would cost each move more than it saves a cast.
            if (Colliders[index].Body is null)
                _rayBounds[index] = bound;
        }
        float speedSquared = ray.Direction.LengthSquared();
        float along = speedSquared > 0 ? Vector3.Dot(bound.Center - ray.Origin, ray.Direction) / speedSquared : 0;
        along = MathF.Min(MathF.Max(along, 0), length);
        // Written so that a ray of no real numbers falls through to the cast.
        return !(Vector3.DistanceSquared(ray.At(along), bound.Center) > bound.Reach * bound.Reach);
    }

    public void PrepareRays()
    {
        Renumber();
        if (!_areRayBoundsStale)
            return;
        CollectionsMarshal.AsSpan(_rayBounds).Clear();
        _areRayBoundsStale = false;
    }

    /// <summary>Only for a collider without a body, whose sphere is kept.</summary>
    public void ForgetBound(Collider collider)
    {
        if (_isIndexStale)
            _areRayBoundsStale = true;
        else
            _rayBounds[collider.Index] = default;
    }

    private readonly record struct RayBound(Vector3 Center, float Reach, bool IsKnown)
    {
        public static RayBound Of(Collider collider) =>
            new(collider.WorldCenter, collider.MeasureBoundRadius() * (1 + BoundSlack) + BoundSlack, true);
    }
}
