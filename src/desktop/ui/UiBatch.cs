namespace PatchworkZoo.Desktop;

/// <summary>Keeps flat shapes and sprites in drawing order with as few calls as that allows.</summary>
internal sealed class UiBatch(TriangleStream<ColorVertex> colored, TriangleStream<TextureVertex> textured)
{
    private Texture? _texture;

    public void Add(ReadOnlySpan<ColorVertex> fan)
    {
        if (_texture is not null)
            Flush();
        colored.AddFan(fan);
    }

    public void Add(Texture texture, ReadOnlySpan<TextureVertex> fan)
    {
        if (_texture != texture)
            Flush();
        _texture = texture;
        textured.AddFan(fan);
    }

    public void Flush()
    {
        colored.Flush();
        _texture?.Bind();
        textured.Flush();
        _texture = null;
    }
}
