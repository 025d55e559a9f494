using System.Runtime.Intrinsics;

namespace PatchworkZoo.Engine;

/// <summary>
/// Where the still shapes stand and how far they reach, side by side in plain arrays, so that a mover is tested
/// against eight of them at a time without reading their records. It may only err toward "near".
/// </summary>
internal sealed class FixtureSpots
{
    public const int Lanes = 8;

    // Rounding in the test must never drop a shape that the exact test keeps.
    private const float Slack = 1.0001f;

    private float[] _x = new float[Lanes];
    private float[] _y = new float[Lanes];
    private float[] _reach = new float[Lanes];
    private int _count;

    public void Clear() => _count = 0;

    public void Add(Vector2 center, float reach)
    {
        if (_count == _x.Length)
            MakeRoom(2 * _x.Length);
        (_x[_count], _y[_count], _reach[_count]) = (center.X, center.Y, reach);
        _count++;
        // The lanes past the last shape stand nowhere near anything.
        for (int i = _count; i < _x.Length && i % Lanes != 0; i++)
            (_x[i], _y[i], _reach[i]) = (float.PositiveInfinity, 0, 0);
    }

    /// <summary>Room for at least <paramref name="shapes"/>, in whole groups of eight.</summary>
    public void MakeRoom(int shapes)
    {
        if (shapes <= _x.Length)
            return;
        int length = (shapes + Lanes - 1) / Lanes * Lanes;
        Array.Resize(ref _x, length);
        Array.Resize(ref _y, length);
        Array.Resize(ref _reach, length);
    }

    /// <summary>A bit for each of the eight shapes from <paramref name="start"/> that may be near the circle.</summary>
    public uint NearMask(int start, Vector2 center, float reach)
    {
        var dx = Vector256.LoadUnsafe(ref _x[start]) - Vector256.Create(center.X);
        var dy = Vector256.LoadUnsafe(ref _y[start]) - Vector256.Create(center.Y);
        var sum = (Vector256.LoadUnsafe(ref _reach[start]) + Vector256.Create(reach)) * Vector256.Create(Slack);
        return Vector256.LessThanOrEqual(dx * dx + dy * dy, sum * sum).ExtractMostSignificantBits();
    }
}
