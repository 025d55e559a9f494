namespace PatchworkZoo.Engine;

public sealed partial class MeshBuilder
{
    private static readonly Vector3[] BoxFaces =
        [Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY];

    /// <summary>A flat shape whose corners, clockwise for whoever sees it, can all be seen from the first.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = _vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal.Normalized(), color);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A rectangle that faces up, of the given size along x and z.</summary>
    public void Patch(Vector3 center, Vector2 size, Color color)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        Polygon([center - x - z, center - x + z, center + x + z, center + x - z], color);
    }

    public void Box(Vector3 center, Vector3 size, Color color)
    {
        foreach (var face in BoxFaces)
        {
            var (u, v) = AxesOf(face);
            Polygon([Corner(face - u - v), Corner(face + u - v), Corner(face + u + v), Corner(face - u + v)], color);
        }

        Vector3 Corner(Vector3 direction) => center + direction * size / 2;
    }

    /// <summary>A box with softened edges, in 44 triangles.</summary>
    public void RoundedBox(Vector3 center, Vector3 size, float radius, Color color)
    {
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        var vertices = new Dictionary<(Vector3 Corner, Vector3 Face), int>();
        foreach (var face in BoxFaces)
        {
            var (u, v) = AxesOf(face);
            Vector3[] corners = [face - u - v, face + u - v, face + u + v, face - u + v];
            Vector3[] beyond = [-v, u, v, -u];
            for (int i = 0; i < 4; i++)
            {
                Vector3 corner = corners[i], next = corners[(i + 1) % 4];
                if (i % 2 == 0)
                    AddTriangle(On(corner, face), On(next, face), On(corners[(i + 2) % 4], face));
                // Each of an edge's two faces brings half of its bevel; top and bottom bring the corners.
                AddTriangle(On(next, face), On(corner, face), On(corner, beyond[i]));
                if (face.Y != 0)
                    AddTriangle(On(next, face), On(next, beyond[i]), On(next, beyond[(i + 1) % 4]));
            }
        }

        int On(Vector3 corner, Vector3 face)
        {
            if (!vertices.TryGetValue((corner, face), out int index))
                vertices[(corner, face)] = index = AddVertex(center + corner * core + face * radius, face, color);
            return index;
        }
    }

    /// <summary>
    /// An outline in the xy plane given thickness along z. Its corners run clockwise as seen from -z and can all be
    /// seen from the first.
    /// </summary>
    public void Slab(ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        var front = new Vector3[outline.Length];
        var back = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            front[i] = new Vector3(outline[i], -thickness / 2);
            back[(outline.Length - i) % outline.Length] = new Vector3(outline[i], thickness / 2);
        }
        Polygon(front, color);
        Polygon(back, color);
        var depth = new Vector3(0, 0, thickness);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = front[i], b = front[(i + 1) % outline.Length];
            Polygon([b, a, a + depth, b + depth], color);
        }
    }

    private static (Vector3 U, Vector3 V) AxesOf(Vector3 face)
    {
        var u = new Vector3(face.Y, face.Z, face.X);
        return (u, Vector3.Cross(face, u));
    }
}
