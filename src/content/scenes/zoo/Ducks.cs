namespace PatchworkZoo.Content;

/// <summary>The ducks that paddle round the pond by the front road.</summary>
internal static class Ducks
{
    private const float Lap = 16;
    private const float Bob = 0.12f;

    private static readonly Vector2 Pond = new(-36, -93);
    private static readonly Vector2 Round = new(6, 3.5f);

    // The duckling follows its mother a little way behind.
    private static readonly (float Size, float Behind)[] Flock = [(1, 0), (0.6f, 0.07f)];

    public static void Show(Node field)
    {
        var ducks = new Node("Ducks", field);
        foreach (var (size, behind) in Flock)
        {
            var stand = ducks.Mark("Duck", Pond.X, Pond.Y);
            stand.LocalScale = new Vector3(size);
            Furniture.Duck.Show("Duck", stand).Moving(Lap, t => Paddle(t - behind, size));
        }
    }

    // Round an ellipse, beak first; the duck's beak points along -x.
    private static Pose Paddle(float t, float size)
    {
        var (sin, cos) = float.SinCosPi(2 * t);
        var at = new Vector3(Round.X * sin, Bob * float.SinPi(10 * t), Round.Y * cos) / size;
        float heading = MathF.Atan2(-Round.Y * sin, -Round.X * cos) * Geometry.RadiansToDegrees;
        return new Pose(at, new Vector3(0, heading, 3 * float.SinPi(10 * t)));
    }
}
