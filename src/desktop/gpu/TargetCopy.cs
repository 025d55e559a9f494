using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Copies a target's colour, depth and stencil into what is being drawn into by drawing it, so that the rasteriser's
/// threads share the work. A software rasteriser's own copy runs on the calling thread, after waiting for the target.
/// </summary>
internal sealed unsafe class TargetCopy : IDisposable
{
    // One triangle that covers the view, with no vertices to read.
    private const string CoveringTriangle = """
        #version 330
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(2.0 * corner - 1.0, 0.0, 1.0);
        }
        """;

    // Depth is read as a fraction, rounded, and written back rounded again, which can miss the stored level by one.
    // So the level is found again from the fraction read, and the fraction written is the one that gives that level.
    private const string ColorAndDepth = """
        #version 330
        uniform sampler2D color;
        uniform sampler2D depth;
        out vec4 result;
        const float Levels = 16777215.0;
        const float Step = 1.0 / 16777216.0;

        float Read(float level)
        {
            return level * (1.0 / Levels);
        }

        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            result = texelFetch(color, pixel, 0);
            float fraction = texelFetch(depth, pixel, 0).r;
            float rounded = round(fraction * Levels);
            float level = rounded
                + (Read(rounded - 1.0) == fraction ? -1.0 : Read(rounded + 1.0) == fraction ? 1.0 : 0.0);
            gl_FragDepth = rounded < level ? fraction + Step : rounded > level ? fraction - Step : fraction;
        }
        """;

    private const string Stencil = """
        #version 330
        #extension GL_ARB_shader_stencil_export : require
        uniform usampler2D stencil;
        void main()
        {
            gl_FragStencilRefARB = int(texelFetch(stencil, ivec2(gl_FragCoord.xy), 0).r);
        }
        """;

    private readonly uint _colorAndDepth, _stencil, _empty;

    public TargetCopy()
    {
        (_colorAndDepth, _stencil) = (LoadShader(ColorAndDepth), LoadShader(Stencil));
        if (!IsAvailable)
            return;
        Rlgl.EnableShader(_colorAndDepth);
        using var name = "depth".ToUtf8Buffer();
        int depthUnit = 1;
        Rlgl.SetUniform(
            Rlgl.GetLocationUniform(_colorAndDepth, name.AsPointer()), &depthUnit, (int)ShaderUniformDataType.Int, 1);
        _empty = Rlgl.LoadVertexArray();
    }

    private bool IsAvailable => _colorAndDepth != 0 && _stencil != 0;

    /// <summary>Over the whole of what is being drawn into, which is as large as the target.</summary>
    public void Draw(OffscreenTarget from)
    {
        if (!IsAvailable)
        {
            from.CopyOver();
            return;
        }
        uint depthAndStencil = from.DepthAndStencil.Id;
        Rlgl.EnableVertexArray(_empty);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(depthAndStencil);
        Gl.TexParameteri(Gl.Texture2D, Gl.DepthStencilTextureMode, (int)Gl.DepthComponent);
        Rlgl.ActiveTextureSlot(0);
        from.Color.Bind();
        Rlgl.EnableShader(_colorAndDepth);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.Always);
        Gl.DrawArrays(Gl.Triangles, 0, 3);

        Rlgl.EnableTexture(depthAndStencil);
        Gl.TexParameteri(Gl.Texture2D, Gl.DepthStencilTextureMode, (int)Gl.StencilIndex);
        Rlgl.EnableShader(_stencil);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableDepthMask();
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, 0, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Gl.DrawArrays(Gl.Triangles, 0, 3);

        Gl.Disable(Gl.StencilTest);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public void Dispose()
    {
        if (!IsAvailable)
            return;
        Rlgl.UnloadShaderProgram(_colorAndDepth);
        Rlgl.UnloadShaderProgram(_stencil);
        Rlgl.UnloadVertexArray(_empty);
    }

    private static uint LoadShader(string fragment)
    {
        using var vertexCode = CoveringTriangle.ToUtf8Buffer();
        using var fragmentCode = fragment.ToUtf8Buffer();
        uint shader = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        return shader == Rlgl.GetShaderIdDefault() ? 0 : shader;
    }
}
