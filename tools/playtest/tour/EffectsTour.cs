/*
 * Poses effects, pickups, zoo props and fusion models and gathers the pictures on four contact
 * sheets. Stage starts a new world with a camera and a plain background, Spawn puts a template
 * into it at a given scale and turn, and the studio's steps bring the animation to the moment to
 * be shown. Stage therefore has to come before the spawns of a picture. ShootPages works
 * differently: it builds one UI page and swaps the model that the page holds.
 */
using static PatchworkZoo.Game.UIDefine;

namespace PatchworkZoo.Playtest;

/// <summary>Every effect in mid-play, and the props, at the size and from the side that the game shows them.</summary>
internal sealed class EffectsTour : TourGroup
{
    private const string Fighter = AnimalPath + "Tiger";

    private static readonly Color Lawn = Color.Hex(0x8FD35A);
    private static readonly Color Paving = Color.Hex(0xF5DDB0);
    private static readonly Color[] ParentColors = [Color.Hex(0xFF9636), Color.Hex(0x4A9BF2)];

    private static readonly (string Path, float Scale)[] Passing =
    [
        (EF_BitePath, 10), (EF_Bite3dPath, 1), (EF_HitPath, 1), (EF_die4Path, 1), (EF_diePath, 1),
        (EF_waterSplashEffect, 8), (EF_bornPath, 1), (EF_addExpPath, 1), (EF_addBloodPath, 1), (EF_BUFFAdd_Blood, 1),
        (EF_upLevelPath, 1), (EF_upLevelPath + "_CN", 1),
    ];

    private static readonly (string Path, float Scale, float Yaw)[] Worn =
    [
        (EF_BUFFAdd_Attack, 1, 0), (EF_BUFFAdd_Speed, 1, 0), (EF_BUFFAdd_Defence, 1, 0), (EF_MoveTrailing, 1, 0),
        (EF_CollisionReboundTrailing, 1, 0), (EF_MonSelectEffect, 1, 0), (EF_playerMarkPath, 1, 180),
        (EF_playerMark2Path, 1.5f, 180), (EF_enemyMarkPath, 1, 180), (EF_circlePath, 0.35f, 0),
        (EF_Direction_Enemy2, 0.45f, 0), (EF_Direction_Enemy, 0.45f, 0), (EF_Direction_Player, 0.45f, 180),
    ];

    public override string Name => "effects";

    public override void Shoot(Studio studio)
    {
        ShootPassing(studio);
        ShootLasting(studio);
        ShootZooProps(studio);
        ShootPages(studio);
    }

    private static void ShootPassing(Studio studio)
    {
        using var sheet = studio.Sheet("effects/passing", 8, new(220, 240));
        foreach (var (path, scale) in Passing)
        {
            Stage(studio, 36, Lawn, lookAtHeight: 3);
            if (path is not (EF_die4Path or EF_diePath or EF_waterSplashEffect))
                SpawnFighter();
            var effect = Spawn(path, scale, yaw: 140);
            // The filter tests the path and not the block, so for other effects the loop runs over
            // nothing. The blocks take the two parent colours in turn.
            foreach (var (index, block) in effect.GetAllInTree<MeshRenderer>().Index().Where(_ => path == EF_die4Path))
                block.Material.Color = ParentColors[index % 2];
            // Four shots, after 18, 36, 54 and 72 percent of the animation whatever its length;
            // two effects fill a row of eight.
            float length = effect.Require<Animator>().State.Length;
            for (int shot = 0; shot < 4; shot++)
            {
                studio.Step(length * 0.18f);
                sheet.Add(effect.Name);
            }
        }
    }

    private static void ShootLasting(Studio studio)
    {
        using var sheet = studio.Sheet("effects/lasting", 7, new(240, 240));
        foreach (var (path, scale, yaw) in Worn)
        {
            var camera = Stage(studio, 34, Lawn);
            var fighter = SpawnFighter();
            // As a child of the fighter, the effect travels along with it.
            var effect = Spawn(path, scale, yaw, fighter);
            // Fighter and camera are sent the same way by the same distance, so the fighter keeps
            // its place in the picture while it moves through the world, as a trail needs in order
            // to show.
            foreach (var runner in (Node[])[fighter, camera.Node])
                runner.MoveTo(runner.Position + fighter.Forward * 12, 1, Ease.Linear);
            effect.Find("Pointer")?.LocalScale = new Vector3(0.7f);
            studio.Step(0.8f);
            sheet.Add(effect.Name);
            // An effect without this child gets one picture. Where it exists, a Pointer child must
            // exist too, because the two are swapped for a second picture.
            if (effect.Find("Direction_FX") is not { } charged)
                continue;
            (charged.Active, effect.Child("Pointer").Active) = (true, false);
            studio.Step();
            sheet.Add("charged");
        }
        ShootPickups(studio, sheet);
    }

