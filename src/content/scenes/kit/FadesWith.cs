namespace PatchworkZoo.Content;

/// <summary>Keeps a part as see-through as the piece it belongs to, which fades when it hides the player.</summary>
internal sealed class FadesWith(Material leader) : Component
{
    private Material _own = null!;
    private float _fullOpacity;

    protected override void OnCreate()
    {
        _own = Node.Get<MeshRenderer>()!.Material;
        _fullOpacity = _own.Color.A;
    }

    // Late, so that it follows whatever the frame did to the leader.
    protected override void OnLateFrame() =>
        (_own.Blend, _own.Color) = (leader.Blend, _own.Color with { A = _fullOpacity * leader.Color.A });
}
