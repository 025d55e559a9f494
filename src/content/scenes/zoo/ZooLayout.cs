namespace PatchworkZoo.Content;

/// <summary>The measures of the zoo. Those of a field are counted from its own origin.</summary>
internal static class ZooLayout
{
    public const float FieldLength = 245;
    public const float FieldEnd = FieldLength / 2;

    /// <summary>How far to either side any camera can see.</summary>
    public const float Reach = 125;

    public const float AvenueWidth = 26;
    public const float FrontRoad = -60;
    public const float BackRoad = 74;
    public const float SideRoad = 48;
    public const float Door = 112;

    public const float Gate = -160;
    public const float Pavement = -194;
    public const float BusLane = -220;

    /// <summary>The fenced ground inside the ring road.</summary>
    public static readonly Plot Enclosure = new(-38, 38, -47, 61);

    /// <summary>The ground of each cell of a field, row by row from the front.</summary>
    public static Plot[] Pens(int cells)
    {
        const float Gap = 4;
        int columns = cells > 2 ? 2 : 1;
        var pitch = (Enclosure.Size + new Vector2(Gap)) / new Vector2(columns, cells / columns);
        return [.. Enumerable.Range(0, cells).Select(cell =>
        {
            var (row, column) = Math.DivRem(cell, columns);
            float left = Enclosure.Left + column * pitch.X, near = Enclosure.Near + row * pitch.Y;
            return new Plot(left, left + pitch.X - Gap, near, near + pitch.Y - Gap);
        })];
    }
}
