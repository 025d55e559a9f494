namespace PatchworkZoo.Engine;

/// <summary>Looks along its node's forward axis. The one that began to run last draws the scene.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Running is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Above 0, the view has no perspective and this is half its height.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 1000;

    public Color Background { get; set; } = Color.Hex(0x9ADCF5);

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Geometry.DegreesToRadians, Aspect, Near, Far);

    public Frustum Frustum => new(View * Projection);

    private static List<Camera> Running => World.Shared<List<Camera>>();

    private static float Aspect => Display.Size.X / Display.Size.Y;

    /// <summary>
    /// Pixels from the bottom left, with the depth in z. Behind the camera z is negative and x, y mirror.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        float halfHeight = HalfHeightAt(seen.Z == 0 ? 1e-5f : seen.Z);
        return new Vector3(Display.Size / 2 + seen.AsVector2() / halfHeight * Display.Size.Y / 2, seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var offset = (pixel - Display.Size / 2) / (Display.Size.Y / 2) * HalfHeightAt(depth);
        return Node.Position + Node.Rotation.Rotate(new Vector3(offset, depth));
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, Far) - origin));
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    private float HalfHeightAt(float depth) =>
        OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(FieldOfView * Geometry.DegreesToRadians / 2);
}
