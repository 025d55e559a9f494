/*
 * Checks where nodes are and which way they face: angles, parents, cached world matrices, turns
 * and the camera's projection. Expected values are worked out by hand or, for long random runs,
 * computed again from the local values up the tree. Matrices and rays are read straight after a
 * change, without a step, since a move has to reach everything below it at once.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class SpaceTests : WorldFixture
{
    /// <summary>
    /// Forward is +Z at rest. In the last case the 45 about Z leaves it alone, the 30 about X tips
    /// it to (0, -0.5, 0.866), and the 90 about Y swings that to (0.866, -0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void EulerAnglesTurnAboutZThenXThenY(float x, float y, float z, float fx, float fy, float fz)
    {
        var node = new Node("n") { Euler = new Vector3(x, y, z) };
        AssertNear(new Vector3(fx, fy, fz), node.Forward);
        AssertNear(new Vector3(x, y, z), node.Euler, within: 0.1f);

        // Looking at its own position gives no direction, so the node must keep the way it faces.
        node.LookAt(node.Position);
        AssertNear(new Vector3(fx, fy, fz), node.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementEvenUnderAScaleOfZero()
    {
        var parent = new Node("parent") { Position = new(5, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node("child") { Position = new(7, 1, 0) };
        var leaf = new Node("leaf");
        child.SetParent(parent);
        // The child is (2, 1, 0) from the parent. The parent's turn puts its local Z along world
        // X, which makes that (0, 1, 2), and its scale of 2 halves it to (0, 0.5, 1).
        AssertNear(new Vector3(0, 0.5f, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        // Leaves that gain a child, or lose their last one, share nothing with other leaves.
        Assert.Equal([child], parent.Children);
        Assert.Empty(leaf.Children);
        child.SetParent(leaf);
        child.SetParent(parent);
        Assert.Equal([child], parent.Children);
        Assert.Empty(leaf.Children);

        parent.Position = default;
        AssertNear(new Vector3(2, 1, 0), child.WorldMatrix.Translation);

        // Under a scale of zero no local position can give the wanted world position, and dividing
        // by the scale would give infinity or NaN.
        parent.LocalScale = default;
        child.Position = Vector3.One;
        Assert.True(float.IsFinite(child.LocalPosition.Length()));
    }

    [Fact]
    public void WorldMatricesFollowEveryMoveAboveThemWhateverIsReadBetween()
    {
        var nodes = new Node[4];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i] = new Node($"n{i}", i > 0 ? nodes[i - 1] : null);
        var other = new Node("other");
        // The fixed seed makes a failing run repeatable.
        var random = new Random(7);
        for (int move = 0; move < 300; move++)
        {
            var node = nodes[random.Next(nodes.Length)];
            switch (random.Next(4))
            {
                case 0:
                    node.LocalPosition = new Vector3(random.Next(-5, 5), random.Next(-5, 5), random.Next(-5, 5));
                    break;
                case 1:
                    node.LocalEuler = new Vector3(0, random.Next(360), random.Next(360));
                    break;
                case 2:
                    // Gives 1 or 2, never 0, so that reparenting can always work out a local
                    // scale.
                    node.LocalScale = new Vector3(random.Next(1, 3));
                    break;
                default:
                    // A reparented branch is built on its new parent, even one of the same version.
                    if (node != nodes[0])
                        node.SetParent(node.Parent == other ? nodes[Array.IndexOf(nodes, node) - 1] : other);
                    break;
            }
            // Reads just one node after each move, so the others keep matrices that may be several
            // moves old and must still notice it later.
            var read = nodes[random.Next(nodes.Length)];
            Assert.Equal(Expected(read), read.WorldMatrix);
        }
        foreach (var node in nodes)
            Assert.Equal(Expected(node), node.WorldMatrix);

        // Builds the matrix from nothing, local first and then the parent's, as row vectors need.
        // The comparison is exact, so the order of scale, rotation and translation matters down to
        // the rounding.
        static Matrix4x4 Expected(Node node)
        {
            var local = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
            return node.Parent is null ? local : local * Expected(node.Parent);
        }
    }

    [Fact]
    public void AMoveReachesTheShapesBelowItWhereverTheirBranchHasBeenMoved()
    {
        var (home, carrier) = (new Node("home"), new Node("carrier"));
        var branch = new Node("branch", new Node("middle", home));
        new Node("shape", branch).Add(new SphereCollider { Radius = 1 });
        bool HitAt(float x) => Physics.Raycast(new Ray(new Vector3(x, 10, 0), -Vector3.UnitY), out _);
        Assert.True(HitAt(0));

        // The placement is kept and both parents are at the origin, so the shape stays at 0 until
        // the carrier takes it to 20. The move of its former home to 40 must not touch it.
        branch.SetParent(carrier);
        carrier.Position = new Vector3(20, 0, 0);
        home.Position = new Vector3(40, 0, 0);
        Assert.True(HitAt(20));
        Assert.False(HitAt(0) || HitAt(40));

        // Only the local placement is kept, which is zero, so the branch lands where home is, at
        // 40. Moving the carrier back must no longer pull it along.
        branch.SetParent(home, keepWorldPlacement: false);
        carrier.Position = default;
        Assert.True(HitAt(40));
        home.Position = new Vector3(60, 0, 0);
        Assert.True(HitAt(60));
        Assert.False(HitAt(40));
    }

    [Fact]
    public void ATurnTowardARotationGetsThereAndThenHoldsStill()
    {
        var node = new Node("n", new Node("parent") { Euler = new(0, 30, 0) });
        var goal = Geometry.Euler(new Vector3(10, 120, 0));
        node.TurnToward(goal, 0.5f);
        // The parent's 30 degrees leave about 90 to the goal, so half a turn leaves about 45. The
        // goal is a world rotation, which is why Rotation is compared and not LocalRotation.
        Assert.InRange(Degrees(node.Rotation, goal), 40, 50);

        for (int frame = 0; frame < 60; frame++)
            node.TurnToward(goal, 0.5f);
        var held = node.LocalRotation;
        node.TurnToward(goal, 0.5f);
        // Exact equality: once close enough, a further turn may not change even the last bits.
        Assert.Equal(held, node.LocalRotation);
        Assert.InRange(Degrees(node.Rotation, goal), 0, 0.06f);

        // A quaternion and its negative are the same rotation, hence the Abs. Rounding can take
        // the dot product slightly above 1, where Acos would give NaN, hence the Min.
        static float Degrees(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * 180 / MathF.PI;
    }

    [Fact]
    public void TheCameraProjectsBothWaysAndTellsWhatEntersItsView()
    {
        var camera = new Node("camera") { Position = new(0, 50, -44), Euler = new(55, 0, 0) }.Add<Camera>();
        var point = new Vector3(6, 0, 10);
        var pixel = camera.WorldToScreen(point);
        // Looking down at 55 degrees from a height of 50, the camera's middle ray meets the ground
        // 35 ahead, at z = -9. The point at z = 10 lies beyond it and to the right, so both pixel
        // values are above the middle: Y grows upward.
        Assert.True(pixel.X > Display.Size.X / 2 && pixel.Y > Display.Size.Y / 2);
        var ray = camera.ScreenToRay(pixel.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), within: 0.01f);

        List<string> heard = [];
        var thing = new Node("thing") { Position = new(500, 0, 0) };
        thing.Add(new MeshRenderer(MeshBuilder.Make(m => m.Ball(default, 1, Color.White))));
        thing.Add(new Probe(heard));
        // Out of view, in view twice, then behind the camera. Only a change is told, so the first
        // place brings no unseen and the second stay no further seen.
        foreach (var place in new[] { thing.Position, point, point, new Vector3(0, 0, -200) })
        {
            thing.Position = place;
            Step();
        }
        Assert.Equal(["seen", "unseen"], heard.Where(h => h.EndsWith("seen", StringComparison.Ordinal)));
    }
}
