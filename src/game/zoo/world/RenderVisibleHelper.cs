namespace PatchworkZoo.Game;

/// <summary>Knows whether its node's renderer is in view.</summary>
public sealed class RenderVisibleHelper : Component
{
    public bool mIsShow { get; private set; }

    protected override void OnVisibilityChanged(bool visible) => mIsShow = visible;

    protected override void OnDisable() => mIsShow = false;
}
