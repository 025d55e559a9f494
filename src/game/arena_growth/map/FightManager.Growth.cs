namespace PatchworkZoo.Game;

public sealed partial class FightManager
{
    /// <summary>The map of the growth arena, while that is the scene.</summary>
    public Fight4Map mapFight4ST = null!;
}
