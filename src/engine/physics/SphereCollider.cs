/*
 * Derives cast, top, bound and footprint from one scaled radius, so that they agree with each
 * other.
 */
namespace PatchworkZoo.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(out field, value);
    } = 0.5f;

    /// <summary>
    /// The larger scale counts, so the shape stays a ball under uneven scaling: 0.5 at scales 2 and
    /// 3 gives 1.5.
    /// </summary>
    private float WorldRadius => Radius * MathF.Max(PlanarScale, UprightScale);

    internal override float? Cast(in Ray ray) =>
        RaySpan.Whole.InBall(ray.Origin - WorldCenter, ray.Direction, WorldRadius).Entry;

    private protected override float MeasureTop() => WorldCenter.Y + WorldRadius;

    internal override float MeasureBoundRadius() => WorldRadius;

    private protected override Footprint MeasureFootprint() => Footprint.Circle(WorldCenter.OnGround(), WorldRadius);
}
