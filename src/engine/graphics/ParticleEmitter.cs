using System.Runtime.InteropServices;

namespace PatchworkZoo.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Angle, float Spin, float Age);

/// <summary>Small meshes that fly from its node. It plays whenever it begins to run.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private const float SwellTime = 0.1f;
    private const float SizeAtBirth = 0.3f;
    private const float GoldenAngle = 2.4f;

    // With room for those born in the frame in which others die.
    private readonly List<Particle> _particles =
        new(style.Burst + (int)(style.Rate * (style.Lifetime + FrameClock.LongestFrame)) + 2);
    private Matrix4x4 _lastPlacement;
    private float _time;
    private int _emitted;
    private bool _playing;

    public ParticleStyle Style => style;

    public float Speed { get; set; } = 1;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>The delay, and then one lifetime or the emission if that is longer; 0 for one that loops.</summary>
    public float Length =>
        style.Loops ? 0 : style.Delay + MathF.Max(style.Rate > 0 ? style.Duration : 0, style.Lifetime);

    // Decoration draws on chance of its own, so that it cannot change the course of a seeded game.
    private static Random Chance => World.Shared<Dice>().Random;

    public void Play()
    {
        Stop();
        _playing = true;
    }

    public void Stop()
    {
        _particles.Clear();
        (_time, _emitted, _playing) = (0, 0, false);
    }

    public float SizeOf(in Particle particle)
    {
        float life = particle.Age / style.Lifetime;
        float swelling = MathF.Min(1, SizeAtBirth + particle.Age / SwellTime);
        return style.Size * swelling * float.Lerp(1, style.EndSize, style.Fades ? life : life * life);
    }

    /// <summary>A particle that fades does so in the second half of its life.</summary>
    public Color ColorOf(in Particle particle) => style.Fades
        ? particle.Color with { A = particle.Color.A * MathF.Min(1, 2 - 2 * particle.Age / style.Lifetime) }
        : particle.Color;

    protected internal override void OnEnable()
    {
        Node.CountDrawn(1);
        Play();
    }

    protected internal override void OnDisable() => Node.CountDrawn(-1);

    protected internal override void OnAnimate()
    {
        float delta = Time.Delta * Speed;
        if (style.StaysBehind)
            UndoNodeMovement();
        Fly(delta);

        if (!_playing || (_time += delta) < style.Delay)
            return;
        float emitting = style.Loops ? _time - style.Delay : MathF.Min(_time - style.Delay, style.Duration);
        for (int due = style.Burst + (int)(emitting * style.Rate); _emitted < due; _emitted++)
            Emit();
    }

    private void Fly(float delta)
    {
        float kept = MathF.Max(0, 1 - style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        while (_particles.Count > 0 && _particles[0].Age >= style.Lifetime)
            _particles.RemoveAt(0);
    }

    private void UndoNodeMovement()
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return;
        var change = _lastPlacement * toLocal;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Position = Vector3.Transform(particle.Position, change);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, change);
        }
        _lastPlacement = Node.WorldMatrix;
    }

    private static float Signed() => Chance.NextSingle() * 2 - 1;

    private void Emit()
    {
        // Each leaves about a golden angle on from the last, so that even a few spread all round.
        var (sin, cos) = MathF.SinCos(_emitted * GoldenAngle + Signed() / 2);
        var level = new Vector3(sin, 0, cos);
        var away = Vector3.Normalize(level + Vector3.UnitY * Signed() * 1.3f);
        _particles.Add(new Particle(
            level * style.Radius,
            style.Velocity + away * style.Spread * (0.75f + Signed() / 4),
            style.Colors[_emitted % style.Colors.Length],
            style.Spin == 0 ? 0 : Signed() * 180,
            Signed() * style.Spin,
            Age: 0));
    }

    private sealed class Dice
    {
        public readonly Random Random = new(World.Current.Host.Seed);
    }
}
