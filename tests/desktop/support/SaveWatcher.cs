using System.Diagnostics;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>Reads save.json over and over, as the next start would find it at each instant.</summary>
internal sealed class SaveWatcher : IDisposable
{
    private static readonly TimeSpan Lately = TimeSpan.FromSeconds(1);

    private readonly Thread _reader;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private volatile bool _stopped;
    private volatile Seen? _last;

    public SaveWatcher(string path, IReadOnlyList<int> coinValues)
    {
        _reader = new Thread(() => Watch(path, coinValues)) { IsBackground = true };
        _reader.Start();
    }

    /// <summary>The last complete file seen.</summary>
    public Purse? Last => _last?.Purse;

    /// <summary>Whether coins were flying to the counter, or the money had changed lately.</summary>
    public bool MoneyMoves => _last is { } last
        && (last.Purse.Owed > 0 || _clock.Elapsed - last.MoneyChangedAt < Lately);

    public int Unreadable { get; private set; }

    public void Dispose()
    {
        _stopped = true;
        _reader.Join();
    }

    private void Watch(string path, IReadOnlyList<int> coinValues)
    {
        for (; !_stopped; Thread.Sleep(2))
        {
            if (!File.Exists(path))
                continue;
            if (Purse.Read(path, coinValues) is not { } purse)
                Unreadable++;
            else if (_last is not { } last)
                _last = new(purse, null);
            else if (last.Purse != purse)
                _last = new(purse, (last.Purse.Money, last.Purse.Owed) == (purse.Money, purse.Owed)
                    ? last.MoneyChangedAt : _clock.Elapsed);
        }
    }

    private sealed record Seen(Purse Purse, TimeSpan? MoneyChangedAt);
}
