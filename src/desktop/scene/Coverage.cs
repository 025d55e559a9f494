using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace PatchworkZoo.Desktop;

/// <summary>Finds the specks and slivers that cost a rasteriser as much as any triangle, and show nothing.</summary>
public static class Coverage
{
    // In pixels: a rasteriser rounds the corners, so a near miss may still be a hit.
    private const float Slack = 0.02f;

    // In pixels, across and along: slivers this long are common at the edges of thin and grazing shapes.
    private const float Reach = 8;

    /// <summary>Pixels have their centres at whole numbers. Never true of a corner that is not a number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool MissesEveryPixel(Vector2 a, Vector2 b, Vector2 c)
    {
        var least = Vector2.MinNative(a, Vector2.MinNative(b, c)) - new Vector2(Slack);
        var first = Vector128.Ceiling(least.AsVector128());
        var room = Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + new Vector2(Slack) - first.AsVector2();
        if (!(room.X < Reach && room.Y < Reach) || float.IsNaN(a.X + b.X + c.X))
            return false;

        // Four centres of a row at a time.
        float turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0 ? -1 : 1;
        for (float y = first[1]; y <= first[1] + room.Y; y++)
        {
            for (float left = first[0]; left <= first[0] + room.X; left += 4)
            {
                var x = Vector128.Create(left) + Vector128<float>.Indices;
                var inside = Vector128.MinNative(Side(a, b, x, y, turn), Side(b, c, x, y, turn));
                if (Vector128.GreaterThanOrEqualAny(Vector128.MinNative(inside, Side(c, a, x, y, turn)), default))
                    return false;
            }
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Side(Vector2 from, Vector2 to, Vector128<float> x, float y, float turn)
    {
        var edge = (to - from) * turn;
        float slack = Slack * (MathF.Abs(edge.X) + MathF.Abs(edge.Y));
        return Vector128.Create(edge.X * (y - from.Y) + slack) - (x - Vector128.Create(from.X)) * edge.Y;
    }
}
