/*
 * Follows the growth arena as the player gains mass and checks population, scenery, markers,
 * rewards and egg prices, largely against ConfigManager's own tables. GrowTo takes the player up
 * stage by stage and waits for each zoom, while a test that is about a sudden change sets
 * Hunter.Mass itself. Tables are edited in place once StagedArena has built the session and before
 * the code that reads them is called. A match is ended by setting its state to Over or through
 * forceQuitGame.
 */
using static PatchworkZoo.Game.ConfigManager;
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

public sealed class GrowthTests
{
    [Fact]
    public void EachStageHasItsOwnPopulationAlsoInTheNextMatch()
    {
        // Fewer than the shares add up to, and a number that rounding down or to the nearest would get wrong.
        const int Crowd = 10;
        // The crowd size replaces the number in each stage's row, so the head counts below depend
        // on the shares alone.
        using var arena = new StagedArena(opponents: Crowd);
        Match.goldLike = true;
        AssertPopulation(1);
        arena.GrowTo(weightList[2].weight);
        arena.Game.Step(2);
        Assert.Equal(2, Match.mapFight4ST.NowStage);
        Assert.All(arena.Opponents, fighter => Assert.InRange(fighter.StageOffsetOrigin, -1, 1));
        // The zoom must leave no scale behind, neither on the opponents' bodies nor on the player.
        Assert.All(arena.Opponents, fighter => Assert.Equal(1, fighter.Node.Children[0].LocalScale.X, 0.01f));
        Assert.Equal(1, arena.Hunter.Node.LocalScale.X, 0.01f);
        // The offsets run from -1 to 1, so index 1 is the group of the player's own size.
        Assert.Equal(HeadCounts(2)[1], arena.Opponents.Count(fighter => fighter.StageOffset == 0));

        Match.State = FightStateType.Over;
        arena.Enter();
        AssertPopulation(1);

        // CountBy lists no group that is empty, so a missing size shortens the list and fails.
        // With shares of 5, 6 and 9, a crowd of 10 would make 3, 3 and 5: eleven heads, since 2.5
        // and 4.5 are rounded up.
        void AssertPopulation(int stage) => Assert.Equal(HeadCounts(stage),
            arena.Opponents.CountBy(fighter => fighter.StageOffset).OrderBy(size => size.Key)
                .Select(size => size.Value));

        // Each size gets its share of the crowd, rounded up.
        int[] HeadCounts(int stage) => [.. enemyEatIntevalDic[stage].numRatio
            .Select(share => (int)Math.Ceiling((double)share * Crowd / enemyEatIntevalDic[stage].numRatio.Sum()))];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheRewardsAreSettledForTheHighestMassHoweverSuddenlyTheMatchEnds(int display)
    {
        using var arena = new StagedArena($"Fight_4_showEggOrMass={display}");
        int mass = eggV2EggRewardList[2].mass;
        arena.GrowTo(weightList[2].weight);
        // The peak and the fall to 0 happen without a frame between them or before the quit, so
        // the highest mass has to be kept the moment it is set.
        arena.Hunter.Mass = mass;
        arena.Hunter.Mass = 0;
        Match.forceQuitGame();
        arena.Game.WaitFor<PageEggV2Result>();
        // The mass was that of the list's third entry, and egg types count from 1. The gold is the
        // sum of all cells whose mark lies at or below the peak, though the player ends with 0.
        Assert.Equal(3, Match.mEggType);
        Assert.Equal(eggV2CellRewardList.Where(cell => cell.mass <= mass).Sum(cell => cell.rewardNum),
            Match.mGoldRward);
    }

    [Fact]
    public void PastTheLastStageTheRewardBarGoesOnWithAnotherSet()
    {
        using var arena = new StagedArena();
        arena.GrowTo(weightList[^1].weight);
        arena.Game.Run(3);
        // The marks are those of one stage beyond the last. The bar shows the first of them while
        // the map itself stays at its last stage.
        var marks = getEggV2CellRewardByStageMap(maxMapStage + 1, out _, out _);
        Assert.Contains($"{marks[0].mass}kg", arena.Game.Texts);
        Assert.Equal(maxMapStage, Match.mapFight4ST.NowStage);
    }

    /// <summary>
    /// Seconds from reaching the cap to the end of the match. After either, the page must be gone,
    /// time must run at 1 and one finish must be reported.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void TimeRunsNormallyAfterTheMassCapWheneverItsPageCloses(float after)
    {
        using var arena = new StagedArena();
        arena.Hunter.Mass = Fight_4_mass_max;
        arena.Game.Run(after);
        Match.State = FightStateType.Over;
        // As a bite that was under way would.
        arena.Hunter.Mass = Fight_4_mass_max;
        arena.Game.Run(2);
        Assert.Equal(1, Time.Scale);
        Assert.Null(arena.Game.Page<PageReachMax>());
        Assert.Single(arena.Game.EventNames, GameAnalytics.BattleFinish);
    }

    [Fact]
    public void AZoomBackRestoresTheFirstStageAsItWas()
    {
        using var arena = new StagedArena();
        var (map, views) = (Match.mapFight4ST, Scenes.Require("Lvs").Children);
        var before = Scenery();
        // One zoom out and one back. Each must have ended before the next, or the next stage would
        // be dropped like the 5 below.
        foreach (int stage in (int[])[2, 1])
        {
            map.NowStage = stage;
            map.NowStage = 5; // Dropped, since a zoom is running.
            arena.Game.WaitUntil(() => !map.IsTranstion());
        }
        arena.Game.Step();
        // After the return just the first stage's view is active; one left on from stage 2 would
        // be a second match.
        Assert.Same(views[0], Assert.Single(views, view => view.Active));
        Assert.Equal(before, Scenery());

        // Takes a piece's scale together with its view's, so what counts is the size seen.
        // Rounding to three decimals hides the float noise of scaling there and back.
        List<float> Scenery() => views[0].GetAllInTree<MeshRenderer>()
            .ConvertAll(piece => MathF.Round(piece.Node.LocalScale.X * views[0].LocalScale.X, 3));
    }

    [Fact]
    public void ThePlayerStopsAtTheWallWhichShowsForAWhile()
    {
        using var arena = new StagedArena();
        var range = Scenes.Require("Lvs").Children[0].Child("Range");
        // Six seconds of walking reach the wall, and the player must stand at the play area's edge
        // and not beyond. The wall is hidden again 2.1 seconds after the drag ends.
        arena.WalkUp(6);
        Assert.Equal(Match.mapFight4ST.PlayArea.Max.Z, arena.Hunter.Node.Position.Z, 0.01f);
        Assert.True(range.Active);
        arena.Game.Run(2.1f);
        Assert.False(range.Active);
    }

    [Fact]
    public void AFarMarkerFadesOnlyInACrowd()
    {
        using var arena = new StagedArena();
        // The far edge of the play area, where an opponent is off the screen and gets a marker.
        float far = Match.mapFight4ST.PlayArea.Max.Z;
        arena.Place(5, far);
        arena.Game.Run(0.3f);
        Assert.Equal([1f], Shown());

        // Each a step nearer, which makes five markers. One alone was fully opaque; now none may
        // exceed half.
        for (int i = 1; i <= 4; i++)
            arena.Place(5, far - i);
        arena.Game.Run(0.3f);
        Assert.Equal(5, Shown().Count);
        Assert.All(Shown(), alpha => Assert.InRange(alpha, 0, 0.5f));

        List<float> Shown() => [.. arena.Page.ui.m_arrowPnl.Children.ToArray().Where(marker => marker.IsShown)
            .Select(marker => marker.Alpha)];
    }

    [Fact]
    public void WhatHidesThePlayerIsSeeThroughUntilThePlayerHasLeft()
    {
        using var arena = new StagedArena();
        // Four fifths of the way from the camera to the origin, and so in the line of sight to the
        // player who stands there.
        var tree = new Node("Tree") { Position = Vector3.Lerp(Camera.Main!.Node.Position, Vector3.Zero, 0.8f) };
        var material = tree.Add(new MeshRenderer(MeshBuilder.Make(_ => { }))).Material;
        // A trigger does not block the player, who can walk out from behind it.
        tree.Add(new SphereCollider { Radius = 4, IsTrigger = true });
        arena.Game.Run(1);
        Assert.Equal((Blend.Transparent, 0.4f), (material.Blend, material.Color.A));
        arena.WalkUp(2);
        Assert.Equal((Blend.Opaque, 1), (material.Blend, material.Color.A));
    }

    /// <summary>
    /// The second row starts at 100. At a price of 5, mass 112 has 12 to spend: two eggs, and 2 of
    /// 5 is 0.4. A price of 0 means doubling: of the 900 above 100, eggs take 200 and 400, and the
    /// 300 left is 0.375 of the next 800.
    /// </summary>
    [Theory]
    [InlineData(5, 112, 2, 0.4f)]
    [InlineData(5, 104, 0, 0.8f)]
    [InlineData(0, 1000, 2, 0.375f)]
    [InlineData(5, 0, 0, 0)] // During the countdown's intro there is no player yet.
    public void EggsAreCountedByAFixedOrADoublingPrice(int price, int mass, int eggs, float progress)
    {
        using var arena = new StagedArena();
        // Keeps the first row, so that the table has exactly one priced row after it.
        weightList.RemoveRange(1, weightList.Count - 1);
        weightList.Add(new(RowOf($$"""{"level":1,"weight":100,"box_id":16,"b_price":{{price}}}""")));
        var tally = EggTally.Of(mass);
        Assert.Equal((eggs, progress), (tally.Eggs.Count, tally.Progress));
    }

    [Fact]
    public void AnEggStopsWhenNothingIsLeftToDrawAndIsStillCollected()
    {
        using var arena = new StagedArena();
        var once = new CDropWeightCell(0, 1, new(RowOf("""{"id":16,"a_id":7,"number":2,"weight":1,"repeat":0}""")));
        dropWeightDic[16] = [once];
        // The one entry gives 2 of item 7 and may not repeat, so three draws yield 2 in all. If
        // that rule is ignored they yield 3 * 2 = 6.
        Assert.Equal([new(7, 2)], new EggHaul([16, 16, 16], honourRepeat: true).Merged);
        Assert.Equal([new(7, 6)], new EggHaul([16, 16, 16], honourRepeat: false).Merged);

        // Now the box has nothing from the start. The hunt must still play through to the loading
        // page, and after a restart the 3 gold must be in the saved money.
        dropWeightDic[16] = [];
        Match.mGoldRward = 3;
        Match.forceQuitGame();
        new GrowthHunt(arena.Game).PlayUntil(() => arena.Game.Page<PageGameLoadingNew>() is not null);
        arena.Game.Restart();
        Assert.Equal(PlayerDataModel.DEFAULT_MONEY + 3, Player.Money);
    }

    private static Row RowOf(string json) => new(System.Text.Json.JsonElement.Parse(json));
}
