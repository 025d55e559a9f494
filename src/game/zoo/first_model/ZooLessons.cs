namespace PatchworkZoo.Game;

/// <summary>The steps of the configured tutorial that take place in the zoo.</summary>
internal static class ZooLessons
{
    public const int TapCell = 1;
    public const int Merge = 2;
    public const int Fight = 3;

    /// <summary>The last step, whose number depends on the arena, is on the page of a new room's animal.</summary>
    public static bool IsAtNewAnimal => Player.CurrGuideIDX == Player.guideConfigDic.Count;
}
