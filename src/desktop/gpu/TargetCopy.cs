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
    // The far level, where nothing was drawn, is kept as it is: found again, it would come back one short.
    private const string Everything = """
        #version 330
        #extension GL_ARB_shader_stencil_export : require
        uniform sampler2D color;
        uniform sampler2D depth;
        uniform usampler2D stencil;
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
            gl_FragDepth = fraction == 1.0 ? 1.0
                : rounded < level ? fraction + Step : rounded > level ? fraction - Step : fraction;
            gl_FragStencilRefARB = int(texelFetch(stencil, pixel, 0).r);
        }
        """;

    private const int DepthUnit = 1, StencilUnit = 2;

    private readonly uint _shader, _empty;

    public TargetCopy()
    {
        _shader = LoadShader(Everything);
        if (_shader == 0)
            return;
        Rlgl.EnableShader(_shader);
        SetUnit("depth", DepthUnit);
        SetUnit("stencil", StencilUnit);
        _empty = Rlgl.LoadVertexArray();
    }

    /// <summary>Over the whole of what is being drawn into, which is as large as the target.</summary>
    public void Draw(OffscreenTarget from)
    {
        if (_shader == 0 || from.StencilView == 0)
        {
            from.CopyOver();
            return;
        }
        Rlgl.EnableVertexArray(_empty);
        Rlgl.ActiveTextureSlot(StencilUnit);
        Rlgl.EnableTexture(from.StencilView);
        Rlgl.ActiveTextureSlot(DepthUnit);
        from.DepthAndStencil.Bind();
        Rlgl.ActiveTextureSlot(0);
        from.Color.Bind();
        Rlgl.EnableShader(_shader);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Gl.DepthFunc(Gl.Always);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, 0, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Gl.DrawArrays(Gl.Triangles, 0, 3);

        Gl.Disable(Gl.StencilTest);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public void Dispose()
    {
        if (_shader == 0)
            return;
        Rlgl.UnloadShaderProgram(_shader);
        Rlgl.UnloadVertexArray(_empty);
    }

    private void SetUnit(string sampler, int unit)
    {
        using var name = sampler.ToUtf8Buffer();
        Rlgl.SetUniform(Rlgl.GetLocationUniform(_shader, name.AsPointer()), &unit, (int)ShaderUniformDataType.Int, 1);
    }

    private static uint LoadShader(string fragment)
    {
        using var vertexCode = CoveringTriangle.ToUtf8Buffer();
        using var fragmentCode = fragment.ToUtf8Buffer();
        uint shader = Rlgl.LoadShaderCode(vertexCode.AsPointer(), fragmentCode.AsPointer());
        return shader == Rlgl.GetShaderIdDefault() ? 0 : shader;
    }
}
