namespace PatchworkZoo.Engine;

/// <summary>The part of the window that shows the game.</summary>
public static class Display
{
    /// <summary>In pixels. The host sets it, at start-up and whenever the window is resized.</summary>
    public static Vector2 Size
    {
        get => World.Shared<State>().Size;
        set => World.Shared<State>().Size = value;
    }

    /// <summary>
    /// The share of <see cref="Size"/> at which the 3D scene is drawn. The UI always gets all pixels.
    /// </summary>
    public static float RenderScale
    {
        get => World.Shared<State>().RenderScale;
        set => World.Shared<State>().RenderScale = value;
    }

    private sealed class State
    {
        public Vector2 Size = new(540, 960);
        public float RenderScale = 1;
    }
}
