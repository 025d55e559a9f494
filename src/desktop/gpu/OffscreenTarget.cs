using Raylib_cs;
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>Takes the window's place until it is disposed, for pictures of any size.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly Texture _color;
    private readonly Texture _depthAndStencil;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public unsafe OffscreenTarget(PixelSize size)
    {
        _color = new Texture(size);
        _depthAndStencil = new Texture(size);
        _depthAndStencil.Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24Stencil8, size.Width, size.Height, 0,
            Gl.DepthStencil, Gl.UnsignedInt24And8, null);
        Attach(_color, FramebufferAttachType.ColorChannel0);
        Attach(_depthAndStencil, FramebufferAttachType.Depth);
        Attach(_depthAndStencil, FramebufferAttachType.Stencil);
        Rlgl.EnableFramebuffer(_framebuffer);
    }

    public SKBitmap Read()
    {
        var (width, height) = _color.Size;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL's rows run upward.
        for (int row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, bitmap.GetAddress(0, row));
        return bitmap;
    }

    public void Dispose()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.UnloadFramebuffer(_framebuffer); // Takes the depth texture with it.
        _color.Dispose();
    }

    private void Attach(Texture texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
}
