/*
 * Transforms, lights and culls meshes on the CPU and hands the stream finished clip-space
 * triangles. Add collects running renderers and emitters from node trees; Draw then takes one view
 * of them and empties the lists, so everything must be added again for the next view. Draw goes
 * through opaque meshes, solid particles, shadows, blended meshes and lastly particles that face
 * the viewer. Meshes and particles pass through DrawMesh, shadows through DrawShadows, and both
 * end in AddTriangles.
 */
namespace PatchworkZoo.Desktop;

/// <summary>A way of looking at nodes.</summary>
/// <param name="Facing">The viewer's rotation.</param>
/// <param name="CloseUpUnit">From which length in clip space a mesh's unit counts as close up.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 ToClip, Quaternion Facing, Lighting Lighting, Color Tint, float CloseUpUnit, bool HasGround);

/// <summary>Culls, places and lights meshes and particles, and streams the triangles that face the viewer.</summary>
internal sealed class ModelPainter(TriangleStream stream)
{
    // The sun reaches a little way round a shape, which keeps small meshes looking soft.
    private const float LightWrap = 0.25f;
    private const float SkyShare = 0.14f;

    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<ParticleEmitter> _emitters = [];
    private readonly List<(float Depth, int Order, MeshRenderer Renderer)> _seen = [];
    /// <summary>
    /// Scratch space reused for each mesh, indexed by vertex, so no mesh may have more than
    /// MaxVertices.
    /// </summary>
    private readonly byte[] _outside = new byte[Mesh.MaxVertices];
    private Viewpoint _view;

