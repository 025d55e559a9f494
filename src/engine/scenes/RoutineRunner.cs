/*
 * Runs routines in the order they started. Start takes the first step at once, Resume continues
 * those whose wait is over, and ResumeAtEndOfFrame those that wait for it. Stopping only marks a
 * routine; ResumeAtEndOfFrame drops it from the list after its loop.
 */
namespace PatchworkZoo.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, World.Current.Clock);
        if (owner.IsDestroyed || !owner.Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll from within that step finds it.
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        // The count is fixed first: routines started during this pass have already taken their
        // first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsRunning: true, IsDue: true } routine)
                routine.Advance();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine)
                routine.Advance();
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
