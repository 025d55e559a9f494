namespace PatchworkZoo.Engine;

/// <summary>Keeps warnings and faults, for runs that check them afterwards.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly Lock _gate = new();

    public List<string> Warnings { get; } = [];

    public List<string> Faults { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        lock (_gate)
            (level == LogLevel.Fault ? Faults : Warnings).Add(message);
    }
}
