/*
 * Steps through an iterator, turning each yielded Wait into a frame and a due time on the clock.
 * RoutineRunner polls IsDue or WaitsForEndOfFrame and then calls Advance. The owner's RoutineCount
 * rises on construction and falls once, in the first Stop.
 */
namespace PatchworkZoo.Engine;

/// <summary>A running sequence of steps and waits. It stops when its owner is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall a hair short of round numbers.
    private const double Tolerance = 1e-4;

    private readonly IEnumerator<Wait> _steps;
    private readonly FrameClock _clock;
    private Wait _wait;
    private long _waitingSince;
    private double _dueAt;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock clock)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
        _clock = clock;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.Kind == Wait.Until.EndOfFrame;

    /// <summary>
    /// The frame must have changed, so a zero wait yielded in frame 10 resumes in frame 11 at the
    /// earliest.
    /// </summary>
    internal bool IsDue => !WaitsForEndOfFrame && _clock.Frame > _waitingSince && Now + Tolerance >= _dueAt;

    private double Now => _wait.Kind == Wait.Until.UnscaledTime ? _clock.UnscaledNow : _clock.Now;

    public void Stop()
    {
        if (IsRunning)
            Owner.RoutineCount--;
        IsRunning = false;
    }

    internal void Advance()
    {
        try
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _waitingSince = _clock.Frame;
                // Now picks its clock by _wait, so _wait must be set first.
                _dueAt = Now + _wait.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
        // Reached when the steps run out or throw.
        Stop();
    }
}
