namespace PatchworkZoo.Content;

/// <summary>Sets ornaments out, merging those of one square of the map so that they are culled together.</summary>
internal sealed class Landscaper(float chunkSide)
{
    private const int Seed = 7;

    private readonly Dictionary<(int X, int Z), (MeshBuilder Shapes, MeshBuilder Shadows)> _chunks = [];
    private readonly List<(Vector2 Center, float Radius)> _taken = [];

    // Scenery has chance of its own: it looks the same every time and cannot change the course of a seeded game.
    private readonly Random _chance = new(Seed);

    /// <summary>For what is painted on the ground.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>What stands in the way of fighters, and so is not merged.</summary>
    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>The parts of lively ornaments, which cannot be merged since they move.</summary>
    public List<Mover> Movers { get; } = [];

    public float Between(float least, float most) => float.Lerp(least, most, _chance.NextSingle());

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    public void Put(Ornament ornament, float x, float z, float scale = 1, float yaw = 0)
    {
        var square = ((int)MathF.Floor(x / chunkSide), (int)MathF.Floor(z / chunkSide));
        if (!_chunks.TryGetValue(square, out var chunk))
            _chunks[square] = chunk = (new MeshBuilder(), new MeshBuilder());
        Stamp(ornament.Mesh, chunk.Shapes);
        if (ornament.Shadow is { } shadow)
            Stamp(shadow, chunk.Shadows);
        KeepClear(x, z, RadiusOf(ornament) * scale);

        void Stamp(Mesh mesh, MeshBuilder into)
        {
            using (into.At(new(x, 0, z), new(0, yaw, 0), new Vector3(scale)))
                into.Add(mesh);
        }
    }

    public void Put(Lively piece, float x, float z, float scale = 1, float yaw = 0)
    {
        Put(piece.Still, x, z, scale, yaw);
        Animate(piece, new(x, z), scale, yaw);
    }

    private void Animate(Lively piece, Vector2 at, float scale = 1, float yaw = 0) =>
        Movers.Add(new Mover(piece, at, scale, yaw, PhaseAt(at.X, at.Y)));

    /// <summary>Puts something that cannot be walked through within <paramref name="radius"/> of its foot.</summary>
    public void PutObstacle(Ornament ornament, Vector2 at, float radius, float scale = 1, float yaw = 0)
    {
        Obstacles.Add(new Obstacle(ornament, at, radius, scale, yaw));
        KeepClear(at.X, at.Y, MathF.Max(radius, RadiusOf(ornament) * scale));
    }

    /// <summary>Puts an obstacle whose moving parts fade with it when it hides the player.</summary>
    public void PutObstacle(Lively piece, Vector2 at, float radius, float scale = 1, float yaw = 0)
    {
        var moving = new Mover(piece, at, scale, yaw, PhaseAt(at.X, at.Y));
        Obstacles.Add(new Obstacle(piece.Still, at, radius, scale, yaw, moving));
        KeepClear(at.X, at.Y, MathF.Max(radius, RadiusOf(piece.Still) * scale));
    }

    /// <summary>Puts one on the right and its twin on the left.</summary>
    public void PutPair(Ornament ornament, float x, float z, float scale = 1, float yaw = 0)
    {
        Put(ornament, x, z, scale, yaw);
        Put(ornament, -x, z, scale, -yaw);
    }

    /// <summary>Joins lengths of a fence or hedge, each drawn along x about its origin, between two points.</summary>
    public void PutRow(Ornament piece, float length, Vector2 from, Vector2 to, float scale = 1)
    {
        int count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / (length * scale)));
        var step = (to - from) / count;
        float yaw = -MathF.Atan2(step.Y, step.X) * Geometry.RadiansToDegrees;
        for (int i = 0; i < count; i++)
        {
            var middle = from + step * (i + 0.5f);
            Put(piece, middle.X, middle.Y, step.Length() / length, yaw);
        }
    }

    /// <summary>Makes later scattering avoid a circle.</summary>
    public void KeepClear(float x, float z, float radius) => _taken.Add((new(x, z), radius));

    /// <summary>Makes later scattering avoid a winding band.</summary>
    public void KeepClear(Vector2[] through, float width)
    {
        var curve = GroundPaint.Curve(through);
        for (int i = 1; i < curve.Length; i++)
        {
            float length = Vector2.Distance(curve[i - 1], curve[i]);
            for (float walked = 0; walked < length; walked += width / 2)
                _taken.Add((Vector2.Lerp(curve[i - 1], curve[i], walked / length), width / 2));
        }
    }

    /// <summary>Strews up to <paramref name="count"/> over a plot's free ground, each a little different.</summary>
    public void Scatter(
        IReadOnlyList<Ornament> kinds, int count, Plot plot, float scale = 1, Func<Vector2, bool>? where = null)
    {
        const int TriesEach = 12;
        for (int tries = count * TriesEach; count > 0 && tries > 0; tries--)
        {
            var (kind, point, size) = (OneOf(kinds), PointIn(plot), scale * Between(0.85f, 1.2f));
            if (where?.Invoke(point) == false || !IsFree(point, RadiusOf(kind) * size))
                continue;
            Put(kind, point.X, point.Y, size, Between(-50, 50));
            count--;
        }
    }

    /// <summary>Breaks up a plain ground with blobs of a colour close to its own.</summary>
    public void Dapple(Color color, int count, Plot plot, float radius, float coat = GroundPaint.Lawn)
    {
        for (int i = 0; i < count; i++)
        {
            var (point, size) = (PointIn(plot), radius * Between(0.6f, 1.3f));
            Ground.Blob(new(point.X, coat, point.Y), new(size, size * 0.75f), color, 20);
        }
    }

    public Vector2 PointIn(Plot plot) => new(Between(plot.Left, plot.Right), Between(plot.Near, plot.Far));

    public Ornament[] Finish()
    {
        var chunks = _chunks.Values.Select(chunk =>
            new Ornament(chunk.Shapes.Build(), chunk.Shadows.TriangleCount > 0 ? chunk.Shadows.Build() : null));
        return Ground.TriangleCount > 0 ? [new Ornament(Ground.Build()), .. chunks] : [.. chunks];
    }

    // Out of step with its neighbours, without drawing on the chance that sets the rest out.
    private static float PhaseAt(float x, float z)
    {
        float mixed = 0.137f * x + 0.291f * z;
        return mixed - MathF.Floor(mixed);
    }

    // Less than it really covers, so that crowns may touch.
    private static float RadiusOf(Ornament ornament) =>
        0.38f * MathF.Max(ornament.Mesh.Bounds.Size.X, ornament.Mesh.Bounds.Size.Z);

    private bool IsFree(Vector2 point, float radius)
    {
        foreach (var (center, taken) in _taken)
        {
            if (Vector2.DistanceSquared(center, point) < (taken + radius) * (taken + radius))
                return false;
        }
        return true;
    }
}
