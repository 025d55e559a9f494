using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Copies a target's colour, depth and stencil into what is being drawn into. A software rasteriser's own copy runs on
/// the calling thread, after waiting for both, so the colour is drawn instead, and the rasteriser's threads share it.
/// Depth and stencil are left to its copy: a shader that writes them costs the threads many times what copying their
/// bytes costs the calling thread.
/// </summary>
internal sealed unsafe class TargetCopy : IDisposable
{
    private const uint DepthAndStencil = Gl.DepthBuffer | Gl.StencilBuffer;

    // One triangle that covers the view, with no vertices to read.
    private const string CoveringTriangle = """
        #version 330
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(2.0 * corner - 1.0, 0.0, 1.0);
        }
        """;

    private const string Color = """
        #version 330
        uniform sampler2D color;
        out vec4 result;
        void main()
        {
            result = texelFetch(color, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    private readonly uint _shader, _empty;

    public TargetCopy()
    {
        _shader = LoadShader();
        if (_shader != 0)
            _empty = Rlgl.LoadVertexArray();
    }

    /// <summary>Over the whole of what is being drawn into, which is as large as the target.</summary>
    public void Draw(OffscreenTarget from)
    {
        if (_shader == 0)
        {
            from.CopyOver(Gl.ColorBuffer | DepthAndStencil);
            return;
        }
        from.CopyOver(DepthAndStencil);
        Rlgl.EnableVertexArray(_empty);
        Rlgl.ActiveTextureSlot(0);
        from.Color.Bind();
        Rlgl.EnableShader(_shader);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Gl.Disable(Gl.StencilTest);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        if (_shader == 0)
            return;
        Rlgl.UnloadShaderProgram(_shader);
        Rlgl.UnloadVertexArray(_empty);
    }

    private static uint LoadShader()
    {
        using var vertexCode = CoveringTriangle.ToUtf8Buffer();
        using var fragmentCode = Color.ToUtf8Buffer();
        uint shader = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        return shader == Rlgl.GetShaderIdDefault() ? 0 : shader;
    }
}
