/*
 * Makes contact sheets of single creatures and two wide pictures of crowds. Shoot first turns
 * names and mixed parents into Model recipes, and the other methods spawn from a recipe when they
 * need a creature. Recipes are run again for each picture because Meadow starts a new world, so
 * nodes from an earlier picture are not reused. Pose sets up ground, camera and one creature, in
 * that order, for portraits and moves alike.
 */
namespace PatchworkZoo.Playtest;

/// <summary>Every animal and monster and two dozen patchworks, close up and as the game's cameras see them.</summary>
internal sealed class CreatureSheets : TourGroup
{
    private const int Patchworks = 24;
    private const float FacingViewer = 142;

    private static readonly PixelSize Cell = new(280, 280);

    public override string Name => "creatures";

    public override void Shoot(Studio studio)
    {
        var animals = Named(UIDefine.AnimalPath, Creatures.AnimalNames);
        var monsters = Named(UIDefine.MonsterPath, Creatures.MonsterNames);
        var patchworks = Enumerable.Range(0, Patchworks).Select(Patchwork).ToArray();
        Portraits(studio, "animals", 4, animals);
        Portraits(studio, "monsters", 5, monsters);
        Portraits(studio, "patchworks", 6, patchworks);
        Moves(studio, animals);
        Crowd(studio, "arena", [.. animals, .. monsters, .. patchworks], columns: 6);
        Crowd(studio, "pen", [.. animals, .. monsters.Where((_, index) => index % 2 == 0)], columns: 3);
    }

    private static Model[] Named(string path, IEnumerable<string> names) =>
        [.. names.Select(name => new Model(name, () => Templates.Spawn(path + name)))];

    // Runs through the pairs of parents, and through which of them gives the legs, wings and fins.
    private static Model Patchwork(int index)
    {
        string[] animals = [.. Creatures.AnimalNames];
        string body = animals[index % animals.Length];
        // The partner lies further along the list on each pass through the bodies. The offset is 1
        // + pass * 3 / 2 in whole numbers, so passes 0, 1, 2 and 3 give 1, 2, 4 and 5, wrapped at
        // the end of the list.
        string other = animals[(index + 1 + index / animals.Length * 3 / 2) % animals.Length];
        // Index 0 takes its front legs from the other parent and its rear legs from the body's; 1
        // does the reverse, 2 takes both from the other, 3 both from the body's.
        string front = index % 2 == 0 ? other : body, rear = index % 3 == 0 ? body : other;
        var parts = new RandomAnimalData(
            body + "_Body", other + "_Head",
            Part(front, "LegFL"), Part(front, "LegFR"), Part(rear, "LegRL"), Part(rear, "LegRR"),
            Part(body, "WingL"), Part(body, "WingR"), Part(body, "FinL"), Part(body, "FinR"));
        return new Model($"{body} + {other}", () => TolvUtils.genComposeAnimal(parts, TolvUtils.OwnLayers, true));

        // An empty string stands for no part. The joint must exist for the body's animal as well
        // as for the giver, so a body without fins, say, gets none.
        string Part(string animal, string joint) => Has(body, joint) && Has(animal, joint) ? $"{animal}_{joint}" : "";

        static bool Has(string animal, string joint) => Templates.Exists($"{UIDefine.PartsPath}{animal}_{joint}");
    }

    private static void Portraits(Studio studio, string name, int columns, Model[] models)
    {
        using var sheet = studio.Sheet("creatures/" + name, columns, Cell);
        foreach (var model in models)
        {
            var node = Pose(studio, model, FacingViewer);
            int triangles = node.GetAllInTree<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
            sheet.Add($"{model.Name} ({triangles})");
        }
    }

    private static void Moves(Studio studio, Model[] models)
    {
        (string State, float Time)[] moments =
        [
            (AnimalsBodyComponent.WalkState, 0.25f),
            (AnimalsBodyComponent.AttackState, 0.33f),
            (AnimalsBodyComponent.AttackState, 0.52f),
        ];
        // One column per model, so each moment fills a row and a creature can be compared down its
        // column.
        using var sheet = studio.Sheet("creatures/moves", models.Length, new(280, 220));
        foreach (var (state, time) in moments)
        {
            foreach (var model in models)
            {
                Pose(studio, model, yaw: 110).GetInTree<Animator>()!.Play(state, time);
                studio.Step();
                sheet.Add($"{model.Name}: {state} {time}");
            }
        }
    }

    private static void Crowd(Studio studio, string name, Model[] models, int columns)
    {
        Meadow(studio);
        // The camera backs off as the grid widens: 6 columns put it at (0, 102, -90), 3 columns at
        // (0, 51, -45).
        studio.AddCamera(new Vector3(0, 17, -15) * columns, default, fieldOfView: 30);
        foreach (var (index, model) in models.Index())
        {
            var node = model.Spawn();
            // Columns are centred on X: 6 of them run from -15 to 15. Rows then start at Z = 36,
            // and each further row is 9 nearer to the camera.
            node.Position =
                new Vector3((index % columns - (columns - 1) / 2f) * 6, 0, 6 * columns - index / columns * 9);
            node.Euler = new Vector3(0, 150 + index * 67, 0);
        }
        studio.Step(0.1f);
        studio.Save("creatures/crowd-" + name);
    }

    private static Node Pose(Studio studio, Model model, float yaw)
    {
        Meadow(studio);
        studio.AddCamera(new(0, 9, -14), new(0, 3, 0), fieldOfView: 30);
        var node = model.Spawn();
        node.Euler = new Vector3(0, yaw, 0);
        studio.Step();
        return node;
    }

    private static void Meadow(Studio studio)
    {
        studio.NewWorld();
        new Node("Grass").Add(new MeshRenderer(MeshBuilder.Make(mesh =>
            mesh.Patch(default, new(400), Color.Hex(0x94D65E)))));
    }

    private sealed record Model(string Name, Func<Node> Spawn);
}
