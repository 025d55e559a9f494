using System.Diagnostics;

namespace PatchworkZoo.Desktop;

/// <summary>Holds the loop to the engine's frame rate. Frames that keep up all count as exactly one step.</summary>
internal sealed class FramePacer(GameWindow window)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameBegan = -Time.NominalFrame;

    /// <summary>Takes in the window's events until the next frame is due, and returns that frame's length.</summary>
    public float Wait()
    {
        double due = _frameBegan + Time.NominalFrame;
        for (window.TakeEvents(); _clock.Elapsed.TotalSeconds < due; window.TakeEvents())
            Thread.Sleep(1);
        // A little lateness is made up for by the next wait; more would be a burst of hurried frames.
        double now = _clock.Elapsed.TotalSeconds, previous = _frameBegan;
        _frameBegan = now - due < Time.NominalFrame / 4 ? due : now;
        return (float)(_frameBegan - previous);
    }
}
