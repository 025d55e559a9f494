namespace PatchworkZoo.Engine;

/// <summary>A save that lives as long as this object, so that one world can hand it to the next.</summary>
public sealed class MemorySave(string json = "{}") : ISave
{
    private KeyValuePair<string, object>[] _snapshot = [.. SaveFormat.Parse(json)];

    public string Json => SaveFormat.ToJson(_snapshot);

    public bool KeptCopy { get; private set; }

    public Dictionary<string, object> Read() => new(_snapshot);

    public void Write(KeyValuePair<string, object>[] snapshot) => _snapshot = snapshot;

    public void KeepCopy() => KeptCopy = true;
}
