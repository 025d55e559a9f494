namespace PatchworkZoo.Game;

/// <summary>The physics layers of the game's nodes.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int SeeThrough = 1;
    public const int Player = 10;
    public const int Enemy = 11;
    public const int Obstacle = 12;

    /// <summary>The weapons of the classic arena.</summary>
    public const int Body = 13;

    public const int Effect = 15;
    public const int OverUI3D = 17;
    public const int Wall = 18;

    /// <summary>A bare collider that stands for its parent when that hides the player.</summary>
    public const int AlphaDetecter = 19;

    public static int Named(string name) => typeof(Layers).GetField(name)?.GetRawConstantValue() as int?
        ?? throw new KeyNotFoundException($"There is no layer '{name}'.");

    /// <summary>Everything meets everything, but for weapons, which only meet fighters.</summary>
    internal static void SetUpContacts()
    {
        foreach (int layer in new[] { Default, SeeThrough, Obstacle, Body, Effect, Wall })
            Physics.SetLayersMeet(Body, layer, false);
    }
}
