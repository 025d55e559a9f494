/*
 * Photographs the scenery without playing a game. Open starts a new world and lays the templates
 * in a row along Z, FieldLength apart; the three Shoot methods then switch named nodes on and move
 * the camera along the row. Each begins with Open, so switched nodes and camera moves do not reach
 * the next sheet. Eye is looked up on each use and so follows the current world's main camera.
 */
namespace PatchworkZoo.Playtest;

/// <summary>The zoo's scenery on its own, in every state that a field can be in.</summary>
internal sealed class ZooSceneryTour : TourGroup
{
    private const float FieldLength = 245;

    public override string Name => "zoo-scenery";

    private static Node Eye => Camera.Main!.Node;

    public override void Shoot(Studio studio)
    {
        ShootViews(studio);
        ShootStates(studio);
        ShootRooms(studio);
    }

    private static void ShootViews(Studio studio)
    {
        Open(studio, ["MapBig", "MapBig", "MapBig"])[0].Child("AreaOpen/Ground1").Active = true;
        using var sheet = studio.Sheet("scenery/zoo-views", 4, studio.Size);
        // Kept before the first move, because the far end reuses its X and Y. The camera's angle
        // changes only for the last view.
        var overview = Eye.LocalPosition;
        sheet.Add("overview");
        Eye.LocalPosition = new Vector3(0, 165, -256);
        sheet.Add("entrance");
        Eye.LocalPosition = overview with { Z = 340 };
        sheet.Add("far end");
        (Eye.LocalPosition, Eye.LocalEuler) = (Scenes.Require("CameraMonsterPos").Child("1/1").Position, new(29, 0, 0));
        sheet.Add("creature view");
    }

    private static void ShootStates(Studio studio)
    {
        // The first field poses for four pictures and then all six show their levels, which makes
        // ten, or two full rows of five.
        var fields = Open(studio, [.. Enumerable.Repeat("MapBig", 6)]);
        using var sheet = studio.Sheet("scenery/zoo-fields", 5, new(405, 720));
        Show(fields[0], "locked", "Area_NotUnlocked/line1");
        fields[0].Child("Area_NotUnlocked/line1/brand1/Canvas/price").Require<Numerals>().Text = "2480";
        Show(fields[0], "for sale", "Area_NotUnlocked/line1", "Area_NotUnlocked/line1/brand1");
        Show(fields[0], "being built", "Build/Build1/Effect");
        Show(fields[0], "fence improved", "AreaOpen/Ground1", "Build/LevelUp");
        // The camera advances with the fields: at level 3 it has moved 490, which is also the
        // distance from fields[0] to fields[2].
        for (int level = 1; level <= fields.Length; level++, Eye.LocalPosition += Vector3.UnitZ * FieldLength)
        {
            // Leaves on only the fence whose name is the level's number.
            foreach (var fence in fields[level - 1].Child("AreaOpen/Ground1/Fence").Children)
                fence.Active = fence.Name == $"{level}";
            Show(fields[level - 1], $"level {level}", "AreaOpen/Ground1");
        }

        void Show(Node field, string caption, params string[] paths)
        {
            // The nodes are switched on, given 0.7 seconds to run, and switched off after the
            // picture, so that the next state of the same field starts without them.
            Array.ForEach(paths, path => field.Child(path).Active = true);
            studio.Step(0.7f);
            sheet.Add(caption);
            Array.ForEach(paths, path => field.Child(path).Active = false);
        }
    }

    private static void ShootRooms(Studio studio)
    {
        // Prefixes that take the cell number and repeat after four: cell 2 switches on
        // "Area_NotUnlocked/line2", and cell 5 starts over with "AreaOpen/Ground5".
        string[] states = ["AreaOpen/Ground", "Area_NotUnlocked/line", "Areas/Ground", "AreaOpen/Ground"];
        var rooms = Open(studio, [.. ZooField.CellCounts.Select(cells => $"Map1_{cells}")]);
        using var sheet = studio.Sheet("scenery/zoo-rooms", 5, new(405, 720));
        foreach (var room in rooms)
        {
            for (int cell = 1; cell <= room.Child("grids").Children.Count; cell++)
                room.Child(states[(cell - 1) % states.Length] + cell).Active = true;
            sheet.Add(room.Name);
            Eye.LocalPosition += Vector3.UnitZ * FieldLength;
        }
        // The loop also advanced after the last room, so going back 1.5 lengths puts the camera
        // half a field before the spot from which that room was taken.
        Eye.LocalPosition = Eye.LocalPosition with { Y = 30, Z = Eye.LocalPosition.Z - 1.5f * FieldLength };
        Eye.LocalEuler = new Vector3(30, 0, 0);
        sheet.Add("door");
    }

    private static Node[] Open(Studio studio, string[] templates)
    {
        studio.NewWorld();
        Scenes.Assemble(ZooScene.BuildScenery);
        // One length past the last field's place: with six fields it lies at 1470, the last field
        // at 1225.
        Scenes.Require("BlackCover").LocalPosition = Vector3.UnitZ * templates.Length * FieldLength;
        var fields = Array.ConvertAll(
            templates, name => Templates.Spawn(UIDefine.ZooMapPath + name, Scenes.Require("Map")));
        // The index under "Map" sets the place, so three fields in an otherwise empty map stand at
        // 0, 245 and 490.
        foreach (var field in fields)
            field.LocalPosition = Vector3.UnitZ * field.IndexInParent * FieldLength;
        return fields;
    }
}
