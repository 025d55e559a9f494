namespace PatchworkZoo.Game;

/// <summary>One step of the configured tutorial, which only the three earlier arenas use.</summary>
/// <param name="guideTipsContent">The number of its text.</param>
public sealed record CGuideConfig(int idx, int guideTipsContent, Vector2 fingerOffest, Vector2 tipsOffest,
    Vector2 maskWidthHeight);
