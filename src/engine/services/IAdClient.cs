namespace PatchworkZoo.Engine;

public enum AdKind
{
    Rewarded,
    Interstitial,
}

public enum AdNotice
{
    AvailabilityChanged,
    Showed,
    ShowFailed,
    Started,
    Ended,
    Rewarded,
    Clicked,
    Closed,
}

public interface IAdClient
{
    /// <summary>With the placement, the error, or "True" or "False" for availability.</summary>
    event Action<AdKind, AdNotice, string>? Notified;

    bool IsReady(AdKind kind);

    void Show(AdKind kind, string placement);
}
