namespace PatchworkZoo.Engine;

internal sealed class TweenRunner
{
    // Room for the tweens of a full zoo, so that a frame of play seldom grows it.
    private const int Room = 256;

    // Drawing leaves tweens and their targets out of the caches: asked for a few places ahead, their loads overlap.
    private const int PrefetchAhead = 4;

    // A tween and what its frame reads of it.
    private const int TweenBytes = 160;

    /// <summary>In creation order. A renewed tween leaves a dead entry behind and comes last.</summary>
    private TweenEntry[] _entries = new TweenEntry[Room];
    private int _count;

    public void Add(Tween tween)
    {
        if (tween.ListedAt >= 0)
            _entries[tween.ListedAt].IsDead = true;
        if (_count == _entries.Length)
            Array.Resize(ref _entries, 2 * _count);
        tween.ListedAt = _count;
        _entries[_count++] = tween.Entry();
    }

    /// <summary>The entry of a listed tween, valid until the next tween is added.</summary>
    public ref TweenEntry EntryOf(Tween tween) => ref _entries[tween.ListedAt];

    /// <summary>Calls <paramref name="action"/> for each live tween made on <paramref name="target"/>.</summary>
    public void ForEach(ILifetime target, Action<Tween> action)
    {
        for (int i = 0; i < _count; i++)
        {
            if (!_entries[i].IsDead && _entries[i].Target == target)
                action(_entries[i].Tween);
        }
    }

    /// <summary>Kills the tweens of <paramref name="node"/>, of the nodes below it, and of their components.</summary>
    public void KillWithin(Node node)
    {
        for (int i = 0; i < _count; i++)
        {
            var target = _entries[i].Target;
            if (!_entries[i].IsDead && (target as Node ?? (target as Component)?.Node)?.IsWithin(node) == true)
                _entries[i].Tween.Kill();
        }
    }

    /// <summary>Updates in creation order. A tween made by a callback has its first update in the next frame.</summary>
    public void Update()
    {
        var clock = World.Current.Clock;
        float scaled = clock.Delta, unscaled = clock.UnscaledDelta;
        for (int i = 0, count = _count; i < count; i++)
        {
            if (i + PrefetchAhead < count)
                PrefetchFor(_entries[i + PrefetchAhead]);
            // By index, not by reference: a callback may add tweens and so move the entries.
            try
            {
                ref var entry = ref _entries[i];
                if (entry.IsDead || !entry.IsActive)
                    continue;
                float delta = (entry.IsUnscaled ? unscaled : scaled) * entry.TimeScale;
                if (entry.IsPaused || !(delta > 0))
                    continue;
                double elapsed = entry.Elapsed + delta;
                entry.Elapsed = elapsed;
                if (elapsed < 0 || entry.IsQuiet && entry.IsStarted && elapsed + Tween.Tolerance < entry.Span)
                    continue;
                entry.Tween.Seek(elapsed);
            }
            catch (Exception exception)
            {
                _entries[i].Tween.Kill();
                Faults.Report(exception);
            }
        }
        Compact();
    }

    private static void PrefetchFor(in TweenEntry entry)
    {
        if (!entry.IsQuiet)
            Prefetch.Object(entry.Tween, TweenBytes);
        Prefetch.Object(entry.Target, Node.Bytes);
        Prefetch.Object(entry.Owner, Node.Bytes);
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var entry = ref _entries[i];
            if (entry.IsDead)
                continue;
            if (!entry.IsActive)
            {
                entry.Tween.ListedAt = -1;
                continue;
            }
            if (kept != i)
            {
                _entries[kept] = entry;
                entry.Tween.ListedAt = kept;
            }
            kept++;
        }
        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
    }
}
