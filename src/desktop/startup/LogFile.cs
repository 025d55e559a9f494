namespace PatchworkZoo.Desktop;

/// <summary>game.log. A full one becomes game.log.old, and a disk that takes nothing costs only the lines.</summary>
public sealed class LogFile(string folder) : ILogSink
{
    public const string FileName = "game.log";

    private const int MostBytes = 1 << 20;
    private const int RememberedFaults = 100;

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly HashSet<string> _faults = [];
    private readonly Lock _gate = new();

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // A fault in a frame callback comes sixty times a second.
            if (level == LogLevel.Fault && !IsNewFault(message))
                return;
            try
            {
                if (new FileInfo(_path) is { Exists: true, Length: > MostBytes })
                    File.Move(_path, _path + ".old", overwrite: true);
                File.AppendAllText(_path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{level}: {message}");
            }
        }
    }

    private bool IsNewFault(string message)
    {
        if (_faults.Count == RememberedFaults)
            _faults.Clear();
        return _faults.Add(message);
    }
}
