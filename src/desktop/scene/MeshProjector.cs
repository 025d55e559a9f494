using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Projects, culls and lights meshes on the processor. A software rasteriser pays dearly for every call and every
/// triangle it is handed, seen or not; this way it gets a pass in one call, and only the triangles that show.
/// </summary>
internal sealed class MeshProjector
{
    private const uint NotAdded = uint.MaxValue;

    // In pixels, beyond the rounding of a triangle's corners by the rasteriser.
    private const float SplitSlack = 1;

    private Corner[] _corners = new Corner[1024];

    /// <summary>The viewport, to leave out what slips between its pixels. None where edges are smoothed.</summary>
    public PixelSize? Pixels { get; set; }

    /// <summary>
    /// Where a view drawn in two parts is parted: the first row of the upper part, with rows counted upward. A
    /// triangle that may reach the upper part goes to a batch's indices, one that may reach the lower part to its
    /// other indices, and one that may reach both to both. None where the view is drawn whole.
    /// </summary>
    public float? Split { get; set; }

    public void Add(in Projection projection, in ToyLight light, TriangleBatch<ColorVertex> into)
    {
        if (projection.IsFlat)
        {
            Add(projection, new FlatShading(projection.Color), into);
            return;
        }
        var shading =
            new MaterialShading(projection.Color, projection.Blend, projection.Lit, projection.World, in light);
        Add(projection, shading, into);
    }

    private void Add<TShading>(
        in Projection projection, scoped in TShading shading, TriangleBatch<ColorVertex> into)
        where TShading : struct, IShading, allows ref struct
    {
        var (mesh, toClip, facing) = (projection.Mesh, projection.ToClip, projection.Facing);
        var frustum = new Frustum(toClip);
        foreach (ref readonly var chunk in MeshChunk.Of(mesh).AsSpan(projection.Chunks))
        {
            if (!frustum.Touches(chunk.Bounds))
                continue;
            var vertices = mesh.Vertices.Slice(chunk.FirstVertex, chunk.VertexCount);
            Project(vertices, toClip);
            var indices = mesh.Indices.Slice(chunk.FirstIndex, chunk.IndexCount);
            AddTriangles(indices, vertices, chunk.FirstVertex, facing, shading, into);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toClip)
    {
        if (_corners.Length < vertices.Length)
            _corners = new Corner[vertices.Length];
        var corners = _corners.AsSpan(0, vertices.Length);
        Vector4 x = toClip.X, y = toClip.Y, z = toClip.Z, origin = toClip.W;
        var half = (Pixels?.Vector ?? Vector2.NaN) / 2;
        for (int i = 0; i < corners.Length; i++)
        {
            var position = vertices[i].Position;
            var clip = (x * position.X + y * position.Y + z * position.Z + origin).AsVector128();
            var w = Vector128.Shuffle(clip, Vector128.Create(3));
            ref var corner = ref corners[i];
            corner.Clip = clip.AsVector4();
            corner.Outside = Vector128.GreaterThan(clip, w).ExtractMostSignificantBits()
                | Vector128.LessThan(clip, -w).ExtractMostSignificantBits() << 4;
            corner.Pixel = corner.Clip.W > 0
                ? corner.Clip.AsVector2() / corner.Clip.W * half + half - new Vector2(0.5f)
                : Vector2.NaN;
            corner.Index = NotAdded;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles<TShading>(
        ReadOnlySpan<ushort> indices, ReadOnlySpan<Vertex> vertices, int firstVertex, float facing, TShading shading,
        TriangleBatch<ColorVertex> into)
        where TShading : struct, IShading, allows ref struct
    {
        // Each corner of a triangle adds a vertex at most, so runs sized by their triangles never grow.
        into.Reserve(Math.Min(vertices.Length, indices.Length), indices.Length);
        bool splits = Split.HasValue;
        float split = Split ?? 0;
        if (splits)
            into.ReserveOther(indices.Length);
        var corners = _corners.AsSpan(0, vertices.Length);
        for (; indices.Length >= 3; indices = indices[3..])
        {
            int i = indices[0] - firstVertex, j = indices[1] - firstVertex, k = indices[2] - firstVertex;
            ref Corner a = ref corners[i], b = ref corners[j], c = ref corners[k];
            if ((a.Outside & b.Outside & c.Outside) != 0 || Winding(a.Clip, b.Clip, c.Clip) * facing > 0)
                continue;
            if (Coverage.MissesEveryPixel(a.Pixel, b.Pixel, c.Pixel))
                continue;
            uint first = IndexOf(ref a, vertices[i], ref shading, into);
            uint second = IndexOf(ref b, vertices[j], ref shading, into);
            uint third = IndexOf(ref c, vertices[k], ref shading, into);
            if (!splits)
            {
                into.AddTriangle(first, second, third);
                continue;
            }
            // A corner that is not a number, behind the camera, may send its triangle anywhere.
            float low = MathF.Min(a.Pixel.Y, MathF.Min(b.Pixel.Y, c.Pixel.Y));
            float high = MathF.Max(a.Pixel.Y, MathF.Max(b.Pixel.Y, c.Pixel.Y));
            if (!(high < split - SplitSlack))
                into.AddTriangle(first, second, third);
            if (!(low > split + SplitSlack))
                into.AddOtherTriangle(first, second, third);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint IndexOf<TShading>(
        ref Corner corner, in Vertex vertex, ref TShading shading, TriangleBatch<ColorVertex> into)
        where TShading : struct, IShading, allows ref struct
    {
        if (corner.Index == NotAdded)
            corner.Index = into.AddVertex(new ColorVertex(corner.Clip, shading.ColorOf(vertex)));
        return corner.Index;
    }

    // Negative when clockwise. Taken before the division by w, it also holds for corners behind the camera.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Winding(Vector4 a, Vector4 b, Vector4 c)
    {
        Vector4 u = b - a, v = c - a;
        return a.X * (u.Y * v.W - u.W * v.Y) + a.Y * (u.W * v.X - u.X * v.W) + a.W * (u.X * v.Y - u.Y * v.X);
    }

    private struct Corner
    {
        public Vector4 Clip;

        /// <summary>With the pixels' centres at whole numbers; not a number where that is unknown.</summary>
        public Vector2 Pixel;

        /// <summary>One bit for each side of the view that the corner lies beyond.</summary>
        public uint Outside;

        /// <summary>In the batch, once a triangle that shows has needed the corner.</summary>
        public uint Index;
    }
}
