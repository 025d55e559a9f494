namespace PatchworkZoo.Engine;

/// <summary>Gathers shapes into one mesh. Shapes are placed in the frame that <see cref="At"/> has set up.</summary>
public sealed partial class MeshBuilder
{
    // About a fine creature's whole body: room for it is worth keeping, while a builder of scenery's would be too much.
    private const int MostSpareVertices = 1 << 14;

    // Meshes are made one after another, some in play. A builder that keeps its room makes no garbage as it grows.
    [ThreadStatic]
    private static MeshBuilder? t_spare;

    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;
    private bool _mirrored;

    public int TriangleCount => _indices.Count / 3;

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        // Taken, so that a mesh made while drawing this one gets a builder of its own.
        var builder = t_spare ?? new MeshBuilder();
        t_spare = null;
        draw(builder);
        var mesh = builder.Build();
        if (builder._vertices.Capacity <= MostSpareVertices)
        {
            builder.Clear();
            t_spare = builder;
        }
        return mesh;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Moves, turns and stretches what is added until the result is disposed. Frames nest.</summary>
    public Frame At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        In(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Geometry.Euler(euler))
            * Matrix4x4.CreateTranslation(position));

    public Frame In(Matrix4x4 placement)
    {
        var outer = new Frame(this, _frame);
        SetFrame(placement * _frame);
        return outer;
    }

    /// <summary>Draws twice: as given, and mirrored from right to left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (In(Matrix4x4.CreateScale(-1, 1, 1)))
            draw();
    }

    public void Add(Mesh mesh, Color? tint = null)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color * (tint ?? Color.White));
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, _frame), Vector3.TransformNormal(normal, _normalFrame).Normalized(), color));
        return _vertices.Count - 1;
    }

    /// <summary>Faces along Cross(b - a, c - a): its corners run clockwise for whoever sees it.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)(_mirrored ? c : b));
        _indices.Add((ushort)(_mirrored ? b : c));
    }

    private void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        SetFrame(Matrix4x4.Identity);
    }

    private void SetFrame(Matrix4x4 frame)
    {
        _frame = frame;
        _mirrored = frame.GetDeterminant() < 0;
        _normalFrame = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
