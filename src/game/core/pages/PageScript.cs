namespace PatchworkZoo.Game;

/// <summary>
/// The life of every page: <see cref="Init"/>, <see cref="StartNow"/>, and once <see cref="FinishNow"/>.
/// </summary>
public abstract class PageScript : Component
{
    private bool _disposed;

    public Widget? fui { get; private set; }

    public bool IsOpen => !_disposed && fui.IsAlive();

    /// <param name="destroy">False leaves the widget alive and only takes it off the screen.</param>
    public void Dispose(bool destroy = true)
    {
        if (_disposed)
            return;
        _disposed = true;
        StopListening();
        FinishNow();
        if (!destroy)
        {
            fui?.RemoveFromParent();
            Destroy();
        }
        else if (fui is null)
        {
            Node.Destroy();
        }
        else
        {
            fui.Dispose();
        }
    }

    /// <summary>Fills in what never changes.</summary>
    protected virtual void Init() { }

    /// <summary>
    /// Starts listening and animating. Listeners added with <see cref="Listening"/> end by themselves.
    /// </summary>
    protected virtual void StartNow() { }

    protected virtual void FinishNow() { }

    protected override void OnDestroy() => Dispose();

    private protected void Begin(Widget? widget)
    {
        fui = widget;
        Init();
        StartNow();
    }
}
