/*
 * Reaches the T that World shares through a static property.
 */
namespace PatchworkZoo.Game;

public abstract class Singleton<T> where T : class, new()
{
    public static T _Instance => World.Shared<T>();
}
