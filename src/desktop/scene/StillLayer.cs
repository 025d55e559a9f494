using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>
/// What stands still in a scene, with its shadows, drawn once and copied under each frame while the view stays. A
/// software rasteriser sets up every triangle anew each time; this way it sets up only those that move.
/// </summary>
internal sealed class StillLayer(PixelSize size, TargetCopy copy) : IDisposable
{
    private readonly List<MeshRenderer> _solids = [], _casters = [];
    private StillView? _view;

    public OffscreenTarget Target { get; } = new(size);

    public bool Holds(in StillView view, List<MeshRenderer> solids, List<MeshRenderer> casters) =>
        _view == view && Same(_solids, solids) && Same(_casters, casters);

    /// <summary>Puts the layer over what is being drawn into, which is as large.</summary>
    public void CopyOver() => copy.Draw(Target);

    public void Remember(in StillView view, List<MeshRenderer> solids, List<MeshRenderer> casters)
    {
        _view = view;
        _solids.Clear();
        _casters.Clear();
        _solids.AddRange(solids);
        _casters.AddRange(casters);
    }

    /// <summary>
    /// Lets go of the renderers, so that a scene that has gone can be collected. The next frame redraws.
    /// </summary>
    public void Forget()
    {
        _view = null;
        _solids.Clear();
        _casters.Clear();
    }

    public void Dispose() => Target.Dispose();

    private static bool Same(List<MeshRenderer> held, List<MeshRenderer> now) =>
        CollectionsMarshal.AsSpan(held).SequenceEqual(CollectionsMarshal.AsSpan(now));
}
