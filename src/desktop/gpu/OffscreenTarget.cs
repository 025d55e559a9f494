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
        DepthAndStencil = new Texture(size);
        DepthAndStencil.Bind();
        if (Gl.HasTextureViews)
        {
            // Depth and stencil can then be read at once: the texture as depth, and a view of it as stencil.
            Gl.TexStorage2D(Gl.Texture2D, Gl.Depth24Stencil8, size.Width, size.Height);
            StencilView = Gl.TextureView(DepthAndStencil.Id, Gl.Depth24Stencil8);
            ReadAs(StencilView, Gl.StencilIndex);
            DepthAndStencil.Bind();
        }
        else
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24Stencil8, size.Width, size.Height, 0,
                Gl.DepthStencil, Gl.UnsignedInt24And8, null);
        }
        ReadAs(DepthAndStencil.Id, Gl.DepthComponent);
        Attach(Color, FramebufferAttachType.ColorChannel0);
        Attach(DepthAndStencil, FramebufferAttachType.Depth);
        Attach(DepthAndStencil, FramebufferAttachType.Stencil);
    }

    public Texture Color { get; }

    public Texture DepthAndStencil { get; }

    /// <summary>The stencil of <see cref="DepthAndStencil"/>, which reads as depth; 0 where views are lacking.</summary>
    public uint StencilView { get; }

    public PixelSize Size => Color.Size;

    /// <summary>Draws into this target until the scope ends, and then into whatever was drawn into before.</summary>
    public Binding Bind()
    {
        var binding = new Binding(Gl.Framebuffer());
        Rlgl.EnableFramebuffer(_framebuffer);
        return binding;
    }

    /// <summary>Puts colour, depth and stencil over those of what is being drawn into, which is as large.</summary>
    public void CopyOver()
    {
        uint drawn = Gl.Framebuffer();
        var (width, height) = Size;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            (int)(Gl.ColorBuffer | Gl.DepthBuffer | Gl.StencilBuffer));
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
        if (StencilView != 0)
            Gl.DeleteTexture(StencilView);
        Color.Dispose();
    }

    // A texel at a time, as depth or as stencil, which cannot be filtered.
    private static void ReadAs(uint texture, uint mode)
    {
        Rlgl.EnableTexture(texture);
        Gl.TexParameteri(Gl.Texture2D, Gl.DepthStencilTextureMode, (int)mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Nearest);
    }

    private void Attach(Texture texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);

    public readonly struct Binding(uint previous) : IDisposable
    {
        public void Dispose() => Rlgl.EnableFramebuffer(previous);
    }
}
