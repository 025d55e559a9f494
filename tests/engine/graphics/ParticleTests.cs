/*
 * Checks when particles appear and vanish, where they stay and that they leave the game's random
 * numbers alone. Each test adds an emitter with a variation of one plain style and steps the
 * world.
 */
namespace PatchworkZoo.Engine.Tests;

public sealed class ParticleTests : WorldFixture
{
    private static readonly ParticleStyle Plain =
        new(MeshBuilder.Make(mesh => mesh.Ball(default, 1, Color.White)), Color.White) { Lifetime = 1 };

    [Theory]
    [InlineData(1, false, 0.4f, 0)]
    [InlineData(1, false, 0.6f, 3)]
    [InlineData(1, false, 1.3f, 5)]
    [InlineData(1, false, 1.6f, 2)]
    [InlineData(1, false, 2.2f, 0)]
    [InlineData(2, false, 0.8f, 2)]
    [InlineData(1, true, 9.1f, 4)]
    public void ABurstFollowsTheDelayAndAStreamFollowsTheBurst(float speed, bool loops, float seconds, int alive)
    {
        // The burst of 3 comes at 0.5 s and the stream adds one at 0.75 and 1.0 before it ends at
        // 1.1. So 5 live at 1.3 s, and 2 at 1.6 once the burst has died. Speed 2 makes 0.8 s count
        // as 1.6. When looping, only the stream's 4 a second remain, so the burst is not repeated.
        var emitter = Add(Plain with { Delay = 0.5f, Burst = 3, Rate = 4, Duration = 0.6f, Loops = loops });
        emitter.Speed = speed;
        Run(seconds);

        Assert.Equal(alive, emitter.Particles.Length);
    }

    [Fact]
    public void StoppingClearsTheAirUntilTheNextPlay()
    {
        var emitter = Add(Plain with { Burst = 3, Rate = 4, Loops = true });
        Run(0.6f);
        emitter.Stop();
        Run(0.6f);
        Assert.Equal(0, emitter.Particles.Length);

        emitter.Play();
        Step();
        Assert.Equal(3, emitter.Particles.Length);
    }

    [Fact]
    public void ATrailStaysWhereItWasLeft()
    {
        var emitter = Add(Plain with { Burst = 1, StaysBehind = true });
        emitter.Node.Position = new Vector3(1, 2, 3);
        Step();
        emitter.Node.SetLocal(new Vector3(9, 0, -4), Geometry.Euler(0, 70, 0), new Vector3(2));
        Step();

        // Positions are kept relative to the node, so they must be adjusted when it moves, turns
        // and grows for the world position to hold.
        AssertNear(new Vector3(1, 2, 3), emitter.Node.ToWorld(emitter.Particles[0].Position));
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        Add(Plain with { Burst = 10, Spread = Vector3.One, Spin = 90 });
        Step();
        float afterParticles = Rng.Value;

        using var untouched = new World(new Host());
        // Relies on a new world starting the same random sequence: the first values match only if
        // the particles drew none.
        Assert.Equal(Rng.Value, afterParticles);
    }

    private static ParticleEmitter Add(ParticleStyle style) => new Node("Emitter").Add(new ParticleEmitter(style));
}
