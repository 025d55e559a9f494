/*
 * Gives TriangleStream a vertex and shaders for textured, tinted triangles already in clip space.
 * VertexLayout.Describe adds up the sizes in Attributes to find each field, so the fields,
 * Attributes and the shader's locations must keep one order.
 */
using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>A corner of a flat picture, in clip space.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct TextureVertex(Vector2 Clip, Vector2 Texel, uint Tint) : IVertex
{
    /// <summary>
    /// Offsets come out as 0, 8 and 16; the tint's bytes are normalised, so 255 reads as 1.
    /// </summary>
    public static (int Count, uint Type)[] Attributes => [(2, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte)];

    public static string VertexShader => """
        #version 330
        layout(location = 0) in vec2 clip;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 color;
        noperspective out vec2 texel;
        flat out vec4 tint;
        void main() { gl_Position = vec4(clip, 0.0, 1.0); texel = place; tint = color; }
        """;

    public static string FragmentShader => """
        #version 330
        uniform sampler2D picture;
        noperspective in vec2 texel;
        flat in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(picture, texel) * tint; }
        """;
}
