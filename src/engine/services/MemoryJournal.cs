/*
 * Collects journal lines in memory, in the order they are appended.
 */
namespace PatchworkZoo.Engine;

public sealed class MemoryJournal : IJournal
{
    public List<string> Lines { get; } = [];

    public void Append(string line) => Lines.Add(line);
}
