namespace PatchworkZoo.Engine;

/// <summary>The <see cref="Widget.SortOrder"/>s of what lies directly on the root.</summary>
public static class UiLayers
{
    public const int World = -2;
    public const int Scene = -1;
    public const int Toast = 1;
    public const int System = 2;
}
