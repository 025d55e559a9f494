using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>The GL states of a pass's stages, which both contexts of a scene drawn in two parts must share.</summary>
internal static class PassStates
{
    /// <summary>What follows the solids blends, and leaves the depth as they left it.</summary>
    public static void AfterSolids()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
    }

    /// <summary>The stencil marks what is already in shade, so overlapping shadows darken it once.</summary>
    public static void Shadows()
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Equal, 0, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
    }

    public static void AfterShadows() => Gl.Disable(Gl.StencilTest);
}