    public void Add(Node node)
    {
        // An inactive node hides its whole subtree, as the children are not visited either.
        if (!node.Active)
            return;
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer { IsRunning: true } renderer)
                _renderers.Add(renderer);
            else if (component is ParticleEmitter { IsRunning: true } emitter)
                _emitters.Add(emitter);
        }
        foreach (var child in node.Children)
            Add(child);
    }

    /// <summary>Draws what was added, and forgets it.</summary>
    public void Draw(in Viewpoint view)
    {
        _view = view;
        var frustum = new Frustum(view.ToClip);
        foreach (var renderer in _renderers)
        {
            var bounds = renderer.WorldBounds;
            // Without ground nothing is culled here. The running count serves as a tie-breaker for
            // the sort.
            if (!view.HasGround || frustum.Touches(bounds))
                _seen.Add((Vector4.Transform(bounds.Center, view.ToClip).Z, _seen.Count, renderer));
        }
        // List.Sort is not stable, so equal depths fall back on the order of adding; otherwise
        // blended meshes could swap places between frames.
        _seen.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));

        stream.Use(view.Tint.A < 1 ? Pass.Transparent : Pass.Opaque);
        foreach (var (_, _, renderer) in _seen)
        {
            // The material's alpha is ignored for opaque meshes, but the view's tint can still
            // fade them.
            if (renderer.Material.Blend == Blend.Opaque)
                DrawRenderer(renderer, renderer.Material.Color with { A = 1 });
        }
        DrawParticles(facingViewer: false);
        if (view.HasGround)
            DrawShadows(frustum);
        stream.Use(Pass.Transparent);
        // Backwards through the sorted list, from the largest depth, so that nearer blended meshes
        // go over farther ones.
        for (int i = _seen.Count - 1; i >= 0; i--)
        {
            if (_seen[i].Renderer.Material.Blend != Blend.Opaque)
                DrawRenderer(_seen[i].Renderer, _seen[i].Renderer.Material.Color);
        }
        DrawParticles(facingViewer: true);
        _renderers.Clear();
        _emitters.Clear();
        _seen.Clear();
    }

    /// <summary>
    /// One bit for each side of the view that the point lies beyond: X = 3, Y = -5, W = 2 gives 2 +
    /// 4 = 6. Comparing with W avoids a division.
    /// </summary>
    private static byte OutsideOf(Vector4 p) =>
        (byte)((p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0));

    private void DrawRenderer(MeshRenderer renderer, Color color)
    {
        var world = renderer.Node.WorldMatrix;
        var mesh = renderer.Mesh;
        if (renderer.CloseUp is { } closeUp)
        {
            var up = _view.Facing.Rotate(Vector3.UnitY) * world.Y.Length();
            // The length on the screen of one mesh unit held upright to the viewer, where 1 is
            // half the screen's height. A length of 0.1 at W = 2 gives 0.05, which passes a limit
            // of 0.045.
            float unit = Vector3.TransformNormal(up, _view.ToClip).AsVector2().Length() / Vector4.Transform(world.Translation, _view.ToClip).W;
            mesh = unit > _view.CloseUpUnit ? closeUp.Value : mesh;
        }
        var material = renderer.Material;
        DrawMesh(mesh, world, color, material.Lit, material.TwoSided, material.Blend == Blend.Additive);
    }

    private void DrawParticles(bool facingViewer)
    {
        foreach (var emitter in _emitters)
        {
            if (emitter.Style.FacesViewer != facingViewer)
                continue;
            var world = emitter.Node.WorldMatrix;
            foreach (ref readonly var particle in emitter.Particles)
            {
                // Facing particles only roll in the screen's plane; the others tumble about two
                // axes at different rates.
                var turn = facingViewer
                    ? _view.Facing * Geometry.Euler(0, 0, particle.Angle)
                    : Geometry.Euler(particle.Angle, particle.Angle * 0.7f, 0);
                // The node's scale and position carry over to a particle, but its rotation does
                // not turn the particle itself.
                var placement = Matrix4x4.CreateScale(emitter.SizeOf(particle) * world.Y.Length()) * Matrix4x4.CreateFromQuaternion(turn);
                placement.Translation = Vector3.Transform(particle.Position, world);
                DrawMesh(emitter.Style.Mesh, placement, emitter.ColorOf(particle), !facingViewer, facingViewer, additive: false);
            }
        }
    }

    private void DrawShadows(in Frustum frustum)
    {
        var (sun, height) = (_view.Lighting.SunDirection, _view.Lighting.ShadowHeight);
        var flatten = Matrix4x4.Identity;
        // Slides each point along the sun's direction down to Y = 0; the translation then lifts it
        // to the shadow height. With a sun of (1, -2, 0), a point 2 high moves by 1 in X. The
        // sun's Y must not be 0.
        flatten.Y = new Vector4(-sun.X / sun.Y, 0, -sun.Z / sun.Y, 0);
        flatten.Translation = new Vector3(0, height, 0);
        uint shade = TriangleStream.Pack(_view.Lighting.Shadow.Vector);

        stream.Use(Pass.Shadow);
        // Goes through all renderers, not just those seen, because a mesh outside the view can
        // cast a shadow into it.
        foreach (var renderer in _renderers)
        {
            if (renderer.Shadow is not { } mesh)
                continue;
            var placement = renderer.Node.WorldMatrix * flatten;
            if (!frustum.Touches(mesh.Bounds.Transformed(placement)))
                continue;
            var toClip = placement * _view.ToClip;
            var vertices = stream.Reserve(mesh.Vertices.Length, mesh.Indices.Length, out int first);
            for (int i = 0; i < vertices.Length; i++)
                vertices[i] = new StreamVertex(Vector4.Transform(mesh.Vertices[i].Position, toClip), default, shade);
            // Flattening makes the determinant 0, so its sign cannot tell the winding and the
            // front is fixed.
            AddTriangles(mesh.Indices, vertices, first, front: 1);
        }
    }

    private void DrawMesh(Mesh mesh, in Matrix4x4 world, Color color, bool lit, bool twoSided, bool additive)
    {
        // A node scaled to nothing along an axis is skipped; otherwise the sign tells whether the
        // node mirrors its mesh, which reverses the winding.
        float determinant = world.GetDeterminant();
        if (determinant == 0)
            return;
        var toClip = world * _view.ToClip;
        var tint = (color * _view.Tint).Vector;
        // The light is carried into the mesh's own space once, instead of every normal out of it.
        var back = Matrix4x4.Transpose(world);
        var toSun = Vector3.TransformNormal(-_view.Lighting.SunDirection, back).Normalized();
        var toSky = Vector3.TransformNormal(Vector3.UnitY, back).Normalized();
        // W is 0 in both so that light leaves alpha alone; the UnitW added below multiplies it by
        // exactly 1.
        Vector4 ambient = _view.Lighting.Ambient.Vector with { W = 0 }, sunlight = _view.Lighting.Sun.Vector with { W = 0 };

        var source = mesh.Vertices;
        var vertices = stream.Reserve(source.Length, mesh.Indices.Length, out int first);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var shown = vertex.Color.Vector * tint;
            if (lit)
            {
                // With the wrap, a normal at right angles to the sun still gets 0.25 / 1.25 = 0.2,
                // and light ends at a dot product of -0.25.
                float sun = MathF.Max(0, (Vector3.Dot(vertex.Normal, toSun) + LightWrap) / (1 + LightWrap));
                // Ambient light ranges from 0.86 for a normal facing down to 1.14 for one facing
                // up.
                shown *= ambient * (1 + SkyShare * Vector3.Dot(vertex.Normal, toSky)) + sunlight * sun + Vector4.UnitW;
            }
            shown = TriangleStream.Premultiply(shown);
            // In premultiplied blending, an alpha of 0 adds the colour without dimming what is
            // behind.
            uint packed = TriangleStream.Pack(additive ? shown with { W = 0 } : shown);
            vertices[i] = new StreamVertex(Vector4.Transform(vertex.Position, toClip), default, packed);
        }
        AddTriangles(mesh.Indices, vertices, first, twoSided ? 0 : MathF.Sign(determinant));
    }

    /// <param name="front">1 keeps the triangles that run clockwise on the screen, -1 the others, 0 all.</param>
    private void AddTriangles(ReadOnlySpan<ushort> indices, Span<StreamVertex> vertices, int first, int front)
    {
        var outside = _outside;
        for (int i = 0; i < vertices.Length; i++)
            outside[i] = OutsideOf(vertices[i].Position);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            // Dropped only if all three corners lie beyond the same side; a triangle whose corners
            // are outside different sides may still cross the view.
            if ((outside[a] & outside[b] & outside[c]) != 0)
                continue;
            Vector3 p = Homogeneous(vertices[a]), q = Homogeneous(vertices[b]), r = Homogeneous(vertices[c]);
            // The triple product gives the winding without dividing by W, so corners behind the
            // viewer need no special case. At W = 1, the corners (0, 0), (1, 0), (0, 1) run
            // anticlockwise and give 1, so a front of 1 drops them. A front of 0 makes every
            // product 0 and keeps all.
            if (Vector3.Dot(p, Vector3.Cross(q - p, r - p)) * front <= 0)
                stream.Triangle(first + a, first + b, first + c);
        }

        static Vector3 Homogeneous(in StreamVertex v) => new(v.Position.X, v.Position.Y, v.Position.W);
    }
}
