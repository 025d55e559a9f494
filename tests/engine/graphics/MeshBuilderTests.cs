/*
 * Checks that meshes come out closed with their faces outward, and that making one is not
 * disturbed by another. Each solid is drawn plainly and through BothSides, and AssertSound judges
 * the triangles by geometry alone, so a new shape only needs a line in the list.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void EverySolidIsClosedAndFacesOutwardAlsoWhenMirrored()
    {
        Action<MeshBuilder>[] solids =
        [
            m => m.Ball(default, new Vector3(1, 2, 3), Color.White),
            m => m.Capsule(-Vector3.One, Vector3.One, 1, 0.5f, Color.White),
            m => m.Cylinder(Vector3.UnitY, -Vector3.UnitY, 1, 0.5f, Color.White),
            m => m.Torus(default, 2, 0.5f, Color.White),
            m => m.Box(default, new Vector3(1, 2, 3), Color.White),
            m => m.RoundedBox(default, new Vector3(1, 2, 3), 0.2f, Color.White),
            m => m.Slab([new(-1, -1), new(0, 1), new(1, -1)], 1, Color.White),
        ];

        Assert.All(solids, draw =>
        {
            AssertSound(MeshBuilder.Make(draw));
            AssertSound(MeshBuilder.Make(m => m.BothSides(() => draw(m))));
        });
    }

    [Fact]
    public void AMeshIsMadeAloneWhateverWasMadeBeforeOrWhileItIsMade()
    {
        static void Triangle(MeshBuilder m) =>
            m.Slab([new(-1, -1), new(0, 1), new(1, -1)], 1, Color.White);
        var alone = MeshBuilder.Make(Triangle);

        // One left in a mirrored frame, and one made inside another.
        _ = MeshBuilder.Make(m =>
        {
            m.In(Matrix4x4.CreateScale(-2, 1, 1));
            Triangle(m);
        });
        Mesh? inner = null;
        var outer = MeshBuilder.Make(m =>
        {
            Triangle(m);
            // Made between two triangles of the outer mesh, so any state shared between builders
            // would show in the inner vertices or in the outer count.
            inner = MeshBuilder.Make(Triangle);
            Triangle(m);
        });

        Assert.Equal(alone.Vertices, MeshBuilder.Make(Triangle).Vertices);
        Assert.Equal(alone.Indices, MeshBuilder.Make(Triangle).Indices);
        Assert.Equal(alone.Vertices, inner!.Vertices);
        Assert.Equal(2 * alone.Vertices.Length, outer.Vertices.Length);
    }

    private static void AssertSound(Mesh mesh)
    {
        // On a closed surface the area vectors cancel out, so a sum away from zero means a hole or
        // a flipped triangle.
        var (openArea, volume) = (Vector3.Zero, 0f);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the corners' normals. The strict comparison also rejects
            // a triangle without area.
            Assert.True(Vector3.Dot(face, a.Normal + b.Normal + c.Normal) > 0);
            openArea += face;
            // Adds six times the signed volume between the triangle and the origin: a closed box
            // of volume 6 gives 36, or -36 if it is inside out.
            volume += Vector3.Dot(face, a.Position);
        }
        Assert.True(volume > 0 && openArea.Length() < 1e-3f);

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }
}
