namespace PatchworkZoo.Content;

/// <summary>What every arena has, whatever it looks like.</summary>
internal static class ArenaStaging
{
    private const float Pitch = 55;
    private const float WallThickness = 20;
    private const float WallHeight = 6;

    private static readonly Ornament Pad = Ornament.Draw(mesh =>
    {
        mesh.Lathe([new(3, 0), new(2.7f, 0.4f), new(0, 0.4f)], SceneryColors.Cream, 14);
        mesh.Disc(new(0, 0.45f, 0), 2.1f, SceneryColors.Violet, 14, holeRadius: 1.6f);
    });

    /// <summary>The roots that fill up during a match, and a camera that stands at its offset.</summary>
    public static void AddRoots(Vector3 cameraOffset, Color background)
    {
        foreach (string name in (string[])[ArenaNames.Player, ArenaNames.AI, ArenaNames.Effect])
            _ = new Node(name);
        new Node("Main Camera", new Node("Cam")) { Position = cameraOffset, LocalEuler = new(Pitch, 0, 0) }
            .Add(new Camera { Near = 8, Far = 500, Background = background });
    }

    /// <summary>Solid walls whose inner faces lie at ±<paramref name="reach"/>, and room to navigate within.</summary>
    public static void AddWalls(float reach)
    {
        var walls = new Node("Walls");
        walls.Add(new NavArea(new Vector2(2 * reach)));
        for (int side = 0; side < 4; side++)
        {
            new Node("Wall", walls) { Layer = Layers.Wall, LocalEuler = new(0, 90 * side, 0) }.Add(new BoxCollider
            {
                Center = new(0, WallHeight / 2, reach + WallThickness / 2),
                Size = new(2 * (reach + WallThickness), WallHeight, WallThickness),
            });
        }
    }

    /// <summary>The points at which buffs appear, each with the pad that shows while it is empty.</summary>
    public static void AddBuffPoints(IEnumerable<Vector2> points)
    {
        var buffs = new Node("BUFF");
        foreach (var point in points)
            Pad.Show("Props_None", buffs.Mark($"{buffs.Children.Count + 1}", point.X, point.Y));
    }

    /// <summary>A group of marks that are named "1", "2" and so on.</summary>
    public static Node AddMarks(string name, Node? parent, params IEnumerable<Vector2> points)
    {
        var group = new Node(name, parent);
        foreach (var point in points)
            group.Mark($"{group.Children.Count + 1}", point.X, point.Y);
        return group;
    }

    /// <summary>Scatters around an arena, leaving room before its near edge so that nothing hides a fighter.</summary>
    public static void Surround(
        this Landscaper land, float reach, IReadOnlyList<Ornament> kinds, int count, float scale)
    {
        float height = kinds.Max(kind => kind.Mesh.Bounds.Max.Y) * scale;
        var inside = Plot.Square(reach) with { Near = -reach - height * 0.6f };
        land.Scatter(kinds, count, InViewOf(reach), scale, point => !inside.Contains(point));
    }

    /// <summary>All the ground that can be seen from within ±<paramref name="reach"/>.</summary>
    public static Plot InViewOf(float reach) => new(-reach - 34, reach + 34, -reach - 34, reach + 80);
}
