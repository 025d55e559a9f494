/*
 * Finds the polygon of the unit square that a portion leaves showing, ordered so that a fan from
 * its first corner fills it.
 */
namespace PatchworkZoo.Desktop;

internal static class Sweeps
{
    /// <summary>
    /// A clockwise sweep's most: the centre, the start, the square's four corners and the end.
    /// </summary>
    public const int MostCorners = 7;

    /// <summary>Writes the corners of the part of the unit square that shows, and returns their number.</summary>
    public static int Outline(in Portion portion, Span<Vector2> corners)
    {
        if (portion is { Sweep: Sweep.Clockwise, Amount: < 1 })
        {
            int count = 0;
            corners[count++] = new Vector2(0.5f);
            corners[count++] = OnEdge(0);
            // The square's corners lie at odd eighths of a turn: an Amount of 0.5 passes (1, 0)
            // and (1, 1), making five points in all.
            for (float turn = 0.125f; turn < portion.Amount; turn += 0.25f)
                corners[count++] = OnEdge(turn);
            corners[count++] = OnEdge(portion.Amount);
            return count;
        }

        float hidden = 1 - portion.Amount;
        var from = new Vector2(portion.Sweep == Sweep.Left ? hidden : 0, portion.Sweep == Sweep.Up ? hidden : 0);
        var to = new Vector2(portion.Sweep == Sweep.Right ? portion.Amount : 1, 1);
        (corners[0], corners[1], corners[2], corners[3]) = (from, new(to.X, from.Y), to, new(from.X, to.Y));
        return 4;
    }

    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        // Dividing by the larger part pushes the circle's point out to the square's edge.
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
