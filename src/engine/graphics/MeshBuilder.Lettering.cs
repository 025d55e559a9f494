namespace PatchworkZoo.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>From one letter to the next, as a share of their height.</summary>
    public const float LetterPitch = 0.8f;

    private const float PenRadius = 0.1f;
    private const int PenSides = 8;

    // The pen's way through each letter as "xy" points, with x from 0 to 4 and y from 0 to 8.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "10 01 07 18 38 47 41 30 10",
        ['1'] = "16 38 30",
        ['2'] = "07 18 38 47 45 01 00 40",
        ['3'] = "07 18 38 47 45 34 24 34 43 41 30 10 01",
        ['4'] = "30 38 03 02 42",
        ['5'] = "48 08 05 35 44 41 30 10 01",
        ['6'] = "38 18 06 01 10 30 41 43 34 04",
        ['7'] = "08 48 10",
        ['8'] = "14 05 07 18 38 47 45 34 14 03 01 10 30 41 43 34",
        ['9'] = "10 30 42 47 38 18 07 05 14 44",
        ['O'] = "10 02 06 18 38 46 42 30 10",
        ['Z'] = "08 48 00 40",
    };

    /// <summary>Flat, round-ended letters that face -z. One that the pen does not know leaves a gap.</summary>
    public void Lettering(string text, Vector3 center, float height, Color color)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!Strokes.TryGetValue(text[i], out string? strokes))
                continue;
            float x = (i - (text.Length - 1) / 2f) * LetterPitch * height;
            using (At(center + new Vector3(x, 0, 0), new(-90, 0, 0), new Vector3(height)))
                Trace([.. strokes.Split(' ').Select(xy => new Vector3(xy[0] - '2', 0, xy[1] - '4') / 8)], color);
        }
    }

    private void Trace(Vector3[] points, Color color)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Disc(points[i], PenRadius, color, PenSides);
            if (i == 0)
                continue;
            var (from, to) = (points[i - 1], points[i]);
            var side = Vector3.Cross(Vector3.UnitY, to - from).Normalized() * PenRadius;
            Polygon([from - side, to - side, to + side, from + side], color);
        }
    }
}
