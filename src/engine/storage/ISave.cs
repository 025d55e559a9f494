namespace PatchworkZoo.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs.</summary>
public interface ISave
{
    Dictionary<string, object> Read();

    /// <summary>Takes over a snapshot. Must not block the frame.</summary>
    void Write(KeyValuePair<string, object>[] snapshot);

    /// <summary>Puts a copy of the save as it was read where later writes leave it alone.</summary>
    void KeepCopy();
}
