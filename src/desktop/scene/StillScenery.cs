using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>How a scene is seen: while this stays the same, so does the picture of what stands still in it.</summary>
internal readonly record struct StillView(Matrix4x4 ToClip, Lighting Lighting, Color Background);

/// <summary>
/// Tells the view, and the renderers, that have stayed as they are for a while and never moved before.
/// </summary>
internal sealed class StillScenery
{
    // Long enough that what pauses now and then is seen to move first.
    private const int FramesToSettle = 30;
    private const int FramesToForget = 120;

    private readonly Dictionary<MeshRenderer, Track> _tracks = [];
    private StillView _view;
    private int _framesInView;
    private long _frame;

    /// <summary>Whether the view has stayed as it is for a while.</summary>
    public bool BeginFrame(in StillView view)
    {
        _frame++;
        if (_frame % FramesToForget == 0)
            Forget();
        _framesInView = view == _view ? _framesInView + 1 : 0;
        _view = view;
        return _framesInView >= FramesToSettle;
    }

    /// <summary>To be asked once a frame about each renderer that runs.</summary>
    public bool IsStill(MeshRenderer renderer)
    {
        ref readonly var world = ref renderer.Node.WorldMatrix;
        var (mesh, color) = (renderer.Mesh, renderer.Material.Color);
        ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(_tracks, renderer, out bool known);
        if (!known)
            track = new Track { World = world, Mesh = mesh, Color = color, First = _frame };
        else if (track.World != world || track.Mesh != mesh || track.Color != color)
            track.HasChanged = true;
        track.Seen = _frame;
        return !track.HasChanged && _frame - track.First >= FramesToSettle;
    }

    /// <summary>Lets go of every renderer, so that a scene that has gone can be collected.</summary>
    public void Clear()
    {
        _tracks.Clear();
        _framesInView = 0;
    }

    private void Forget()
    {
        foreach (var (renderer, track) in _tracks)
        {
            if (_frame - track.Seen > FramesToForget)
                _tracks.Remove(renderer);
        }
    }

    private struct Track
    {
        public Matrix4x4 World;
        public Mesh Mesh;
        public Color Color;
        public long First, Seen;
        public bool HasChanged;
    }
}
