namespace PatchworkZoo.Engine;

/// <summary>A package item that stands at its node, always facing the camera and smaller from afar.</summary>
public sealed class WorldPanel(string item) : ScenePanel(item)
{
    /// <summary>How long one of the item's units is in the world.</summary>
    public float UnitLength { get; set; } = 0.08f;

    private protected override int Layer => UiLayers.World;

    internal void Place()
    {
        if (Camera.Main is not { } camera)
            return;
        var at = camera.WorldToScreen(Node.Position);
        var beside = camera.WorldToScreen(Node.Position + camera.Node.Right * UnitLength * Node.WorldScale.X);
        Panel.Center = UiRoot.FromScreen(at.AsVector2());
        Panel.Scale = new Vector2(at.Z > 0 ? (beside.X - at.X) / UiRoot.PixelScale : 0);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UiRoot.Instance.WorldPanels.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        UiRoot.Instance.WorldPanels.Remove(this);
    }
}
