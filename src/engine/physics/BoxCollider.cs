namespace PatchworkZoo.Engine;

/// <summary>A box that may be turned about the upright axis. It meets round shapes, never other boxes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(out field, value);
    } = Vector3.One;

    internal override float? Cast(in Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var span = RaySpan.Whole;
        for (int axis = 0; axis < 3; axis++)
            span = span.InSlab(origin[axis], direction[axis], Size[axis] / 2);
        return span.Entry;
    }

    private protected override float MeasureTop() => WorldCenter.Y + Size.Y * UprightScale / 2;

    // Half of each side, along the node's axes as they lie in the world, however they are turned.
    internal override float MeasureBoundRadius()
    {
        ref readonly var world = ref Node.WorldMatrix;
        return (Size.X * world.X.Length() + Size.Y * world.Y.Length() + Size.Z * world.Z.Length()) / 2;
    }

    private protected override Footprint MeasureFootprint()
    {
        Vector2 x = Node.WorldMatrix.X.AsVector3().OnGround(), z = Node.WorldMatrix.Z.AsVector3().OnGround();
        var half = new Vector2(Size.X * x.Length(), Size.Z * z.Length()) / 2;
        return Footprint.Box(WorldCenter.OnGround(), half, x.Normalized());
    }
}
