namespace PatchworkZoo.Game;

/// <summary>Keeps its node's size in the world while the parent pulses.</summary>
public sealed class AutoNoScale : Component
{
    private float _scale = 1.5f;

    public void setScale(float v) => _scale = v;

    protected override void OnLateFrame()
    {
        if (Node.Parent?.LocalScale.X is { } outer and not 0)
            Node.LocalScale = new Vector3(_scale / outer);
    }
}
