namespace PatchworkZoo.Game;

/// <summary>
/// The bus over which the parts of the game tell each other what has happened; see <see cref="GameEvents"/>.
/// </summary>
public sealed class EventManager : EventDispatcher
{
    public static EventManager Instance => World.Shared<EventManager>();
}
