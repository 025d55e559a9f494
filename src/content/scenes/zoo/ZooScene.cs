using static PatchworkZoo.Content.ZooLayout;

namespace PatchworkZoo.Content;

/// <summary>The zoo without its fields, which the main screen lays out under "Map".</summary>
public static class ZooScene
{
    private const float Pitch = 48;
    private const float FieldOfView = 48;

    // The rules fix the camera's local place for the views of the bus and of a door. Standing it on a rig that is
    // raised and drawn back makes those places frame both at this pitch.
    private static readonly Vector3 Rig = new(0, 45, -114);

    private static readonly Vector3 Overview = new(0, 162, -157);

    // Both leave the lower half of the screen to a panel.
    private static readonly Vector3 PenView = new(0, 162, -190);
    private static readonly Vector3 CreatureView = new(0, 38, -73);

    public static void Build()
    {
        BuildScenery();
        Scenes.Require("TouristFactory").Add<TouristFactory>();
        Scenes.Require("Main Camera").Add<CameraAdjust>();
        var page = new Node("UIPanel");
        page.Add(new ScenePanel("page_main"));
        page.Add<PageGameMainNew>();
    }

    /// <summary>The place alone, in which nothing happens.</summary>
    public static void BuildScenery()
    {
        var zoo = new Node("ZOO");
        _ = new Node("Map", zoo);
        CloudBank.Show("BlackCover", zoo).LocalPosition = new Vector3(0, 0, 3 * FieldLength);
        _ = new Node("TouristFactory", zoo);
        AddEntrance(zoo);
        AddCamera();
        AddViews("CameraPos", pen => pen.Center + PenView * float.Lerp(0.3f, 1, pen.Size.Y / Enclosure.Size.Y));
        AddViews("CameraMonsterPos", pen => pen.Center + CreatureView);
    }

    private static void AddEntrance(Node zoo)
    {
        var entrance = new Node("Entrance", zoo);
        var onFoot = new Node("path1", entrance);
        var street = onFoot.Mark("street", 0, Pavement);
        street.Mark("west", -90, 0);
        street.Mark("east", 90, 0);
        var byBus = new Node("path2", entrance);
        byBus.Mark("bus", 0, BusLane + 11);
        byBus.Mark("street", 0, Pavement);
        foreach (var path in (Node[])[onFoot, byBus])
        {
            path.Mark("gate", 0, Gate);
            path.Mark("avenue", 0, Gate + 24);
        }
        ZooEntrance.Scenery.Show("Scenery", entrance);
    }

    private static void AddCamera()
    {
        var rig = new Node("CameraRig") { LocalPosition = Rig };
        new Node("Main Camera", rig) { Position = Overview, LocalEuler = new(Pitch, 0, 0) }.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 10,
            Far = 900,
            Background = SceneryColors.Grass, // A lawn that costs nothing to draw.
        });
    }

    // The marks' positions become the camera's local ones.
    private static void AddViews(string name, Func<Plot, Vector3> viewOf)
    {
        var views = new Node(name);
        foreach (int cells in ZooField.CellCounts)
        {
            var group = new Node($"{cells}", views);
            foreach (var pen in Pens(cells))
                _ = new Node($"{group.Children.Count + 1}", group) { LocalPosition = viewOf(pen) - Rig };
        }
    }
}
