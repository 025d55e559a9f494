namespace PatchworkZoo.Engine;

/// <summary>Shows a package item on the root for as long as its node is active.</summary>
public class ScenePanel(string item) : Component
{
    public Panel Panel => field ??= UiPackage.Create(item);

    private protected virtual int Layer => UiLayers.Scene;

    protected internal override void OnEnable()
    {
        Panel.SortOrder = Layer;
        if (!Panel.IsDestroyed)
            UiRoot.Instance.Add(Panel);
    }

    protected internal override void OnDisable() => Panel.RemoveFromParent();

    protected internal override void OnDestroy() => Panel.Dispose();
}
