namespace PatchworkZoo.Engine;

internal sealed class TweenRunner
{
    /// <summary>In creation order. A renewed tween leaves a dead entry behind and comes last.</summary>
    public List<Tween> Running { get; } = [];

    public void Add(Tween tween)
    {
        tween.ListedAt = Running.Count;
        Running.Add(tween);
    }

    /// <summary>Updates in creation order. A tween made by a callback has its first update in the next frame.</summary>
    public void Update()
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.ListedAt == i && tween.IsActive)
                    tween.Update(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Faults.Report(exception);
            }
        }
        Compact();
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var tween = Running[i];
            if (tween.ListedAt != i)
                continue;
            if (!tween.IsActive)
            {
                tween.ListedAt = -1;
                continue;
            }
            // Most frames move nothing up, and a store into a list of an unsealed type checks the type.
            if (kept != i)
                (Running[kept], tween.ListedAt) = (tween, kept);
            kept++;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }
}
