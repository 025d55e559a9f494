namespace PatchworkZoo.Game;

/// <summary>
/// Listens to the bus for as long as a component lives. The bus outlives scenes, so nothing may stay behind.
/// </summary>
public static class Listening
{
    public static void Listen(this Component owner, string name, Action listener) => Bus.On(name, listener, owner);

    public static void Listen(this Component owner, string name, Action<EventContext> listener) =>
        Bus.On(name, listener, owner);
}
