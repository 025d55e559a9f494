/*
 * Checks that copies spawned from templates can be put away and handed out again as if newly
 * built. The constructor registers a plain hat and a doll whose head carries a Probe; _dollsBuilt
 * counts runs of the doll's builder, which tells a reused copy from a new one.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class RecyclingTests : WorldFixture
{
    private readonly List<string> _heard = [];
    private int _dollsBuilt;

    public RecyclingTests()
    {
        Catalog.AddTemplate("hat", () => new Node("hat"));
        Catalog.AddTemplate("doll", () =>
        {
            _dollsBuilt++;
            var doll = new Node("doll");
            new Node("head", doll) { LocalPosition = Vector3.UnitY }.Add(new Probe(_heard));
            return doll;
        });
    }

    [Fact]
    public void ARecycledCopyComesBackAsItWasBuilt()
    {
        var doll = Templates.Spawn("doll");
        var head = doll.Child("head");
        var (hat, ribbon, added) = (Templates.Spawn("hat", head), new Node("ribbon", head), doll.Add<Body>());
        head.MoveLocalTo(Vector3.One, 1);
        Step();
        (doll.Name, doll.Active, head.Layer) = ("worn", false, 3);

        Templates.Recycle(doll);
        // Cleared after Recycle, so callbacks from the putting away are not counted. The step then
        // shows that a stored copy gets no frames.
        _heard.Clear();
        Step();
        Assert.Empty(_heard);
        Assert.False(ribbon.IsAlive() || added.IsAlive());

        Assert.Same(doll, Templates.Spawn("doll"));
        Step();
        Assert.Equal(["create", "enable", "start"], _heard[..3]);
        Assert.Equal(("doll", 0), (doll.Name, doll.Components.Length));
        // The head's move had most of its second still to go, so its place also shows that the
        // move ended with the recycling.
        Assert.Equal((Vector3.UnitY, 0, 0), (head.LocalPosition, head.Layer, head.Children.Count));
        // The hat was itself spawned from a template, so it went back to its own store, while the
        // ribbon was destroyed.
        Assert.Same(hat, Templates.Spawn("hat"));
        Assert.NotSame(doll, Templates.Spawn("doll"));
    }

    [Fact]
    public void APreparedTemplateBuildsNothingAtItsFirstRecycleAndSpawnsAsBefore()
    {
        Templates.Prepare("doll");
        Templates.Prepare("doll");
        Step();
        Assert.Equal(1, _dollsBuilt);
        Assert.Empty(_heard);

        var doll = Templates.Spawn("doll");
        Step();
        // The prepared build is not handed out: this spawn makes the second one, and the recycle
        // below must not need a third.
        Assert.Equal(2, _dollsBuilt);
        Assert.Equal(["create", "enable", "start"], _heard[..3]);

        Templates.Recycle(doll);
        Assert.Equal(2, _dollsBuilt);
        Assert.Same(doll, Templates.Spawn("doll"));

        // Putting a crowd of them away grows nothing.
        var dolls = Enumerable.Range(0, 12).Select(_ => Templates.Spawn("doll")).Append(doll).ToArray();
        // All 13 dolls already exist here, because ToArray ran the query, so the count covers the
        // recycling alone.
        Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var each in dolls)
            Templates.Recycle(each);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
