using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>
/// Premultiplied pixels on the GPU, filtered smoothly. A handle, so that a new one allocates nothing: its copies name
/// the same texture.
/// </summary>
internal readonly record struct Texture : IDisposable
{
    public unsafe Texture(PixelSize size)
    {
        Size = size;
        Id = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var handle = new Texture2D { Id = Id, Mipmaps = 1 };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
    }

    public uint Id { get; }

    public PixelSize Size { get; }

    public void Bind() => Rlgl.EnableTexture(Id);

    /// <summary>For a picture shown at its own pixels, which then stays exact.</summary>
    public void SampleNearest() =>
        Raylib.SetTextureFilter(new Texture2D { Id = Id, Mipmaps = 1 }, TextureFilter.Point);

    public void Write(PixelRect area, nint pixels)
    {
        Bind();
        Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
