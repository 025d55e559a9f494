namespace PatchworkZoo.Content;

/// <summary>A rectangle of ground: x from left to right, z from near to far.</summary>
internal readonly record struct Plot(float Left, float Right, float Near, float Far)
{
    public Vector3 Center => new((Left + Right) / 2, 0, (Near + Far) / 2);

    public Vector2 Size => new(Right - Left, Far - Near);

    public Plot Mirrored => this with { Left = -Right, Right = -Left };

    /// <summary>Clockwise from the near left.</summary>
    public Vector2[] Corners => [new(Left, Near), new(Left, Far), new(Right, Far), new(Right, Near)];

    public static Plot Square(float reach) => new(-reach, reach, -reach, reach);

    public Plot Grown(float by) => new(Left - by, Right + by, Near - by, Far + by);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Near && point.Y <= Far;
}
