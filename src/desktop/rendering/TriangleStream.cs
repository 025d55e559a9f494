/*
 * Gathers triangles in one vertex array and one index array and sends them to the graphics card in
 * batches. A caller names its pass and texture with Use, takes room with Reserve, fills in the
 * vertices and joins them with Triangle; Fan does all but the first for a convex shape. Waiting
 * triangles share one pass and texture, so Use flushes when either changes, and Reserve flushes
 * when room runs out. Whatever is still waiting after the last shape needs a final Flush.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>A vertex in clip space, with its colour premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct StreamVertex(Vector4 Position, Vector2 Texel, uint Color);

/// <summary>
/// SetState turns these into GPU state. Opaque writes depth without blending; Shadow and
/// Transparent are blended and tested against depth but do not write it; Flat and Textured ignore
/// depth, so later ones cover earlier ones.
/// </summary>
internal enum Pass
{
    Opaque,
    Shadow,
    Transparent,
    Flat,
    Textured,
}

/// <summary>
/// The one way to the graphics card: finished triangles, sent in as few batches as the passes allow. Without a GPU,
/// draw calls and shader work are what costs, so everything is placed and lit before it gets here.
/// </summary>
internal sealed unsafe class TriangleStream
{
    /// <summary>
    /// Keeps vertex numbers within 0 to 65534, which fit the ushort indices.
    /// </summary>
    private const int MaxVertices = ushort.MaxValue;
    private const int MaxIndices = 6 * MaxVertices;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        out vec2 at;
        out vec4 tint;
        void main() { gl_Position = position; at = texel; tint = color; }
        """;

    private const string PlainShader = "#version 330\nin vec4 tint; out vec4 pixel; void main() { pixel = tint; }";

    private const string TexturedShader = """
        #version 330
        in vec2 at; in vec4 tint; out vec4 pixel; uniform sampler2D picture;
        void main() { pixel = texture(picture, at) * tint; }
        """;

    private readonly StreamVertex[] _vertices = new StreamVertex[MaxVertices];
    private readonly ushort[] _indices = new ushort[MaxIndices];
    private readonly uint _plain = Raylib.LoadShaderFromMemory(VertexShader, PlainShader).Id;
    private readonly uint _textured = Raylib.LoadShaderFromMemory(VertexShader, TexturedShader).Id;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private int _vertexCount;
    private int _indexCount;
    private Pass _pass;
    private uint _texture;

    public TriangleStream()
    {
        // The vertex array records the index buffer and attributes set while it is bound. A vertex
        // takes 28 bytes: position at 0, texel at 16, colour at 24.
        Rlgl.EnableVertexArray(_array);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, MaxVertices * sizeof(StreamVertex), true);
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, MaxIndices * sizeof(ushort), true);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(StreamVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(StreamVertex), sizeof(Vector4));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(StreamVertex), sizeof(Vector4) + sizeof(Vector2));
        for (uint attribute = 0; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    public static uint Pack(Vector4 color)
    {
        // Adding a half before the fraction is cut off rounds to the nearest: 0.5 gives 128. Red
        // lands in the lowest byte, so (1, 0.5, 0, 1) packs to 0xFF0080FF.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }

    public static Vector4 Premultiply(Vector4 color) => (color * color.W) with { W = color.W };

    public void Use(Pass pass, uint texture = 0)
    {
        if (pass != _pass || texture != _texture)
            Flush();
        (_pass, _texture) = (pass, texture);
    }

    /// <summary>Room for vertices, the first of which has the number <paramref name="first"/>.</summary>
    public Span<StreamVertex> Reserve(int vertices, int indices, out int first)
    {
        // Indices are checked here but counted in Triangle, so they must be added before the next
        // Reserve or Use, which may flush and start the numbering from 0 again. A single request
        // has to fit the empty arrays.
        if (_vertexCount + vertices > MaxVertices || _indexCount + indices > MaxIndices)
            Flush();
        first = _vertexCount;
        _vertexCount += vertices;
        return _vertices.AsSpan(first, vertices);
    }

    public void Triangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>
    /// The triangles share the first corner: four corners numbered from 100 give 100, 101, 102 and
    /// 100, 102, 103. Fewer than three corners draw nothing.
    /// </summary>
    public void Fan(ReadOnlySpan<StreamVertex> corners)
    {
        corners.CopyTo(Reserve(corners.Length, 3 * corners.Length, out int first));
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            SetState();
            Rlgl.EnableVertexArray(_array);
            fixed (StreamVertex* vertices = _vertices)
                Rlgl.UpdateVertexBuffer(_vertexBuffer, vertices, _vertexCount * sizeof(StreamVertex), 0);
            fixed (ushort* indices = _indices)
                Rlgl.UpdateVertexBufferElements(_indexBuffer, indices, _indexCount * sizeof(ushort), 0);
            Rlgl.DrawVertexArrayElements(0, _indexCount, null);
            Rlgl.DisableVertexArray();
            // SetState turns depth writes off for blended passes and does not turn them on for
            // Opaque, which relies on this.
            Rlgl.EnableDepthMask();
        }
        _vertexCount = _indexCount = 0;
    }

    private void SetState()
    {
        // Shadows subtract light where the picture's alpha is still 1 and clear it, so overlapping ones darken once.
        if (_pass == Pass.Shadow)
            Rlgl.SetBlendFactorsSeparate(Rlgl.DST_ALPHA, Rlgl.ONE, Rlgl.ZERO, Rlgl.ZERO, Rlgl.FUNC_REVERSE_SUBTRACT, Rlgl.FUNC_ADD);
        // This puts the custom factors to use, so they are set before it. A shadow of 0.3 takes a
        // colour of 0.8 to 0.5, and a second one leaves it at 0.5.
        Rlgl.SetBlendMode(_pass == Pass.Shadow ? BlendMode.CustomSeparate : BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        if (_pass == Pass.Opaque)
        {
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        if (_pass is Pass.Flat or Pass.Textured)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();
        Rlgl.EnableShader(_pass == Pass.Textured ? _textured : _plain);
        Rlgl.EnableTexture(_texture);
    }
}
