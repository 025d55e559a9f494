namespace PatchworkZoo.Engine;

/// <summary>How one renderer paints its mesh.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. Its alpha counts unless the blend is opaque.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Off: the colours are shown as they are, whatever the light.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>On: triangles show from behind too.</summary>
    public bool TwoSided { get; set; }
}

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}
