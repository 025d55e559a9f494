namespace PatchworkZoo.Engine;

internal sealed class TweenRunner
{
    public List<Tween> Running { get; } = [];

    public void Add(Tween tween) => Running.Add(tween);

    /// <summary>Updates in creation order. A tween made by a callback has its first update in the next frame.</summary>
    public void Update()
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.IsActive)
                    tween.Update(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Faults.Report(exception);
            }
        }
        Running.RemoveAll(static tween => !tween.IsActive);
    }
}
