namespace PatchworkZoo.Game;

public static partial class TolvUtils
{
    public const float PopInTime = 0.55f;

    private const float ShadeTime = 0.22f;
    private const float ShadeAlpha = 0.88f;

    // Takes a point behind the camera to just in front of it.
    private const float DepthOvershoot = 1.01f;

    // Heights of the screen, in widths.
    private const float NotchAspect = 2;
    private const float FatAspect = 1.775f;

    /// <summary>A world point's place on the UI root. One behind the camera lands far out on its own side.</summary>
    public static Vector2 getScreenPosFrom3dTo2d(Vector3 source, Camera? cmr = null)
    {
        if ((cmr ?? Camera.Main) is not { } camera)
            return Vector2.Zero;
        float depth = Vector3.Dot(camera.Node.Forward, source - camera.Node.Position);
        if (depth <= 0)
            source -= camera.Node.Forward * depth * DepthOvershoot;
        return UiRoot.FromScreen(camera.WorldToScreen(source).AsVector2());
    }

    public static bool isOnThisUI(Vector2 pos, Widget ui) => ui.Contains(pos - ui.ToRoot(Vector2.Zero));

    public static bool isNotchScreen() => Display.Size.Y / Display.Size.X > NotchAspect;

    public static bool isFatScreen() => Display.Size.Y / Display.Size.X < FatAspect;

    /// <summary>Pops a dialog in over its darkening background.</summary>
    public static Tween DO_pagePopShow(Widget ui, Widget? bg)
    {
        bg?.Alpha = 0;
        bg?.FadeTo(ShadeAlpha, ShadeTime, Ease.SineOut);
        ui.Scale = Vector2.Zero;
        return ui.ScaleTo(1, PopInTime, Ease.BackOut);
    }

    /// <summary>Stands a model in a page, <paramref name="size"/> page units to one of its own.</summary>
    /// <param name="yaw">180 faces the viewer.</param>
    public static Node ShowModel(this Shape holder, Node model, float size, float yaw = 215)
    {
        const float Tilt = -14;
        model.SetLocal(Vector3.Zero, Geometry.Euler(Tilt, 0, 0) * Geometry.Euler(0, yaw, 0), new Vector3(size));
        return holder.Model = model;
    }
}
