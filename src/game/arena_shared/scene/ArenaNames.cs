namespace PatchworkZoo.Game;

/// <summary>The objects that the arenas' scenes have in common.</summary>
public static class ArenaNames
{
    /// <summary>Its first child is the player's fighter.</summary>
    public const string Player = "Player";

    /// <summary>It carries the spawner, and its children are the opponents.</summary>
    public const string AI = "AI";
    public const string Effect = "Effect";
    public const string Map = "Map";
    public const string Guide = "Guide";

    /// <summary>Below a creature's model: where its auras sit.</summary>
    public const string BuffAnchor = "BUFF";

    /// <summary>The text that names the player.</summary>
    public const int PlayerNameText = 9;
}
