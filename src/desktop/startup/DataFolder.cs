namespace PatchworkZoo.Desktop;

/// <summary>The folder of the save and the logs, held by one game at a time. The hold ends with the process.</summary>
public sealed class DataFolder : IDisposable
{
    // "Another process has it", as Linux, macOS and Windows say it.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or another game holds it.</exception>
    public DataFolder(string? path)
    {
        path ??= DefaultPath;
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            _lock = File.Open(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // An old lock file may be writable in a folder that takes no new files.
            File.Create(Path.Combine(path, "game.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (InUse.Contains(exception.HResult))
        {
            throw new StartupException($"Another game is already running on the data folder '{path}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written: {exception.Message}");
        }
    }

    public string FullPath { get; }

    private static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PatchworkZoo");

    public void Dispose() => _lock.Dispose();
}
