/*
 * Casts against a cylinder by narrowing one span twice, by a circle on the ground and by a slab of
 * height, while its footprint is the circle alone.
 */
namespace PatchworkZoo.Engine;

/// <summary>An upright cylinder about <see cref="Collider.Center"/>.</summary>
public sealed class RoundCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(out field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(out field, value);
    } = 2;

    internal override float? Cast(in Ray ray)
    {
        var origin = ray.Origin - WorldCenter;
        var span = RaySpan.Whole
            .InBall(origin.Flat(), ray.Direction.Flat(), Radius * PlanarScale)
            .InSlab(origin.Y, ray.Direction.Y, Height * UprightScale / 2);
        return span.Entry;
    }

    private protected override float MeasureTop() => WorldCenter.Y + Height * UprightScale / 2;

    /// <summary>
    /// From the center to the rim of either end: a scaled radius of 3 and height of 8 give the
    /// length of (3, 4), which is 5.
    /// </summary>
    internal override float MeasureBoundRadius() =>
        new Vector2(Radius * PlanarScale, Height * UprightScale / 2).Length();

    private protected override Footprint MeasureFootprint() =>
        Footprint.Circle(WorldCenter.OnGround(), Radius * PlanarScale);
}
