namespace PatchworkZoo.Engine;

/// <summary>What an emitter's particles look like and how they fly, in the units of its node.</summary>
public sealed record ParticleStyle(Mesh Mesh, params Color[] Colors)
{
    /// <summary>On: the mesh's xy plane faces the viewer, unlit. Off: it tumbles in the light.</summary>
    public bool FacesViewer { get; init; } = true;

    /// <summary>On: one that faces the viewer also points its y axis the way it flies, like a spark.</summary>
    public bool PointsAhead { get; init; }

    /// <summary>On: they do not move with the node, and so make a trail.</summary>
    public bool StaysBehind { get; init; }

    public float Delay { get; init; }

    /// <summary>How many appear at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second appear after that, for <see cref="Duration"/> or for ever.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public bool Loops { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>How far from the centre they are born.</summary>
    public float Radius { get; init; }

    /// <summary>Their speed away from the centre, along each axis; each gets between half of it and all.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Velocity { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a share of <see cref="Size"/>.</summary>
    public float EndSize { get; init; }

    /// <summary>Up to how many degrees a second they turn.</summary>
    public float Spin { get; init; }

    public bool Fades { get; init; }
}
