using Raylib_cs;

namespace PatchworkZoo.Desktop;

internal static class VertexLayout
{
    /// <summary>Tells the bound vertex array how vertices of <typeparamref name="T"/> lie in the bound buffer.</summary>
    public static unsafe void Describe<T>() where T : unmanaged, IVertex
    {
        uint location = 0;
        int offset = 0;
        foreach (var (count, type) in T.Attributes)
        {
            Rlgl.SetVertexAttribute(location, count, (int)type, type == Gl.UnsignedByte, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += count * (type == Gl.Float ? sizeof(float) : sizeof(byte));
        }
    }
}
