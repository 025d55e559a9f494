/*
 * Checks that animated scenery moves when the camera is on it and fades along with the tower it
 * belongs to. Builder turns a place name into the action that assembles its scene, and the tests
 * then pick out the active nodes named "Lively". Movement is found by comparing local poses some
 * frames apart, and fading by reading the sails' material after the tower is made transparent.
 */
namespace PatchworkZoo.Content.Tests;

public sealed class LivelySceneryTests : PlaceFixture
{
    [Theory]
    [InlineData("zoo", "Jet")]
    [InlineData("forest", "Blaze")]
    [InlineData("town", "Sails")]
    [InlineData("farm", "Sails")]
    public void EveryMovingPartMovesWhenSeen(string place, string kind)
    {
        Scenes.Assemble(Builder(place));
        var stands = Scenes.Roots.SelectMany(root => root.GetAllInTree<Animator>())
            .Select(animator => animator.Node)
            .Where(node => node.Name == "Lively" && node.ActiveInScene)
            .ToList();
        // Keeps the loop below from passing on a scene that lacks the part in question.
        Assert.Contains(stands, stand => stand.Find(kind) is not null);

        var offset = Eye.Node.Position;
        foreach (var stand in stands)
        {
            // Brings the stand into view, and the short run after it lets animation get going
            // before the first pose is taken.
            Eye.Node.Position = stand.Position + offset;
            Run(0.1f);
            var before = stand.Children.Select(Pose).ToList();
            Run(0.2f);
            // The poses were listed in child order, so a part's index in its parent finds its
            // earlier pose.
            Assert.All(stand.Children, part => Assert.NotEqual(before[part.IndexInParent], Pose(part)));
        }
    }

    [Fact]
    public void SailsFadeWithTheTowerThatHidesThePlayer()
    {
        Scenes.Assemble(Builder("town"));
        // Towers are keyed by exact position, so two active ones on the same spot would make this
        // throw. The sails find their tower by standing at that very position.
        var towers = Scenes.Roots.SelectMany(root => root.GetAllInTree<MeshRenderer>())
            .Where(renderer => renderer.Node.Name == "Obstacle" && renderer.Node.ActiveInScene)
            .ToDictionary(renderer => renderer.Node.Position);
        var sails = Scenes.Roots.SelectMany(root => root.GetAllInTree<Animator>())
            .Where(animator => animator.Node.Name == "Lively" && animator.Node.ActiveInScene)
            .Select(animator => (Tower: towers[animator.Node.Position], Sails: animator.Node.Child("Sails/Shape")))
            .First();
        // Read once and checked twice below, so the fade has to show on this same material.
        var shown = sails.Sails.Get<MeshRenderer>()!.Material;
        Eye.Node.Position = sails.Sails.Position + new Vector3(0, 40, -30);

        sails.Tower.Node.GetOrAdd<AutoTransparent>().set_obj_transparent_and_change_gamelayer(0.4f);
        Run(1 / 30f);
        Assert.Equal((Blend.Transparent, 0.4f), (shown.Blend, shown.Color.A));
        // The call that hides the tower is not repeated, so within this time the sails must be
        // opaque again.
        Run(0.3f);
        Assert.Equal((Blend.Opaque, 1f), (shown.Blend, shown.Color.A));
    }

    /// <summary>
    /// Local values leave out any movement of the stand itself; a shift, a turn or a change of
    /// scale each counts as moving.
    /// </summary>
    private static (Vector3, Quaternion, Vector3) Pose(Node part) =>
        (part.LocalPosition, part.LocalRotation, part.LocalScale);

    private static Action Builder(string place) => place switch
    {
        "zoo" => ShowZoo,
        "forest" => () => ShowStage(3),
        "town" => () => ShowStage(4),
        _ => ClassicScene.BuildScenery,
    };

    private static void ShowZoo()
    {
        ZooScene.BuildScenery();
        Templates.Spawn(UIDefine.ZooMapPath + "MapBig", Scenes.Require("Map"));
    }

    /// <summary>
    /// Leaves exactly one view active, stage 3 being index 2, so that searches for active nodes
    /// find that stage's scenery alone.
    /// </summary>
    private static void ShowStage(int stage)
    {
        GrowthScene.BuildScenery();
        foreach (var view in Scenes.Require("Lvs").Children)
            view.Active = view.IndexInParent == stage - 1;
    }

    private static void Run(float seconds)
    {
        for (float frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            World.Current.Step(Time.NominalFrame);
    }
}
