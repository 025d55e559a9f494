/*
 * Queues one mesh per particle: emitters of solid style join the opaque meshes as they are taken,
 * while the others wait in the see-through list until QueueSeeThrough has sorted it and passes
 * them to Add.
 */
namespace PatchworkZoo.Desktop;

internal sealed partial class ScenePass
{
    private static bool IsSolid(ParticleStyle style) => !style.FacesViewer && !style.Fades;

    private void Take(ParticleEmitter emitter)
    {
        // A see-through emitter is sorted whole, by its node's origin; its particles are not
        // sorted among themselves.
        if (IsSolid(emitter.Style))
            Add(emitter);
        else
            AddLater(emitter, emitter.Node.WorldMatrix.Translation);
    }

    private void Add(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        ref readonly var world = ref emitter.Node.WorldMatrix;
        // Only the Y axis is measured, so uneven scaling of the node does not stretch particles.
        float scale = world.Y.Length();
        var blend = IsSolid(style) ? Blend.Opaque : Blend.Transparent;
        foreach (ref readonly var particle in emitter.Particles)
        {
            float angle = style.PointsAhead ? Heading(particle.Velocity, world) : particle.Angle;
            var turn = style.FacesViewer
                ? _view.Rotation * Geometry.Euler(0, 0, angle)
                : Geometry.Euler(particle.Angle, particle.Angle * 0.7f, 0);
            float size = emitter.SizeOf(particle) * scale;
            var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            placement.Translation = Vector3.Transform(particle.Position, world);
            var color = emitter.ColorOf(particle) * _view.Tint;
            float facing = style.FacesViewer ? 0 : Facing(placement);
            _projections.Add(new(style.Mesh, placement * _view.ToClip, facing, placement, color, blend,
                Lit: !style.FacesViewer, IsFlat: false));
        }
    }

    private float Heading(Vector3 velocity, in Matrix4x4 world)
    {
        // Undoing the view's rotation leaves the velocity along the viewer's axes: straight up
        // gives 0 degrees, right gives -90.
        var seen = Quaternion.Conjugate(_view.Rotation).Rotate(Vector3.TransformNormal(velocity, world));
        return MathF.Atan2(-seen.X, seen.Y) * Geometry.RadiansToDegrees;
    }
}
