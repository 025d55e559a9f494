namespace PatchworkZoo.Engine;

/// <summary>Shows a mesh at its node while it runs.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    private bool _wasVisible;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Ever finer meshes of the same shape, each for twice the size on the screen.</summary>
    public Lazy<Mesh>[] CloseUps { get; init; } = [];

    public Material Material { get; init; } = new();

    /// <summary>
    /// The shape that the sun flattens onto the ground: the mesh itself, or better a much cheaper one.
    /// </summary>
    public Mesh? Shadow { get; set; }

    /// <summary>Kept for whatever draws it, which asks about it every frame and should not have to look it up.</summary>
    public object? DrawState { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Whether any of it lies in the main camera's view.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Frustum.Touches(WorldBounds);

    protected internal override void OnEnable() => Node.CountDrawn(1);

    protected internal override void OnDisable()
    {
        Node.CountDrawn(-1);
        ReportVisibility();
    }

    internal void ReportVisibility()
    {
        bool visible = IsVisible;
        if (visible == _wasVisible)
            return;
        _wasVisible = visible;
        for (int i = 0; i < Node.Components.Length; i++)
        {
            if (Node.Components[i].IsRunning)
                Node.Components[i].OnVisibilityChanged(visible);
        }
    }
}
