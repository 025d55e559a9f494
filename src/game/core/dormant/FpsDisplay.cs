/*
 * Counts frames and, about once a second by Time.RealNow, writes the count and three memory
 * figures in megabytes to a red label. OnStart puts the label on the UI root and sets the first
 * deadline, and OnFrame counts and reports. The label hangs on the root and not under this node,
 * so OnDestroy has to dispose of it.
 */
namespace PatchworkZoo.Game;

/// <summary>A developer's overlay of frame rate and memory. Add it to any node.</summary>
public sealed class FpsDisplay : Component
{
    private const int Megabyte = 1 << 20;

    private readonly Label _label = new() { Size = new(300, 40), Color = new(1, 0, 0), SortOrder = UiLayers.System };
    private double nextTime;
    private int frameCount;

    protected override void OnStart()
    {
        _label.Style = _label.Style with { Size = 40 };
        UiRoot.Instance.Add(_label).Position = new Vector2(UiRoot.Instance.Width - _label.Width, 20);
        nextTime = Time.RealNow + 1;
    }

    protected override void OnFrame()
    {
        frameCount++;
        // Until the deadline passes only the count grows, so the memory queries and the new string
        // cost one frame per period.
        if (Time.RealNow <= nextTime)
            return;
        long used = GC.GetTotalMemory(false) / Megabyte, heap = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        _label.Text = $"fps:{frameCount} mus:{used:000}M mhs:{heap:000}M uhs:{Environment.WorkingSet / Megabyte:000}M";
        (frameCount, nextTime) = (0, Time.RealNow + 1);
    }

    protected override void OnDestroy() => _label.Dispose();
}
