using System.Runtime.CompilerServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Light as on soft plastic: a sun that wraps a little round things, a sky that is dimmer from below, a broad highlight
/// and a pale rim. Level ground gets neither of the last two, so it keeps its colour from every angle.
/// </summary>
internal readonly struct ToyLight
{
    private const float Wrap = 0.25f;
    private const float Highlight = 0.16f;
    private const float Rim = 0.16f;

    // Faces turned to the viewer are never left in the dark, wherever the sun stands.
    private const float Fill = 0.17f;

    private static readonly Vector4 Bounce = new(0.86f, 0.8f, 0.76f, 1);

    private readonly Vector3 _toSun, _toViewer, _halfway;
    private readonly Vector4 _sun, _sky, _ground;

    public ToyLight(Lighting lighting, Vector3 viewDirection)
    {
        (_toSun, _toViewer) = (-lighting.SunDirection.Normalized(), -viewDirection);
        _halfway = (_toSun + _toViewer).Normalized();
        (_sun, _sky) = (lighting.Sun.Vector, lighting.Ambient.Vector);
        _ground = _sky * Bounce;
    }

    /// <summary>The alpha of the result means nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Shine(Vector4 color, Vector3 normal)
    {
        float sun = float.MaxNative(0, (Vector3.Dot(normal, _toSun) + Wrap) * (1 / (1 + Wrap)));
        float facing = float.MaxNative(0, Vector3.Dot(normal, _toViewer));
        float upright = 1 - normal.Y * normal.Y;
        var light = Vector4.Lerp(_ground, _sky, 0.5f + 0.5f * normal.Y) + _sun * sun
            + new Vector4(Fill * facing * upright);

        float glint = float.MaxNative(0, Vector3.Dot(normal, _halfway));
        glint *= glint;
        glint *= glint;
        float edge = (1 - facing) * (1 - facing) * (0.5f + 0.5f * normal.Y);
        float sheen = (Highlight * glint * glint + Rim * edge) * float.MinNative(1, 4 * upright);
        return color * light + new Vector4(sheen);
    }
}
