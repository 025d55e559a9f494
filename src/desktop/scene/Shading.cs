/*
 * Turns a mesh vertex into a packed, premultiplied colour, either one fixed colour or a material's
 * colour under a light. MaterialShading does its per-mesh work in the constructor, so that
 * ColorOf, run per vertex, only combines stored values.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PatchworkZoo.Desktop;

internal interface IShading
{
    uint ColorOf(in Vertex vertex);
}

/// <summary>One colour for every corner.</summary>
internal readonly struct FlatShading(Color color) : IShading
{
    private readonly uint _color = Rgba.Pack(Rgba.Premultiplied(color));

    public uint ColorOf(in Vertex vertex) => _color;
}

/// <summary>A material under a <see cref="ToyLight"/>.</summary>
internal readonly ref struct MaterialShading : IShading
{
    /// <summary>
    /// A reference, not a copy, so the light must outlive this shading.
    /// </summary>
    private readonly ref readonly ToyLight _light;
    private readonly Vector4 _tint;
    private readonly Vector3 _normalX, _normalY, _normalZ;
    private readonly Blend _blend;
    private readonly bool _lit;

    public MaterialShading(Color tint, Blend blend, bool lit, in Matrix4x4 world, ref readonly ToyLight light)
    {
        _light = ref light;
        (_tint, _blend, _lit) = (tint.Vector, blend, lit);
        // Cofactors keep normals upright on a stretched mesh and, unlike an inverse, exist at any scale.
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        // Mirroring flips cross products, and the sign turns them back. Scaled by (2, 1, 1), a
        // normal (1, 1, 0) becomes (1, 2, 0), still square to its stretched surface.
        float side = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        _normalX = Vector3.Cross(y, z) * side;
        _normalY = Vector3.Cross(z, x) * side;
        _normalZ = Vector3.Cross(x, y) * side;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ColorOf(in Vertex vertex)
    {
        var color = Unsafe.BitCast<Color, Vector4>(vertex.Color) * _tint;
        // Taken before lighting, which spoils the alpha. An opaque material ignores the vertex's
        // own.
        float alpha = _blend == Blend.Opaque ? _tint.W : color.W;
        if (_lit)
        {
            var normal = _normalX * vertex.Normal.X + _normalY * vertex.Normal.Y + _normalZ * vertex.Normal.Z;
            // The tiny term makes a zero normal stay zero instead of becoming NaN.
            color = _light.Shine(color, normal / MathF.Sqrt(normal.LengthSquared() + 1e-30f));
        }
        // Zero alpha with colour kept makes premultiplied source-over blending add.
        return Rgba.Pack((color * alpha).WithElement(3, _blend == Blend.Additive ? 0 : alpha));
    }
}
