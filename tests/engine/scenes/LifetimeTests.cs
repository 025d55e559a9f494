/*
 * Checks when things happen in a world: the callbacks of a frame, scene changes, routines, posted
 * actions, faults and what a quiet frame allocates. Probes, routines and posted actions write to a
 * list, which the tests compare after a known number of steps. xUnit makes a new instance of the
 * class for each test, so _heard starts empty.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class LifetimeTests : WorldFixture
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AFrameRunsInTheDocumentedOrder()
    {
        var node = new Node("n");
        var probe = node.Add(new Probe(_heard));
        Assert.Equal(["create", "enable"], _heard);

        // These are asked for in the reverse of the order in which they run, so the list comes out
        // right only if the frame decides the order.
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        probe.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));
        node.After(0, () => _heard.Add("tween"));
        World.Post(() => _heard.Add("posted"));
        node.Destroy();
        // Destroy leaves the node alive until the frame's end, which is why disable and destroy
        // close the list below.
        Assert.True(node.IsAlive());
        Step();

        Assert.Equal(
            "create enable posted start physics frame tween routine animate late end disable destroy",
            string.Join(' ', _heard));
        Assert.False(node.IsAlive() || probe.IsAlive());
    }

    [Fact]
    public void CreationWaitsForActivationAndStartForEnabling()
    {
        var parent = new Node("parent") { Active = false };
        // Two things hold the probe back: an inactive parent and its own switch. Activating the
        // parent brings create alone; start also needs the probe enabled.
        var probe = new Node("child", parent).Add(new Probe(_heard) { Enabled = false });
        Step();
        Assert.Empty(_heard);

        parent.Active = true;
        Step();
        Assert.Equal(["create"], _heard);

        for (int i = 0; i < 2; i++)
        {
            probe.Enabled = true;
            Step();
            probe.Enabled = false;
        }
        // The probe was enabled twice, for one frame each time: start comes only the first time,
        // frame both times.
        Assert.Equal((1, 2), (_heard.Count(h => h == "start"), _heard.Count(h => h == "frame")));
    }

    [Fact]
    public void ASceneIsWholeBeforeItsComponentsAreCreatedAndWaitsToBeLetIn()
    {
        Node? foundOnCreate = null;
        Catalog.AddScene("next", () =>
        {
            // The lookup runs as the early probe is created. It can find a node that the builder
            // makes afterwards only if creation waits until the builder is done.
            new Node("early").Add(new Probe(_heard) { Created = () => foundOnCreate = Scenes.Find("late") });
            _ = new Node("late");
        });
        Node old = new("old"), keeper = new("keeper") { SurvivesSceneChange = true };

        var load = Scenes.BeginLoad("next");
        load.AllowActivation = false;
        // However many steps pass, the load stops at Loaded and the old scene lives on until
        // activation is allowed.
        Step(10);
        Assert.Equal((SceneLoad.Loaded, true), (load.Progress, old.IsAlive()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, "next", false, true), (load.IsDone, Scenes.CurrentName, old.IsAlive(), keeper.IsAlive()));
        Assert.NotNull(foundOnCreate);
    }

    [Fact]
    public void RoutinesFollowTheTimeScaleAndStopWithTheirNodeButNotTheirSwitch()
    {
        var probe = new Node("n").Add(new Probe([]) { Enabled = false });
        Time.Scale = 0.5f;
        probe.StartRoutine(NoteAfter(Wait.Seconds(1), "scaled"));
        probe.StartRoutine(NoteAfter(Wait.UnscaledSeconds(1), "unscaled"));
        probe.StartRoutine(NoteAfter(Wait.Seconds(2), "never"));
        // At half speed one scaled second lasts two real ones, or 120 frames at 60 a second, so
        // 119 fall one short. The unscaled wait ends after about 60. The probe is disabled
        // throughout, which does not hold its routines back.
        Step(119);
        Assert.Equal(["unscaled"], _heard);
        Step();

        // The last routine needs 240 frames. Switching its node off after 120 ends it for good;
        // switching the node on again does not resume it.
        probe.Node.Active = false;
        probe.Node.Active = true;
        Run(10);
        Assert.Equal(["unscaled", "scaled"], _heard);
    }

    [Fact]
    public void WhatIsLetGoAsASceneEndsStaysOutOfTheNext()
    {
        Catalog.AddScene("next", () => { });
        var resident = new Node("resident") { SurvivesSceneChange = true };
        var page = new Node("page", resident);
        var pooled = new Node("pooled", page);
        // The scene's end sets off a chain: the host's ending destroys the page, and the page's
        // ending moves the pooled node to the root. Once out from under the resident, it has
        // nothing to carry it over and must go with the old scene.
        page.Add(new Probe(_heard)).Ending += () => pooled.SetParent(null);
        new Node("host").Add(new Probe(_heard)).Ending += page.Destroy;

        Scenes.LoadNow("next");

        Assert.Equal([resident], Scenes.Roots);
    }

    [Fact]
    public void WhatAPostedActionPostsWaitsForTheNextFrame()
    {
        World.Post(() => World.Post(() => _heard.Add("second")));
        Step();
        Assert.Empty(_heard);
        Step();
        Assert.Single(_heard);
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        new Node("bad").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        new Node("good").Add(new Probe(_heard));
        Step();

        Assert.Contains("frame", _heard);
        Assert.Contains("boom", Assert.Single(Log.Faults));
        Log.Faults.Clear();
    }

    [Fact]
    public void ANewWorldStartsFromNothing()
    {
        World.Shared<List<int>>().Add(1);
        _ = new Node("n");
        Time.Scale = 0;

        // The new world becomes the current one, so the static members below answer for it and not
        // for the fixture's world.
        using var next = new World(new Host());
        Assert.Equal((0, 0, 1f), (World.Shared<List<int>>().Count, Scenes.Roots.Count, Time.Scale));
    }

    [Fact]
    public void AFrameWithoutEventsAllocatesNothing()
    {
        var mesh = MeshBuilder.Make(m => m.Ball(default, 1, Color.White));
        new Node("camera").Add<Camera>();
        new Node("area").Add(new NavArea(new Vector2(200)));
        new Node("rock") { Position = new Vector3(0, 0, 8) }.Add(new BoxCollider { Size = new Vector3(6) });
        for (int i = 0; i < 4; i++)
        {
            var walker = new Node("walker");
            walker.Add<Body>();
            walker.Add(new RoundCollider { Radius = 2 });
            walker.Add<NavAgent>().SetDestination(new Vector3(0, 0, 90));
            var model = new Node("model", walker);
            model.Add(new MeshRenderer(mesh));
            model.Add(new Animator(new AnimationClip("Walk", 1, new AnimationTrack("", t => new(Move: new(t))))));
            // Lasts far beyond both runs, so the scaling is still going on while allocations are
            // counted.
            walker.ScaleTo(1.1f, 100);
        }
        // Lets first-time work and the growth of lists happen before the count begins.
        Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// An iterator: the note is added only when the routine is resumed after its wait, so a routine
    /// that is stopped leaves no trace.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        _heard.Add(what);
    }
}
