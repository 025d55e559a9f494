namespace PatchworkZoo.Engine;

/// <summary>Where analytics and social events end up, one line each.</summary>
public interface IJournal
{
    void Append(string line);
}
