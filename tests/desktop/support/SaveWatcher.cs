using System.Diagnostics;
using System.Text.Json.Nodes;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>The money in a save, with what is still flying to the counter.</summary>
internal readonly record struct Purse(long Money, long Owed)
{
    public long Total => Money + Owed;

    /// <summary>The file's purse, or null if the file is missing or no JSON object.</summary>
    public static Purse? Read(string path)
    {
        try
        {
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            return new(long.Parse((string)save[SaveKeys.Money]!), long.Parse((string?)save[SaveKeys.MoneyOwed] ?? "0"));
        }
        catch (Exception exception) when (exception is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    public override string ToString() => Owed == 0 ? $"{Money}" : $"{Money}+{Owed}";
}

/// <summary>Reads save.json over and over, as the next start would find it at each instant.</summary>
internal sealed class SaveWatcher : IDisposable
{
    private readonly Thread _reader;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private volatile bool _stopped;
    private (Purse Purse, TimeSpan? ChangedAt)? _last;

    public SaveWatcher(string path)
    {
        _reader = new Thread(() => Watch(path)) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>The last complete file seen.</summary>
    public Purse? Last => _last?.Purse;

    /// <summary>Whether coins were in flight, or the money had changed within the second.</summary>
    public bool MoneyMoves => _last is var (purse, changedAt)
        && (purse.Owed > 0 || _clock.Elapsed - changedAt < TimeSpan.FromSeconds(1));

    public int Unreadable { get; private set; }

    public void Dispose()
    {
        _stopped = true;
        _reader.Join();
    }

    private void Watch(string path)
    {
        for (; !_stopped; Thread.Sleep(2))
        {
            if (!File.Exists(path))
                continue;
            if (Purse.Read(path) is not { } purse)
                Unreadable++;
            else if (_last?.Purse != purse)
                _last = (purse, _last is null ? null : _clock.Elapsed);
        }
    }
}
