namespace PatchworkZoo.Engine;

internal sealed class FrameClock
{
    public const float LongestFrame = 0.1f;

    private float _frameDelta;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealNow += seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        UnscaledNow += UnscaledDelta;
        Delta = _frameDelta = UnscaledDelta * Scale;
        Now += Delta;
    }

    /// <summary>
    /// Cuts the frame into equal steps of about a sixtieth of a second and returns their number. Nothing integrates
    /// forces, so steps may vary a little, and motion stays smooth without interpolation.
    /// </summary>
    public int BeginPhysics()
    {
        if (_frameDelta <= 0)
            return 0;
        int steps = Math.Max(1, (int)MathF.Round(_frameDelta / Time.NominalFrame));
        Delta = _frameDelta / steps;
        return steps;
    }

    public void EndPhysics() => Delta = _frameDelta;
}
