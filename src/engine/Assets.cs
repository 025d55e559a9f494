namespace PatchworkZoo.Engine;

/// <summary>The data files that ship with the game.</summary>
public static class Assets
{
    public static string FullPath(string path) => Path.Combine(World.Current.Host.AssetRoot, path);

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));
}
