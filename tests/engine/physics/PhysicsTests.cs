/*
 * Checks the physics through nodes that are placed, moved or switched: after some frames, the
 * contacts heard, the positions left and the ray hits are compared with values worked out by hand.
 * Walker builds the usual moving body, whose Ear writes down its contact callbacks in order; tests
 * compare those lists whole, so that an extra event fails them as surely as a missing one. Contact
 * lists are read after Step. Rays are often cast straight after a move, with no step between,
 * because they must see the new placement at once.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class PhysicsTests : WorldFixture
{
    [Fact]
    public void BothSidesHearEnterStayAndExitAlsoOnDeactivation()
    {
        // The centres are 3 apart and the radii add up to 4, so the two overlap from the first
        // step, with the contact point midway at x = 1.5.
        Ear a = Walker(0, trigger: true), b = Walker(3, trigger: true);
        // Its handler is declared by the class that it comes from.
        var heir = a.Node.Add<HeirToLeaver>();
        Step(2);
        b.Node.Active = false;
        Step(2);

        // Two steps follow the deactivation, yet a single exit is expected. The side that was
        // switched off hears nothing of the end.
        Assert.Equal(["enter", "stay", "exit"], a.Heard);
        Assert.Equal(["enter", "stay"], b.Heard);
        Assert.Equal(1, heir.Exits);
        AssertNear(new Vector3(1.5f, 0, 0), a.Point);
    }

    [Fact]
    public void AHandlerThatJoinsANodeAlreadyTouchingHearsTheRestOfTheContactAsDoesItsBodysNode()
    {
        // Neither side handles contacts at first: the shape hangs below its body, and the post stands still.
        var body = new Node("body");
        body.Add<Body>();
        var shape = new Node("shape", body);
        shape.Add(new RoundCollider { Radius = 2, IsTrigger = true });
        var post = new Node("post") { Position = new Vector3(3, 0, 0) };
        post.Add(new RoundCollider { Radius = 2, IsTrigger = true });
        // The contact is already old before anyone listens, so a handler that joins now must begin
        // with a stay and not with an enter.
        Step(2);

        var onShape = shape.Add<Ear>();
        var onBody = body.Add<Ear>();
        var onPost = post.Add<Ear>();
        Step();
        post.Active = false;
        Step();

        // The collider's node and the node of the body above it both get the callbacks. The post
        // was itself switched off, so it gets no exit.
        Assert.Equal(["stay", "exit"], onShape.Heard);
        Assert.Equal(["stay", "exit"], onBody.Heard);
        Assert.Equal(["stay"], onPost.Heard);
    }

    [Fact]
    public void AWeaponEntersAfreshEachTimeItIsEnabledAndNeverMeetsItsOwner()
    {
        Ear owner = Walker(0), victim = Walker(9);
        // The weapon sits at its owner's centre, inside the owner's collider, so the first step
        // would report the two to each other if shapes of one body were not kept apart. It reaches
        // 4 + 2 = 6 toward the victim, which stands at 9.
        var weapon = new Node("weapon", owner.Node).Add(new SphereCollider { Radius = 4, IsTrigger = true });
        Step();
        Assert.Empty(owner.Heard);

        // Doubling the scale takes the weapon's radius to 8, and 8 + 2 = 10 reaches the victim at
        // 9. The owner's own collider grows only to 4, and 4 + 2 = 6 does not, so what the victim
        // hears comes from the weapon.
        owner.Node.LocalScale = new Vector3(2);
        Step();
        // Off and on again between two steps must not pass unnoticed: the victim is owed an exit
        // and a second enter, although the weapon is on at both steps.
        weapon.Enabled = false;
        weapon.Enabled = true;
        Step();
        Assert.Equal(["enter", "exit", "enter"], victim.Heard);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void SolidBodiesArePushedApartIfTheirLayersMeet(bool meet, float distance)
    {
        Ear a = Walker(0), b = Walker(1);
        b.Node.Layer = 11;
        Physics.SetLayersMeet(0, 11, meet);
        // The floor cuts through both bodies, but the exact list below leaves no room for a
        // contact with it.
        new Node("floor").Add(new BoxCollider { Size = new Vector3(100, 0.2f, 100) });
        Step(3);

        // Bodies that meet end with their centres 2 + 2 = 4 apart. They then just touch, which
        // still counts as contact, hence the two stays. Layers that do not meet leave the distance
        // at 1 and the list empty.
        Assert.Equal(distance, Vector3.Distance(a.Node.Position, b.Node.Position), 0.01f);
        Assert.Equal(meet ? ["enter", "stay", "stay"] : [], a.Heard);
    }

    [Fact]
    public void WhatHearsOfAContactFindsThePushedBodiesWhereThePushesLeftThem()
    {
        Ear a = Walker(0), b = Walker(1);
        // With centres 1 apart the bodies overlap by 3 and each is pushed 1.5, so the second goes
        // from 1 to 2.5 and its far edge from 3 to 4.5. The query sphere spans 4.1 to 4.3, which
        // the body covers only after the push.
        bool isFound = false;
        // Only where the push has taken the second body.
        a.Entered = () => isFound = Physics.AnyInSphere(new Vector3(4.2f, 0, 0), 0.1f);
        Step();

        Assert.Equal(2.5f, b.Node.Position.X, 0.001f);
        Assert.True(isFound);
    }

    [Fact]
    public void ADashTouchesWhatItGrazesAndEndsAtAThinWall()
    {
        Ear dasher = Walker(0), grazed = Walker(11, trigger: true);
        // At 3.7 to the side the two touch only while the dasher covers 2 * sqrt(16 - 3.7 * 3.7),
        // about 3 units. A fast dash can step over that stretch, so the path between two frames
        // has to be tested as well.
        grazed.Node.Position += new Vector3(0, 0, 3.7f);
        // Turned by 90 degrees, the wall has its thin side along the dash. Its near face is at 20
        // - 0.1 = 19.9, so a body of radius 2 has to stop at 17.9.
        new Node("wall") { Position = new(20, 0, 0), Euler = new(0, 90, 0) }
            .Add(new BoxCollider { Size = new Vector3(50, 4, 0.2f) });
        Step();

        // At 60 frames a second this is 3.75 units a frame on average, for 12 frames. The twenty
        // steps below outlast it, so the move no longer sets the position when the jumps begin.
        dasher.Node.MoveTo(new Vector3(45, 0, 0), 0.2f);
        for (int frame = 0; frame < 20; frame++)
        {
            Step();
            Assert.InRange(dasher.Node.Position.X, 0, 17.91f);
        }
        Assert.Equal("enter", grazed.Heard[0]);

        dasher.Node.Position = new Vector3(-30, 0, 0);
        Step();
        // A jump of 90 units in one step counts as a change of place and not as a dash, so the
        // wall in between does not hold it.
        dasher.Node.Position = new Vector3(60, 0, 0);
        Step();
        Assert.Equal(60, dasher.Node.Position.X);
    }

    [Fact]
    public void AStillShapeFollowsItsParentsMovesAndItsOwnSize()
    {
        var gone = new Node("gone") { Position = new(-10, 0, 0) }.Add(new SphereCollider { Radius = 1 });
        Ear walker = Walker(0);
        var pile = new Node("pile") { Position = new(10, 0, 0) };
        var coin = new Node("coin", pile).Add(new SphereCollider { Radius = 1, IsTrigger = true });
        Step();
        Assert.True(Physics.Raycast(Down(10), out _));
        // The others move up the list.
        gone.Enabled = false;
        pile.Position = new Vector3(2, 0, 0);
        // A ray before the next step must find it where it has moved to.
        Assert.False(Physics.Raycast(Down(10), out _));
        List<RayHit> hits = [];
        // Takes all hits, since the walker's edge is at x = 2 too and might be struck first.
        Physics.RaycastAll(Down(2), hits);
        Assert.Contains(hits, hit => hit.Node == coin.Node);
        Step();
        pile.Position = new Vector3(30, 0, 0);
        Step();
        coin.Radius = 29;
        Step();

        // At x = 2 the coin is within 1 + 2 = 3 of the walker, at 30 it is out of reach, and with
        // a radius of 29 it reaches 31.
        Assert.Equal(["enter", "exit", "enter"], walker.Heard);

        static Ray Down(float x) => new(new Vector3(x, 20, 0), -Vector3.UnitY);
    }

    [Fact]
    public void EveryRunningShapeOnANodeFollowsItsMovesWhileOthersComeAndGo()
    {
        var rocks = new Node("rocks");
        SphereCollider[] shapes =
            [.. new[] { -4f, 0, 4 }.Select(x => rocks.Add(new SphereCollider { Center = new(x, 0, 0) }))];
        // Leaves a gap between two running shapes: a move must reach those two and must not bring
        // the third back.
        shapes[1].Enabled = false;
        Step();
        // Rays keep the spheres of still shapes, which a move has to make them forget.
        Assert.Equal([true, false, true], [Hit(-4, 0), Hit(0, 0), Hit(4, 0)]);
        rocks.Position = new Vector3(0, 0, 10);
        Assert.Equal([true, false, true], [Hit(-4, 10), Hit(0, 10), Hit(4, 10)]);

        shapes[1].Enabled = true;
        shapes[0].Enabled = false;
        Step();
        Assert.Equal([false, true, true], [Hit(-4, 10), Hit(0, 10), Hit(4, 10)]);
        rocks.Position = new Vector3(0, 0, 20);
        // One shape has joined and another has left since the last move, so this move must follow
        // the new set. The fourth ray, at the old z = 10, checks that nothing stayed behind.
        Assert.Equal([false, true, true, false], [Hit(-4, 20), Hit(0, 20), Hit(4, 20), Hit(4, 10)]);

        static bool Hit(float x, float z) => Physics.Raycast(new Ray(new Vector3(x, 20, z), -Vector3.UnitY), out _);
    }

    [Fact]
    public void RaysHitTriggersAndFloorsNearestFirstAndOverlapsSkipFloors()
    {
        var floor = new Node("floor").Add(new BoxCollider { Size = new Vector3(100, 0.2f, 100) });
        var coin = new Node("coin") { Position = new(0, 8, 0) }.Add(new SphereCollider { IsTrigger = true });
        var walker = Walker(0).Node;
        walker.Layer = 10;
        var down = new Ray(new Vector3(0, 20, 0), -Vector3.UnitY);

        List<RayHit> hits = [];
        Physics.RaycastAll(down, hits);
        // Seen from y = 20, the coin's top is at 8.5, the walker's at 1 and the floor's at 0.1.
        Assert.Equal([(coin.Node, 11.5f), (walker, 19f), (floor.Node, 19.9f)], hits.Select(h => (h.Node, h.Distance)));
        // The coin is within 15 but not on layer 10; the walker is on layer 10 but 19 away. Length
        // and mask must both hold for the same shape.
        Assert.False(Physics.Raycast(down, out _, length: 15, Physics.Mask(10)));
        // The walker's side is at x = 2, which is 2 from the query's centre. The floor passes
        // through both query spheres, so the second answer is false only if floors are skipped.
        Assert.True(Physics.AnyInSphere(new Vector3(4, 0, 0), 2.1f));
        Assert.False(Physics.AnyInSphere(new Vector3(4, 0, 0), 1.9f));
    }

    // A ray that only grazes a shape at the point of it farthest from its centre, before and after the shape moves.
    [Theory]
    [InlineData("box")]
    [InlineData("round")]
    [InlineData("sphere")]
    public void RaysGrazeTheFarthestEdgesOfTurnedAndScaledShapesWhereverTheyMove(string kind)
    {
        var parent = new Node("parent") { LocalScale = new Vector3(2) };
        var node = new Node(kind, parent) { LocalEuler = new Vector3(30, 45, 0) };
        Collider shape = kind switch
        {
            "box" => node.Add(new BoxCollider { Size = new Vector3(4, 1, 2), Center = new Vector3(1, 0, 0) }),
            "round" => node.Add(new RoundCollider { Radius = 1, Height = 4 }),
            _ => node.Add(new SphereCollider { Radius = 1, Center = new Vector3(0, 0, 3) }),
        };
        // Gives the shape's farthest point in the world. The box's corner turns with the node, and
        // its local x is the centre's 1 plus half of 4. The round shape stays upright however the
        // node tilts, and its radius of 1 and half height of 2 are doubled by the parent's scale.
        Vector3 Edge() => kind switch
        {
            "box" => node.ToWorld(new Vector3(3, 0.5f, 1)),
            "round" => shape.WorldCenter + new Vector3(2, 4, 0),
            _ => shape.WorldCenter + new Vector3(0, 2, 0),
        };
        Ray Grazing()
        {
            // One hundredth short of the edge, so the ray still cuts the shape, but a bound that
            // is more than that too small would lose the hit.
            var inside = Vector3.Lerp(shape.WorldCenter, Edge(), 0.99f);
            // The cross product sets the ray at right angles to the line from the centre. The
            // slanted vector is parallel to none of the three lines used here; a plain up vector
            // would give zero for the sphere.
            var along = Vector3.Normalize(Vector3.Cross(inside - shape.WorldCenter, new Vector3(0.3f, 1, 0.7f)));
            return new Ray(inside - along * 50, along);
        }

        var before = Grazing();
        Assert.True(Physics.Raycast(before, out var hit));
        Assert.Equal(node, hit.Node);
        parent.Position = new Vector3(50, 0, 0);
        Assert.False(Physics.Raycast(before, out _));
        Assert.True(Physics.Raycast(Grazing(), out _));
    }

    // Parts of a tree get shapes, lose them, move, and move elsewhere in the tree; a ray straight after each change
    // must find every running shape where its node now is.
    [Fact]
    public void MovesReachEveryRunningShapeBelowThemWhateverComesGoesOrChangesParent()
    {
        // The fixed seed gives the same changes on every run, so a failure can be repeated.
        var random = new Random(11);
        var nodes = new Node[8];
        var shapes = new List<SphereCollider>();
        for (int i = 0; i < nodes.Length; i++)
        {
            // The parent is drawn from the nodes made before this one, so all of them form one
            // tree under the first.
            nodes[i] = new Node($"n{i}", i > 0 ? nodes[random.Next(i)] : null);
            for (int count = random.Next(3); count > 0; count--)
                shapes.Add(nodes[i].Add(new SphereCollider { Center = new(count, 0, 0) }));
        }
        List<RayHit> hits = [];
        for (int change = 0; change < 400; change++)
        {
            var node = nodes[random.Next(nodes.Length)];
            switch (random.Next(5))
            {
                case 0:
                    shapes[random.Next(shapes.Count)].Enabled ^= true;
                    break;
                // The root is never switched off or reparented: when it is drawn for either, the
                // default case moves it instead.
                case 1 when node != nodes[0]:
                    node.Active ^= true;
                    break;
                case 2 when node != nodes[0]:
                    var parent = nodes[random.Next(nodes.Length)];
                    // A node cannot go below its own branch, so such a draw changes nothing.
                    if (!parent.IsWithin(node))
                        node.SetParent(parent, keepWorldPlacement: random.Next(2) == 0);
                    break;
                default:
                    node.LocalPosition = new Vector3(random.Next(-9, 9), 0, random.Next(-9, 9)) * 3;
                    break;
            }
            // A step follows only about one change in four, so most rays are cast before the
            // physics has had a step in which to catch up.
            if (random.Next(4) == 0)
                Step();
            foreach (var shape in shapes)
            {
                if (!shape.IsRunning)
                    continue;
                var center = shape.WorldCenter;
                Physics.RaycastAll(new Ray(new Vector3(center.X, 50, center.Z), -Vector3.UnitY), hits);
                Assert.Contains(hits, hit => hit.Node == shape.Node);
            }
        }
    }

    // Still shapes are tested eight at a time; the walker must meet them in their order, across the groups and the
    // partly filled last one, and follow the shapes that leave or move.
    [Fact]
    public void AMoverMeetsStillShapesInTheirOrderAcrossEveryGroupOfThem()
    {
        // The ends of the groups: 0 and 7 in the first, 8 and 15 in the second, and 19 as the last
        // of the four in the third.
        int[] near = [0, 7, 8, 15, 19];
        var coins = new SphereCollider[20];
        for (int i = 0; i < coins.Length; i++)
        {
            float angle = i * 0.3f;
            // The near coins stand 2.9 from the walker, just inside 1 + 2 = 3, at different angles
            // around it.
            var place = near.Contains(i) ? new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 2.9f
                : new Vector3(100 + 5 * i, 0, 0);
            coins[i] = new Node($"c{i}") { Position = place }.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        }
        var walker = Walker(0);
        Step();
        Assert.Equal(["enter c0", "enter c7", "enter c8", "enter c15", "enter c19"], walker.Met);

        walker.Met.Clear();
        coins[7].Enabled = false;
        coins[3].Node.Position = new Vector3(0, 0, -2.9f);
        Step();
        // The exit comes first. Then c3 enters between c0 and c8, although its contact is the
        // newest: the order is that of the shapes, not of when the contacts began.
        Assert.Equal(["exit c7", "stay c0", "enter c3", "stay c8", "stay c15", "stay c19"], walker.Met);
    }

    // Pickups that join in the middle of play, and the steps that sort the shapes out afresh, grow no list.
    [Fact]
    public void CollidersThatJoinWithinTheRoomMadeForThemAllocateNothing()
    {
        Walker(0);
        var pickups = new SphereCollider[40];
        for (int i = 0; i < pickups.Length; i++)
        {
            // The nearest pickup is 10 from the walker and they are 5 apart, so no contact arises
            // whose callback would add to the Ear's lists and allocate.
            pickups[i] = new Node($"p{i}") { Position = new Vector3(10 + 5 * i, 0, 0) }
                .Add(new SphereCollider { Radius = 1, IsTrigger = true, Enabled = false });
        }
        // Each on once, alone, for what its first switching on makes outside the physics.
        foreach (var pickup in pickups)
            (pickup.Enabled, pickup.Enabled) = (true, false);
        Step();
        Physics.MakeRoomFor(pickups.Length);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var pickup in pickups)
            pickup.Enabled = true;
        Step(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Two walkers overlap when their centres are less than 4 apart. Solid ones are then pushed
    /// apart, while a trigger only reports the contact.
    /// </summary>
    private static Ear Walker(float x, bool trigger = false)
    {
        var node = new Node("walker") { Position = new Vector3(x, 0, 0) };
        node.Add<Body>();
        node.Add(new RoundCollider { Radius = 2, IsTrigger = trigger });
        return node.Add<Ear>();
    }

    private class Leaver : Component
    {
        public int Exits { get; private set; }

        protected override void OnContactExit(in Contact contact) => Exits++;
    }

    private sealed class HeirToLeaver : Leaver;

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>What it heard, with whom.</summary>
        public List<string> Met { get; } = [];

        /// <summary>
        /// Holds the point of the latest enter; stay and exit leave it alone.
        /// </summary>
        public Vector3 Point { get; private set; }

        public Action? Entered { get; set; }

        /// <summary>
        /// Notes the event and the point before it runs the test's hook. The hook runs inside the
        /// callback, so it sees the world as the physics shows it to handlers, before Step returns.
        /// </summary>
        protected override void OnContactEnter(in Contact contact)
        {
            Hear("enter", contact);
            Point = contact.Point;
            Entered?.Invoke();
        }

        protected override void OnContactStay(in Contact contact) => Hear("stay", contact);

        protected override void OnContactExit(in Contact contact) => Hear("exit", contact);

        private void Hear(string stage, in Contact contact)
        {
            Heard.Add(stage);
            Met.Add($"{stage} {contact.Other.Node.Name}");
        }
    }
}
