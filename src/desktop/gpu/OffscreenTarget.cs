using Raylib_cs;
using SkiaSharp;

namespace PatchworkZoo.Desktop;

/// <summary>Colour, depth and stencil to draw into in place of the window, for pictures of any size.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly uint _framebuffer;

    // raylib leaves the window bound after making or unmaking a framebuffer, so each puts back what it finds.
    public unsafe OffscreenTarget(PixelSize size)
    {
        using var _ = new Binding(Gl.Framebuffer());
        _framebuffer = Rlgl.LoadFramebuffer();
        Color = new Texture(size);
        var depthAndStencil = new Texture(size);
        depthAndStencil.Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24Stencil8, size.Width, size.Height, 0,
            Gl.DepthStencil, Gl.UnsignedInt24And8, null);
        Attach(Color, FramebufferAttachType.ColorChannel0);
        Attach(depthAndStencil, FramebufferAttachType.Depth);
        Attach(depthAndStencil, FramebufferAttachType.Stencil);
    }

    public Texture Color { get; }

    public PixelSize Size => Color.Size;

    /// <summary>Draws into this target until the scope ends, and then into whatever was drawn into before.</summary>
    public Binding Bind()
    {
        var binding = new Binding(Gl.Framebuffer());
        Rlgl.EnableFramebuffer(_framebuffer);
        return binding;
    }

    /// <summary>Puts these buffers over those of what is being drawn into, which is as large.</summary>
    public void CopyOver(uint buffers)
    {
        uint drawn = Gl.Framebuffer();
        var (width, height) = Size;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (int)buffers);
        Rlgl.EnableFramebuffer(drawn);
    }

    /// <summary>Expects to be bound.</summary>
    public SKBitmap Read()
    {
        var (width, height) = Size;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // OpenGL's rows run upward.
        for (int row = 0; row < height; row++)
            Gl.ReadPixels(0, height - 1 - row, width, 1, Gl.Rgba, Gl.UnsignedByte, bitmap.GetAddress(0, row));
        return bitmap;
    }

    public void Dispose()
    {
        using var _ = new Binding(Gl.Framebuffer());
        Rlgl.UnloadFramebuffer(_framebuffer); // Takes the depth texture with it.
        Color.Dispose();
    }

    private void Attach(Texture texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);

    public readonly struct Binding(uint previous) : IDisposable
    {
        public void Dispose() => Rlgl.EnableFramebuffer(previous);
    }
}
