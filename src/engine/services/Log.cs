namespace PatchworkZoo.Engine;

public static class Log
{
    public static void Info(string message) => World.Current.Host.Log.Write(LogLevel.Info, message);

    /// <summary>Something outside the program went wrong and the game copes with it.</summary>
    public static void Warn(string message) => World.Current.Host.Log.Write(LogLevel.Warning, message);
}

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>An exception escaped a callback: always a bug.</summary>
    Fault,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
