/*
 * Builds one arena, then another, then the first again, and requires that the two builds of the
 * first share no mesh.
 */
namespace PatchworkZoo.Content.Tests;

public sealed class ArenaSceneryTests
{
    [Fact]
    public void AnArenasSceneryIsLetGoOnceAnotherKindIsShown()
    {
        var first = MeshesOf(HitPointScene.BuildScenery);
        var other = MeshesOf(ClassicScene.BuildScenery);
        var again = MeshesOf(HitPointScene.BuildScenery);

        Assert.NotEmpty(other);
        Assert.Equal(first.Count, again.Count);
        Assert.Empty(first.Intersect(again));
    }

    private static HashSet<Mesh> MeshesOf(Action build)
    {
        using var world = new World(new Host { Catalog = GameContent.Catalog });
        Scenes.Assemble(build);
        var scenery = Scenes.Roots.SelectMany(root => root.GetAllInTree<MeshRenderer>())
            .Where(part => part.Node.Name == "Chunk");
        // The set outlives its world, which is disposed on return, so meshes from separate worlds
        // can be compared.
        return [.. scenery.Select(part => part.Mesh)];
    }
}
