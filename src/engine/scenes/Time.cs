namespace PatchworkZoo.Engine;

public static class Time
{
    public const int FramesPerSecond = 60;
    public const float NominalFrame = 1f / FramesPerSecond;

    /// <summary>Scaled seconds of this frame; inside a physics step, of that step.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>Real seconds since the world began, long frames counted in full.</summary>
    public static double RealNow => World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>Drives frame time, physics, waits and tweens from the next frame on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The device's date and time, which may jump either way.</summary>
    public static DateTimeOffset UtcNow => World.Current.Host.Calendar.GetUtcNow();
}
