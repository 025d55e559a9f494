namespace PatchworkZoo.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override float Top => WorldCenter.Y + WorldRadius;

    internal override Footprint Footprint => Footprint.Circle(WorldCenter.OnGround(), WorldRadius);

    private float WorldRadius => Radius * MathF.Max(PlanarScale, UprightScale);

    internal override float? Cast(in Ray ray) =>
        RaySpan.Whole.InBall(ray.Origin - WorldCenter, ray.Direction, WorldRadius).Entry;
}
