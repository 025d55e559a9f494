using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>One section of the zoo: a ring road around one pen, or around a grid of them.</summary>
public static class ZooField
{
    // These enlarge a cell with all in it: the creatures are what the player comes to see.
    private const float CreatureBoost = 1.3f;
    private const float SmallCellBoost = 1.7f;

    /// <summary>The numbers of cells for which there is a field.</summary>
    public static readonly IReadOnlyList<int> CellCounts = [1, 2, 4, 6];

    private static readonly Dictionary<int, PenScenery> PensByCells =
        CellCounts.ToDictionary(cells => cells, cells => new PenScenery(Pens(cells)[0].Size));

    /// <summary>A field of one pen, whose "Fence" has a child for each level.</summary>
    public static Node BuildBig() => Build("MapBig", 1, Fences.ByLevel.Count, CreatureBoost);

    public static Node BuildRoom(int cells) =>
        Build($"Map1_{cells}", cells, fenceLevels: 1, cells > 2 ? SmallCellBoost : CreatureBoost);

    private static Node Build(string name, int cells, int fenceLevels, float boost)
    {
        var field = new Node(name);
        ZooGrounds.Scenery.Show("Scenery", field);
        Ducks.Show(field);
        ZooDoor.Show(field);
        _ = new Node("coins", field);
        AddCoinRoads(new Node("roads", field));
        AddTouristPath(new Node("path", field));

        Node grids = new("grids", field), bare = new("Areas", field), open = new("AreaOpen", field);
        Node wild = new("Area_NotUnlocked", field), build = new("Build", field);
        var (scenery, pens) = (PensByCells[cells], Pens(cells));
        for (int cell = 1; cell <= cells; cell++)
        {
            var pen = pens[cell - 1];
            AddCell(grids.Mark($"grid{cell}", pen.Center.X, pen.Center.Z), pen.Size / boost, scenery.Scale, boost);
            Node[] states =
            [
                scenery.ShowYard($"Ground{cell}", bare),
                scenery.ShowHabitat($"Ground{cell}", open, cell, fenceLevels),
                scenery.ShowWilderness($"line{cell}", wild, $"brand{cell}"),
                scenery.ShowBuilding("Effect", new Node($"Build{cell}", build)),
            ];
            foreach (var state in states)
                state.Hidden().LocalPosition = pen.Center;
        }
        PenEffects.ShowLevelUp("LevelUp", build, Enclosure).Hidden();
        return field;
    }

    private static void AddCell(Node cell, Vector2 size, float scale, float boost)
    {
        cell.LocalScale = new Vector3(boost);

        // Sunk into the ground, so that a tap meets coins and creatures first.
        cell.Tag = UIDefine.TAG_MapRoom;
        cell.Add(new BoxCollider { Center = new(0, -0.6f, 0), Size = new(size.X + 3, 1, size.Y + 3) });
        _ = new Node("assets", cell);
        var corners = new Node("size", cell);
        var reach = size / 2 - new Vector2(9.5f * scale);
        corners.Mark("min", -reach.X, -reach.Y);
        corners.Mark("max", reach.X, reach.Y - PenScenery.FurnishedDepth * scale * scale / boost);
        _ = new Node("center", cell);
    }

    // Only the stretches that the overview shows clear of the screen's edges and buttons.
    private static void AddCoinRoads(Node roads)
    {
        AddRoad("front", new(-38, FrontRoad + 1), new(38, FrontRoad + 1));
        AddRoad("left", new(-SideRoad, 10), new(-SideRoad, BackRoad));
        AddRoad("right", new(SideRoad + 1, 10), new(SideRoad + 1, BackRoad));

        void AddRoad(string name, Vector2 from, Vector2 to)
        {
            var road = new Node(name, roads);
            road.Mark("from", from.X, from.Y);
            road.Mark("to", to.X, to.Y);
        }
    }

    private static void AddTouristPath(Node path)
    {
        path.Mark("enter", 0, -FieldEnd + 14);
        Node[] forks = [path.Mark("coin_front", 0, FrontRoad - 1), path.Mark("coin_back", 0, BackRoad + 1)];
        foreach (var fork in forks)
        {
            fork.Mark("left", -SideRoad - 1, 0);
            fork.Mark("right", SideRoad + 1, 0);
        }
        path.Mark("leave", 0, Door - 14);
    }
}
