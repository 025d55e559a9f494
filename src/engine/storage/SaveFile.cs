/*
 * Stores the save in a current file and a backup. Write only hands over a snapshot, which a
 * background thread picks up and passes to Replace; of several waiting snapshots the newest wins.
 * Read tries the current file, then the backup, then settles for an empty save, and moves
 * unreadable files aside under a numbered name. It belongs before the first Write, because it
 * finds out whether the current file may become the backup.
 */
using System.Text;
using System.Text.Json;

namespace PatchworkZoo.Engine;

/// <summary>
/// save.json and its backup. Snapshots are written on a thread of their own and swapped in whole, so a process
/// killed at any moment leaves a readable file. Disposing waits for the last one.
/// </summary>
public sealed class SaveFile : ISave, IDisposable
{
    public const string FileName = "save.json";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly ILogSink _log;
    private readonly Thread _writer;
    private readonly AutoResetEvent _wakeUp = new(false);
    private KeyValuePair<string, object>[]? _pending;
    private string? _textAsRead;
    private volatile bool _closing;
    private bool _failing;

    // A file that could not be read, and not be moved out of the way yet either.
    private volatile bool _mustSetAside;

    public SaveFile(string folder, ILogSink log)
    {
        (_path, _log) = (Path.Combine(folder, FileName), log);
        _writer = new Thread(WriteSnapshots) { Name = "Save", IsBackground = true };
        _writer.Start();
    }

    private string BackupPath => _path + ".bak";

    public Dictionary<string, object> Read()
    {
        if (TryRead(_path) is { } values)
            return values;
        // The unreadable file is moved off at once. If that fails, the writer tries again before
        // its first swap, which would otherwise put this file over the good backup.
        _mustSetAside = File.Exists(_path) && !Attempt(() => SetAside(_path));
        if (TryRead(BackupPath) is { } backup)
            return backup;
        if (File.Exists(BackupPath))
            Attempt(() => SetAside(BackupPath));
        return [];
    }

    public void Write(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref _pending, snapshot);
        _wakeUp.Set();
    }

    public void KeepCopy()
    {
        // Taking the text out means one copy per read, however often this is called.
        if (Interlocked.Exchange(ref _textAsRead, null) is { } text)
            Attempt(() => File.WriteAllText(FreeAsidePath(), text));
    }

    public void Dispose()
    {
        if (_closing)
            return;
        _closing = true;
        _wakeUp.Set();
        _writer.Join();
        _wakeUp.Dispose();
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? SaveFormat.Parse(_textAsRead = File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileTrouble(exception))
        {
            _log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} cannot be read: {exception.Message}");
            return null;
        }
    }

    private void WriteSnapshots()
    {
        KeyValuePair<string, object>[]? unsaved = null;
        for (bool last = false; !last;)
        {
            _wakeUp.WaitOne(unsaved is null ? Timeout.InfiniteTimeSpan : RetryInterval);
            // Read before the snapshot is taken, so that one handed over before Dispose is still
            // written in the last round. The other way round, a Write and Dispose between the two
            // lines would be lost.
            last = _closing;
            // A snapshot that failed stays for the next try, unless a newer one has come.
            unsaved = Interlocked.Exchange(ref _pending, null) ?? unsaved;
            if (unsaved is { } snapshot && Attempt(() => Replace(snapshot)))
                unsaved = null;
        }
    }

    private void Replace(KeyValuePair<string, object>[] snapshot)
    {
        string temporary = _path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(SaveFormat.ToJson(snapshot)));
            // The bytes must be on the disk before the swap, or a power cut could leave an empty
            // file under the real name.
            file.Flush(flushToDisk: true);
        }
        if (_mustSetAside && File.Exists(_path))
            SetAside(_path);
        _mustSetAside = false;
        if (File.Exists(_path))
            File.Replace(temporary, _path, BackupPath);
        else
            File.Move(temporary, _path);
    }

    private void SetAside(string path) => File.Move(path, FreeAsidePath());

    /// <summary>
    /// With damaged-1 and damaged-2 taken, this gives damaged-3.
    /// </summary>
    private string FreeAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.damaged-{n}").First(path => !File.Exists(path));

    /// <summary>
    /// Returns false on file trouble, which makes the writer keep its snapshot for a retry; other
    /// exceptions pass through.
    /// </summary>
    private bool Attempt(Action change)
    {
        try
        {
            change();
            _failing = false;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            // One line for a spell of trouble, not one a second.
            if (!_failing)
                _log.Write(LogLevel.Warning, $"The save cannot be written: {exception.Message}");
            _failing = true;
        }
        return !_failing;
    }
}
