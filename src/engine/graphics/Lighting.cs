namespace PatchworkZoo.Engine;

/// <summary>One sun, the light of the sky, and the shadows they leave on level ground.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.35f));

    public Color Sun { get; init; } = new(0.48f, 0.45f, 0.36f);

    public Color Ambient { get; init; } = new(0.6f, 0.62f, 0.7f);

    /// <summary>Laid over the ground, as thickly as its alpha says.</summary>
    public Color Shadow { get; init; } = new(0.05f, 0.12f, 0.25f, 0.25f);

    /// <summary>The height at which shadows lie: just above roads and other things painted on the ground.</summary>
    public float ShadowHeight { get; init; } = 0.12f;
}
