namespace PatchworkZoo.Engine;

/// <summary>
/// A file that is moved to "name.old" when it grows too large. Lines that cannot be written are dropped.
/// </summary>
public sealed class FileJournal(string path, long maxBytes = 1 << 20) : IJournal
{
    private readonly Lock _gate = new();

    public void Append(string line)
    {
        try
        {
            lock (_gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game matters more than its diary.
        }
    }
}
