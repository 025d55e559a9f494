namespace PatchworkZoo.Engine;

/// <summary>A number painted on something in the scene. It faces -z and shrinks to fit into its room.</summary>
public sealed class Numerals(Vector2 room, Color color) : Component
{
    public string Text
    {
        get;
        set
        {
            field = value;
            float height = MathF.Min(room.Y, room.X / (value.Length * MeshBuilder.LetterPitch));
            var mesh = MeshBuilder.Make(builder => builder.Lettering(value, default, height, color));
            (Node.Get<MeshRenderer>() ?? Node.Add(new MeshRenderer(mesh))).Mesh = mesh;
        }
    } = "";
}
