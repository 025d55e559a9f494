/*
 * Checks that agents reach their goal around walls, including walls that change on the way, and
 * that ground is sampled within reach. The constructor sets a wall 40 wide between the agent at z
 * = -30 and the goal at z = 30; tests move, scale or switch that wall and then step until the path
 * ends.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class NavigationTests : WorldFixture
{
    private static readonly Vector3 Goal = new(0, 0, 30);

    private readonly Node _wall;
    private readonly NavAgent _agent;

    public NavigationTests()
    {
        new Node("area").Add(new NavArea(new Vector2(100)));
        _wall = new Node("wall");
        _wall.Add(new BoxCollider { Size = new Vector3(40, 4, 4) });
        _agent = new Node("agent") { Position = new Vector3(0, 0, -30) }.Add(new NavAgent { Speed = 20 });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void AnAgentGoesAroundAWallEvenOneThatArrivesLater(float wallStartsAt)
    {
        _wall.Position = new Vector3(wallStartsAt, 0, 0);
        _agent.SetDestination(Goal);
        // Lets the agent set out first, so a wall that starts at 300 drops onto a route already
        // chosen.
        Step(10);
        _wall.Position = default;

        // The frame limit ends the loop if the agent never arrives; the goal check below then
        // fails.
        for (int frame = 0; frame < 600 && _agent.HasPath; frame++)
        {
            Step();
            Assert.False(Physics.AnyInSphere(_agent.Node.Position, 1));
        }
        AssertNear(Goal, _agent.Node.Position);
        Assert.True(_agent.Node.Forward.Z > 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentGoesAroundAWallThatTurnsSolidOrIsMovedTwiceInAFrame(bool turnsSolid)
    {
        var shape = _wall.Get<BoxCollider>()!;
        // A trigger does not block the way, so the route is first planned straight through the
        // wall.
        shape.IsTrigger = turnsSolid;
        _wall.Position = turnsSolid ? default : new Vector3(300, 0, 0);
        _agent.SetDestination(Goal);
        Step(10);
        if (turnsSolid)
        {
            shape.IsTrigger = false;
        }
        else
        {
            _wall.Position = new Vector3(150, 0, 0);
            // A look at the grid between the two moves.
            NavArea.TrySample(Goal, 10, out _);
            _wall.Position = default;
        }

        for (int frame = 0; frame < 600 && _agent.HasPath; frame++)
        {
            Step();
            Assert.False(Physics.AnyInSphere(_agent.Node.Position, 1));
        }
        AssertNear(Goal, _agent.Node.Position);
    }

    [Fact]
    public void AnUnreachableDestinationEndsNearbyAndBeingCarriedOffDoesNoHarm()
    {
        // Now 200 wide in an area of 100, the wall leaves no way round.
        _wall.LocalScale = new Vector3(5, 1, 1);
        _agent.SetDestination(Goal);
        Run(0.5f);
        _agent.Node.Position = new Vector3(30, 0, -40);
        Run(6);

        Assert.False(_agent.HasPath);
        // The wall's near face is at z = -2, so the agent stops just short of it, level with the
        // goal.
        AssertNear(new Vector3(0, 0, -5), _agent.Node.Position, within: 2);

        _agent.SetDestination(new Vector3(float.PositiveInfinity));
        Assert.Equal(0, _agent.RemainingDistance);
    }

    [Fact]
    public void SamplingFindsTheNearestWalkableGroundWithinReach()
    {
        Assert.True(NavArea.TrySample(new Vector3(0, 0, 1), 10, out var beside));
        // The point lies inside the wall, which ends at z = 2; walkable ground begins some way
        // beyond that face.
        Assert.InRange(beside.Z, 4, 7);
        // The area ends at x = 50, 20 away and so out of reach.
        Assert.False(NavArea.TrySample(new Vector3(70, 0, 0), 10, out _));
    }
}
