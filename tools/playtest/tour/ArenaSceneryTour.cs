/*
 * Photographs arena scenery with no match running and lays the pictures out on two contact sheets.
 * Look makes each picture: it starts a new world, runs a scenery builder in it, moves the camera
 * to where it would follow a player, and adds the view to the sheet. The growth stages and the
 * shrunken push island have builders here, since their scenery is adjusted after it is built. A
 * sheet is finished when its using block ends.
 */
namespace PatchworkZoo.Playtest;

/// <summary>The scenery of every arena and stage on its own, from the middle and from its edges.</summary>
internal sealed class ArenaSceneryTour : TourGroup
{
    // How far the following camera settles ahead of its offset.
    private const float Lead = 9;

    /// <summary>
    /// Indexed by stage - 1; the length also sets how many stages are shot.
    /// </summary>
    private static readonly int[] GroundTints = [0x9C7968, 0x9C9468, 0xCFB68A, 0xCFB68A, 0xCFB68A];

    public override string Name => "arena-scenery";

    public override void Shoot(Studio studio)
    {
        using (var sheet = studio.Sheet("scenery/growth-stages", 5, new(360, 640)))
        {
            // Five stages at each of two positions fill two rows of five. The second position has
            // a positive X, which is what turns on the range shown at the wall.
            foreach (var player in (Vector2[])[new(0, -10), new(66, 66)])
            {
                for (int stage = 1; stage <= GroundTints.Length; stage++)
                    Look(studio, sheet, $"stage {stage}", () => BuildStage(stage, atWall: player.X > 0), player);
            }
        }
        using (var sheet = studio.Sheet("scenery/arenas", 5, new(360, 640)))
        {
            Look(studio, sheet, "hit points", HitPointScene.BuildScenery, new(27.9f, -33));
            Look(studio, sheet, "hit points, far corner", HitPointScene.BuildScenery, new(-90, 88));
            Look(studio, sheet, "classic", ClassicScene.BuildScenery, default);
            Look(studio, sheet, "classic, far side", ClassicScene.BuildScenery, new(12, 88));
            Look(studio, sheet, "classic, near corner", ClassicScene.BuildScenery, new(92, -94));
            Look(studio, sheet, "push", () => PushScene.BuildScenery(square: false), new(0, -17));
            Look(studio, sheet, "push, shore", () => PushScene.BuildScenery(square: false), new(44, 30));
            Look(studio, sheet, "push, shrunk", () => BuildShrunkIsland(square: false), default);
            Look(studio, sheet, "push, square", () => BuildShrunkIsland(square: true), default);
            Look(studio, sheet, "showroom", ShowroomScene.BuildScenery, new(0, -Lead));
        }
    }

    private static void Look(Studio studio, ContactSheet sheet, string caption, Action build, Vector2 player)
    {
        studio.NewWorld();
        Scenes.Assemble(build);
        // The world must be built by now, since the camera moved here belongs to it. The player's
        // Y is world Z: (0, -17) shifts the camera by -17 + 9 = -8 along Z, and (0, -Lead) leaves
        // it where it was.
        Camera.Main!.Node.Position += new Vector3(player.X, 0, player.Y + Lead);
        sheet.Add(caption);
    }

    private static void BuildStage(int stage, bool atWall)
    {
        GrowthScene.BuildScenery();
        foreach (var view in Scenes.Require("Lvs").Children)
        {
            view.Active = view.IndexInParent == stage - 1;
            view.Child("Range").Active = atWall;
        }
        var ground = Scenes.Require("Map16");
        // Shrinks threefold with each stage: 1 at stage 1, 1/9 at stage 3, 1/81 at stage 5.
        ground.LocalScale = new Vector3(MathF.Pow(3, 1 - stage));
        ground.GetInTree<MeshRenderer>()!.Material.Color = Color.Hex(GroundTints[stage - 1]);
    }

    private static void BuildShrunkIsland(bool square)
    {
        PushScene.BuildScenery(square);
        Scenes.Require("BattleMap").LocalScale = new Vector3(0.18f);
    }
}
