namespace PatchworkZoo.Game;

/// <summary>Where a fighter stands when the match begins, and which way it looks.</summary>
public readonly record struct StartPoint(Vector3 Position, Vector3 Forward)
{
    public void Place(Node fighter) => (fighter.Position, fighter.Forward) = (Position, Forward);
}

/// <summary>The two formations in which a match begins. Each has a point for every opponent and one more.</summary>
public static class StartLayout
{
    public const string MarkersName = "Queue";

    public static List<StartPoint> Draw(Node queue, int aiNum) =>
        Rng.Range(0, 2) == 0 ? queueCreatModel(queue, aiNum) : cricleCreatModel(queue, aiNum);

    /// <summary>Two lines that face each other: their ends first, then the points between.</summary>
    public static List<StartPoint> queueCreatModel(Node queue, int aiNum)
    {
        (Vector3 From, Vector3 To, Vector3 Forward)[] lines = [Line("1", -Vector3.UnitZ), Line("2", Vector3.UnitZ)];
        int gaps = Math.Max(1, aiNum / 2);
        return
        [
            .. lines.SelectMany(line => new StartPoint[] { new(line.From, line.Forward), new(line.To, line.Forward) }),
            .. from line in lines
               let spacing = (int)Vector3.Distance(line.From, line.To) / gaps
               from k in Enumerable.Range(1, gaps - 1)
               select new StartPoint(line.From + Vector3.UnitX * k * spacing, line.Forward),
        ];

        (Vector3, Vector3, Vector3) Line(string name, Vector3 forward) =>
            (queue.Child($"Parallel/{name}/1").Position, queue.Child($"Parallel/{name}/2").Position, forward);
    }

    /// <summary>A circle that faces its middle.</summary>
    public static List<StartPoint> cricleCreatModel(Node queue, int aiNum)
    {
        float radius = queue.Child("Cricle/1").Position.Length();
        var points = new List<StartPoint>();
        for (int degrees = 0; degrees < 360; degrees += Math.Max(1, 360 / (aiNum + 1)))
        {
            var (sin, cos) = MathF.SinCos(degrees * Geometry.DegreesToRadians);
            points.Add(new StartPoint(new Vector3(cos, 0, sin) * radius, new Vector3(-cos, 0, -sin)));
        }
        return points;
    }
}
