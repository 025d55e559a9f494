/*
 * Checks the views around the Composition scene: the turntable, the two stages that show parents
 * and results, the price label and the follow camera. The session runs with
 * New_func_zoon_enable=false, and the constructor waits in EnterShowroom, so each test begins
 * inside that scene. The stages are driven only by events on the Bus, and the results are read
 * from the node tree and from Camera.Main.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

public sealed class DormantViewTests : IDisposable
{
    private readonly GameSession _game = new("{}", "New_func_zoon_enable=false");

    public DormantViewTests() => EnterShowroom();

    /// <summary>
    /// Looked up anew at each use, so it also works after a restart. It fails if an old model is
    /// left beside the new one.
    /// </summary>
    private static Node Exhibit => Assert.Single(Scenes.Require("Turntable").Children);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTurntableTurnsTheLastBreedOrElseTheFirstMonsterAndGivesThePlantsBack()
    {
        Assert.Contains(ConfigManager.monsterConfig[1].res, Exhibit.Name);
        var facing = Exhibit.Forward;
        _game.Run(4.5f);
        // A dot product of -1 means the model now faces the opposite way: half a turn in 4.5
        // seconds, or 40 degrees a second.
        Assert.Equal(-1, Vector3.Dot(facing, Exhibit.Forward), tolerance: 0.001f);

        var map = Scenes.Require("BattleMap");
        // The plants are hidden while the turntable is shown and come back only with the event
        // below.
        Assert.DoesNotContain(map.Children, plant => plant.Active);
        Bus.Dispatch(GameEvents.NewPlayStartRestoreScene);
        Assert.All(map.Children, plant => Assert.True(plant.Active));

        var patchwork = DataManager.RandomNowPlayerAnimalData(2, 3)!.Value.Parts;
        Player.saveLastMergeData(0, patchwork);
        _game.Step();
        _game.Restart();
        EnterShowroom();
        // A saved merge takes the place of the first monster, which a save without one shows.
        Assert.Equal(patchwork, Exhibit.Require<AnimalsBodyComponent>().Parts);
    }

    [Fact]
    public void TheStageShowsParentsAndResultThroughItsOwnCameraAndIsClearedAgain()
    {
        // The camera is remembered before the stage takes over, to prove at the end that the same
        // one returns.
        var (stage, eye) = (Scenes.Require("OverUIStage").Child("Composition"), Camera.Main);
        Bus.Dispatch(GameEvents.ShowOverStageComposition);
        Bus.Dispatch(GameEvents.ChangeFirstStage, "Tiger");
        // The second choice has to replace the first: each holder is later expected to have
        // exactly one model.
        Bus.Dispatch(GameEvents.ChangeFirstStage, "Eagle");
        Bus.Dispatch(GameEvents.FinishFirstStage);
        Bus.Dispatch(GameEvents.ChangeSecondStage, "Shark");
        Bus.Dispatch(GameEvents.ShowResult3dStage, ConfigManager.monsterConfig[8]);
        _game.Run(2);

        var models = stage.Children.Select(holder => Assert.Single(holder.Children)).ToList();
        Assert.Equal(["Eagle", "Shark", ConfigManager.monsterConfig[8].res], models.Select(model => model.Name));
        // The first parent ends at half size, the second parent and the result at full size.
        Assert.Equal([0.5f, 1, 1], models.Select(model => model.WorldScale.X));
        Assert.NotSame(eye, Camera.Main);

        Bus.Dispatch(GameEvents.HideOverStageComposition);
        Bus.Dispatch(GameEvents.HideMixStage);
        Assert.All(stage.Children, holder => Assert.Equal((0, default), (holder.Children.Count, holder.LocalPosition)));
        Assert.Same(eye, Camera.Main);
    }

    /// <summary>
    /// The comparison minds the case: "Tiger" is shrunk to 0.4, "tiger" keeps its size.
    /// </summary>
    [Theory]
    [InlineData("Tiger", 0.4f)]
    [InlineData("tiger", 1)]
    public void AMixIsShrunkByItsInitial(string name, float scale)
    {
        var mix = new Node(name);
        Bus.Dispatch(GameEvents.ShowMixStage, mix);
        Assert.Equal(("Composition", scale), (mix.Parent!.Parent!.Name, mix.LocalScale.X));
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(100, true, 0)]
    public void APriceLabelShowsOnlyOverATargetInView(float x, bool active, float alpha)
    {
        var label = UiRoot.Instance.Add(UI_panel_unlock_price.CreateInstance());
        var target = new Node("Target") { Position = new(x, 0, 0), Active = active };
        label.Node.Add<Panel_unlock_price>().SetTarget(target);
        _game.Step();

        Assert.Equal(alpha, label.Alpha);
        // With alpha 0 the expected X is 0 as well, so a hidden label must not have been moved.
        Assert.Equal(alpha * (UiRoot.Instance.Width / 2 - 50), label.X, tolerance: 0.1f);
    }

    [Fact]
    public void TheFollowCameraRisesOverWhatHidesItsTarget()
    {
        var holder = new Node("Holder") { Position = new(500, 0, 0) };
        new Node("Target", holder) { Tag = CameraMovement.TargetTag }.Add(new BoxCollider { Size = Vector3.One });
        var eye = new Node("Eye") { Position = new(500, 6, -8) };
        eye.Add(new CameraMovement(holder));
        _game.Step(2);
        // With a clear view the camera keeps its place, 6 up and 8 back, which is 10 away from the
        // target.
        Assert.Equal(new Vector3(500, 6, -8), eye.Position);

        // The wall reaches 15 high and stands between the two, so the camera sees the target only
        // from nearly overhead. It ends 9.5 straight above.
        new Node("Wall") { Position = new(500, 0, -1.2f) }.Add(new BoxCollider { Size = new(10, 30, 1) });
        _game.Step(2);
        Assert.Equal(new Vector3(500, 9.5f, 0), eye.Position);
    }

    private void EnterShowroom()
    {
        _game.WaitUntil(() => Scenes.CurrentName == SceneNames.Composition);
        _game.Step(2);
    }
}
