namespace PatchworkZoo.Engine;

/// <summary>The one finger, in screen pixels from the bottom left, as it was when this frame began.</summary>
public static class Pointer
{
    public static Vector2 Position => Seen.Now.Position;

    public static Vector2 Movement => Seen.Now.Position - Seen.Before.Position;

    public static bool IsDown => Seen.Now.IsDown;

    public static bool WentDown => Seen.Now.IsDown && !Seen.Before.IsDown;

    public static bool WentUp => !Seen.Now.IsDown && Seen.Before.IsDown;

    private static History Seen => World.Shared<History>();

    internal static void Poll(IPointerSource source) => (Seen.Before, Seen.Now) = (Seen.Now, source.Read());

    private sealed class History
    {
        public PointerState Before;
        public PointerState Now;
    }
}
