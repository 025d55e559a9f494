namespace PatchworkZoo.Engine;

/// <summary>Keeps one broken callback from taking the frame down with it.</summary>
public static class Faults
{
    public static void Report(Exception exception)
    {
        World.Current.Host.Log.Write(LogLevel.Fault, exception.ToString());
        Analytics.TrackFault(exception);
    }

    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
