namespace PatchworkZoo.Game;

/// <summary>
/// Listens to the bus for as long as a component lives. The bus outlives scenes, so nothing may stay behind.
/// </summary>
public static class Listening
{
    public static void Listen(this Component owner, string name, Action listener)
    {
        Bus.On(name, listener);
        WhenOver(owner, () => Bus.Off(name, listener));
    }

    public static void Listen(this Component owner, string name, Action<EventContext> listener)
    {
        Bus.On(name, listener);
        WhenOver(owner, () => Bus.Off(name, listener));
    }

    // A page is over as soon as it is disposed, though its component lasts to the end of the frame.
    private static void WhenOver(Component owner, Action stopListening)
    {
        if (owner.IsDestroyed)
            stopListening();
        owner.Ending += stopListening;
        (owner as PageScript)?.Finished += stopListening;
    }
}
