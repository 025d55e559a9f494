/*
 * Checks what nodes and scenes report about drawing: whether anything that can be drawn runs at or
 * below a node, and a version number that changes with what is drawn and its order. The tests
 * switch, reparent and destroy parts of a small tree and read the answers again.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class DrawnTests : WorldFixture
{
    private static readonly Mesh Ball = MeshBuilder.Make(mesh => mesh.Ball(default, 1, Color.White));

    [Fact]
    public void ANodeKnowsWhetherAnythingRunsToBeDrawnAtOrBelowIt()
    {
        Node root = new("root"), other = new("other");
        var joint = new Node("joint", root);
        var leaf = new Node("leaf", joint);
        var renderer = leaf.Add(new MeshRenderer(Ball));
        Assert.Equal((true, true, false), (root.HoldsDrawn, joint.HoldsDrawn, other.HoldsDrawn));

        joint.Active = false;
        Assert.False(root.HoldsDrawn);
        joint.Active = true;
        renderer.Enabled = false;
        Assert.False(root.HoldsDrawn);
        renderer.Enabled = true;

        joint.SetParent(other);
        Assert.Equal((false, true), (root.HoldsDrawn, other.HoldsDrawn));

        // The emitter must keep this node's answer true once the renderer below it is gone: losing
        // one drawn thing may not hide another.
        other.Add(new ParticleEmitter(new ParticleStyle(Ball, Color.White)));
        leaf.DestroyNow();
        Assert.Equal((false, true), (joint.HoldsDrawn, other.HoldsDrawn));
    }

    [Fact]
    public void TheDrawnVersionChangesWithWhatIsDrawnAndItsOrderAlone()
    {
        Node first = new("first"), second = new("second");
        var renderer = new Node("leaf", first).Add(new MeshRenderer(Ball));
        long version = Scenes.DrawnVersion;

        first.LocalPosition = Vector3.One;
        new Node("empty", second).SetParent(first);
        Step();
        Assert.Equal(version, Scenes.DrawnVersion);

        Action[] changes =
        [
            () => renderer.Enabled = false,
            () => renderer.Enabled = true,
            () => first.SetParent(second),
            () => first.SetParent(null),
            () => renderer.Node.Destroy(),
        ];
        // Compares with the version left by the change before. The step lets Destroy take effect,
        // since it waits for the frame.
        foreach (var change in changes)
        {
            change();
            Step();
            Assert.NotEqual(version, Scenes.DrawnVersion);
            version = Scenes.DrawnVersion;
        }

        // One pass may draw several worlds in turn.
        using var elsewhere = new World(new Host { Catalog = Catalog });
        // This node joins the new world, now the current one. If both worlds could show the same
        // version, a cache keyed by it would take one for the other.
        new Node("there").Add(new MeshRenderer(Ball));
        Assert.NotEqual(version, Scenes.DrawnVersion);
    }
}
