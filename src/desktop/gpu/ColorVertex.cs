using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>A corner that is already projected and lit, which leaves the shaders nothing to work out.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct ColorVertex(Vector4 Clip, uint Color) : IVertex
{
    public static (int Count, uint Type)[] Attributes => [(4, Gl.Float), (4, Gl.UnsignedByte)];

    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    public static string VertexShader => """
        #version 330
        layout(location = 0) in vec4 clip;
        layout(location = 1) in vec4 color;
        out vec4 shade;
        void main() { gl_Position = vec4(clip.xy, 2.0 * clip.z - clip.w, clip.w); shade = color; }
        """;

    public static string FragmentShader => """
        #version 330
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;
}