    private static void ShootPickups(Studio studio, ContactSheet sheet)
    {
        string[] paths = [EF_BUFF_Attack, EF_BUFF_Shield, EF_BUFF_Speed, EF_bloodItemPath, EF_expItemPath];
        foreach (string path in paths)
        {
            Stage(studio, 26, Lawn, lookAtHeight: 2);
            Spawn(path);
            studio.Step(0.5f);
            sheet.Add(path);
        }
        foreach (bool ready in (bool[])[true, false])
        {
            Stage(studio, 30, Lawn, lookAtHeight: 3);
            // Both looks come from the same build, by showing one of its two children and hiding
            // the other.
            var tower = HealingTower.Build(new Node("Towers"));
            (tower.Child("On").Active, tower.Child("Off").Active) = (ready, !ready);
            studio.Step(1);
            sheet.Add(ready ? "tower" : "tower, used");
        }
    }

    private static void ShootZooProps(Studio studio)
    {
        using var sheet = studio.Sheet("effects/zoo-props", 4, new(420, 300));
        foreach (var (state, yaw) in ((string, float)[])[("Walk", 160), ("Walk", 20), ("Idle", 200)])
        {
            Stage(studio, 48, Paving, lookAtHeight: 5);
            for (int kind = 1; kind <= TouristKinds; kind++)
            {
                var tourist = Spawn($"{touristPath}Tourist{kind}", yaw: yaw);
                // Set after Spawn, which puts the node at the origin. Kinds 1 to 4 stand at X =
                // -12, -4, 4 and 12.
                tourist.Position = new Vector3((kind - 2.5f) * 8, 0, 0);
                tourist.GetInTree<Animator>()!.Play(state);
            }
            studio.Step(1.4f);
            sheet.Add($"tourists: {state}");
        }
        Prop(EF_coinPath, 48, 3, 0, 0.2f, 0.7f);
        Prop(coalescence3dPath, 60, 1, 0, 1);
        Prop(tortiseBus, 90, 1, -90, 1);
        Prop(tortiseBus, 90, 1, -158, 1);
        Prop(EF_doorOpenPath, 100, 1, 0, 0.4f, 0.3f, 0.3f, 1);

        // The waits add up, since the world is not renewed between pictures: 0.2 and 0.7 give
        // pictures at 0.2 and 0.9 seconds.
        void Prop(string path, float distance, float scale, float yaw, params float[] waits)
        {
            Stage(studio, distance, Paving, lookAtHeight: 7);
            var prop = Spawn(path, scale, yaw);
            foreach (float wait in waits)
            {
                studio.Step(wait);
                sheet.Add(prop.Name);
            }
        }
    }

    private static void ShootPages(Studio studio)
    {
        using var sheet = studio.Sheet("effects/fusion", 7, new(270, 480));
        studio.NewWorld(new(540, 960));
        // The package has to be loaded before a page can be created from it.
        UiPackage.Load("uipk/NoCutDown");
        UiPackage.SetStrings(Assets.ReadText("uipkLanguage/lan_en.xml"));
        var page = UiRoot.Instance.Add(UiPackage.Create("page_merge"));
        page.MakeFullScreen();
        var holder = (Shape)page.Descendants.First(widget => widget.Name == "animal");
        var fusion = holder.Model = Spawn(coalescencePath, 10);
        // SpawnFighter turns the creature by 140 degrees; clearing the angles lines it up with the
        // joint of the fusion model that carries it.
        SpawnFighter(fusion.Child("Coalescence/LA")).LocalEuler = default;
        SpawnFighter(fusion.Child("Coalescence/RA"), AnimalPath + "Giraffe").LocalEuler = default;
        Roll(0.5f, 0.7f, 0.9f, 0.5f, 0.45f, 0.45f, 0.6f, 0.8f, 0.35f, 0.15f);
        holder.Model = Spawn(EF_caidaiPath, 100);
        Roll(0.3f, 0.6f, 1);
        holder.Model = Spawn(EF_collectPath, 2);
        Roll(0.5f);

        void Roll(params float[] waits)
        {
            float seconds = 0;
            foreach (float wait in waits)
            {
                studio.Step(wait);
                // The sum is raised inside the caption, so waits of 0.5, 0.7 and 0.9 are labelled
                // 0.50, 1.20 and 2.10. It starts from zero in each call of Roll.
                sheet.Add($"{holder.Model!.Name} {seconds += wait:0.00} s");
            }
        }
    }

    private static Camera Stage(Studio studio, float distance, Color ground, float lookAtHeight = 1)
    {
        studio.NewWorld();
        var target = Vector3.UnitY * lookAtHeight;
        // Steps back from the target along a line tilted by 48 degrees. Raising lookAtHeight moves
        // camera and target together, so the viewing distance stays the same.
        var camera = studio.AddCamera(target - Geometry.Euler(48, 0, 0).Rotate(Vector3.UnitZ) * distance, target);
        camera.Background = ground;
        return camera;
    }

    private static Node SpawnFighter(Node? parent = null, string path = Fighter) =>
        Spawn(path, yaw: 140, parent: parent);

    private static Node Spawn(string path, float scale = 1, float yaw = 0, Node? parent = null)
    {
        // Sets position, turn and scale within the parent, replacing what the template had, so a
        // caller that wants other values must set them afterwards.
        var node = Templates.Spawn(path, parent);
        node.SetLocal(default, Geometry.Euler(0, yaw, 0), new Vector3(scale));
        return node;
    }
}
