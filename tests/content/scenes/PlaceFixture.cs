/*
 * Gives each derived test its own World and disposes it afterwards, and offers checks on what the
 * main camera sees and what the colliders block. The checks read the current state of Scenes,
 * Physics and Camera.Main, so a test must assemble its scene and place the camera before calling
 * them.
 */
namespace PatchworkZoo.Content.Tests;

/// <summary>A world on a 540 × 960 screen, for places without the game in them.</summary>
public abstract class PlaceFixture : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so the world already exists when the display size is
    /// set.
    /// </summary>
    private readonly World _world = new(new Host { Catalog = GameContent.Catalog });

    protected PlaceFixture() => Display.Size = new Vector2(540, 960);

    protected static Camera Eye => Camera.Main!;

    public void Dispose()
    {
        _world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>On the screen, below the top bar and above the bottom buttons.</summary>
    protected static void AssertInPlainSight(Vector3 point)
    {
        // As shares of the screen, the bounds on Y are 240 and 844.8 of its 960 pixels.
        var share = Eye.WorldToScreen(point).AsVector2() / Display.Size;
        Assert.True(share is { X: > 0 and < 1, Y: > 0.25f and < 0.88f }, $"{point} is seen at {share}.");
    }

    protected static void AssertFree(Vector3 point, float radius) => Assert.False(
        Physics.AnyInSphere(point, radius, Physics.Mask(Layers.Obstacle, Layers.Wall)), $"{point} is obstructed.");

    protected static void AssertCheapToDraw()
    {
        int triangles = 0;
        var toClip = Eye.View * Eye.Projection;
        foreach (var root in Scenes.Roots)
        {
            foreach (var renderer in root.GetAllInTree<MeshRenderer>().Where(renderer => renderer.IsVisible))
                triangles += CountSeen(renderer.Mesh, renderer.Node.WorldMatrix * toClip);
        }
        // The lower bound catches a view with nothing in it, which would otherwise pass as cheap.
        Assert.InRange(triangles, 1, 12_000);
    }

    private static int CountSeen(Mesh mesh, Matrix4x4 toClip)
    {
        int seen = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = Corner(i), b = Corner(i + 1), c = Corner(i + 2);
            // A triangle counts if its first corner is in view and it faces the camera. X and Y
            // are compared with W, kept in Z, which spares a division. The sign of the triple
            // product gives the winding: corners (0,0), (1,0), (0,1) with W 1 give +1 and are
            // skipped, and the reverse order gives -1 and counts.
            if (MathF.Max(MathF.Abs(a.X), MathF.Abs(a.Y)) < a.Z && Vector3.Dot(a, Vector3.Cross(b, c)) < 0)
                seen++;
        }
        return seen;

        Vector3 Corner(int index)
        {
            var clip = Vector4.Transform(mesh.Vertices[mesh.Indices[index]].Position, toClip);
            return new Vector3(clip.X, clip.Y, clip.W);
        }
    }
}
