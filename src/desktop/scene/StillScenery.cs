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

    // Each renderer holds its own track, so that none is looked up.
    private readonly List<Track> _tracks = [];
    private readonly Stack<Track> _spare = [];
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
        if (renderer.DrawState is not Track track || track.Owner != this)
        {
            track = _spare.TryPop(out var spare) ? spare : new Track();
            (track.Owner, track.Renderer, track.World, track.Mesh, track.Color) = (this, renderer, world, mesh, color);
            (track.First, track.HasChanged) = (_frame, false);
            renderer.DrawState = track;
            _tracks.Add(track);
        }
        else if (track.World != world || track.Mesh != mesh || track.Color != color)
        {
            track.HasChanged = true;
        }
        track.Seen = _frame;
        return !track.HasChanged && _frame - track.First >= FramesToSettle;
    }

    /// <summary>Lets go of every renderer, so that a scene that has gone can be collected.</summary>
    public void Clear()
    {
        for (int i = _tracks.Count - 1; i >= 0; i--)
            Drop(i);
        _framesInView = 0;
    }

    private void Forget()
    {
        for (int i = _tracks.Count - 1; i >= 0; i--)
        {
            if (_frame - _tracks[i].Seen > FramesToForget)
                Drop(i);
        }
    }

    private void Drop(int index)
    {
        var track = _tracks[index];
        if (track.Renderer!.DrawState == track)
            track.Renderer.DrawState = null;
        (track.Owner, track.Renderer, track.Mesh) = (null, null, null);
        _tracks[index] = _tracks[^1];
        _tracks.RemoveAt(_tracks.Count - 1);
        _spare.Push(track);
    }

    private sealed class Track
    {
        public StillScenery? Owner;
        public MeshRenderer? Renderer;
        public Matrix4x4 World;
        public Mesh? Mesh;
        public Color Color;
        public long First, Seen;
        public bool HasChanged;
    }
}
