/*
 * Plays the push arena in simulated time and checks pushes, kills, growth, drowning, returns and
 * steering, then the shrinking island, the starting formations and the choice of the leading
 * opponent. Most tests make a calmed PushMatch, place the fighters by hand, run the game for a
 * fixed time and read positions, scales or texts. The tests of the island and the formations build
 * just the scenery, and the last one needs no more than a session. Places and times are chosen to
 * fit each other, so changing one number usually means working out the rest again.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class PushRulesTests
{
    // An impulse of 66 loses 3.3 before each of 20 steps; a tweened push is half of 14.
    [Theory]
    [InlineData(true, false, 10.45f)]
    [InlineData(true, true, 18.46f)]
    [InlineData(false, false, 7)]
    [InlineData(false, true, 14)]
    public void EqualsShareAPushAndOneFromBehindCarriesFurther(bool useForce, bool fromBehind, float distance)
    {
        using var match = new PushMatch($"Fight_3_use_force={useForce}").Calm();
        // The opponent stands at x = 4, so facing +1 meets it head-on and facing -1 leaves it
        // behind the hunter.
        match.Hunter.Node.Forward = new Vector3(fromBehind ? -1 : 1, 0, 0);
        match.Opponents[0].Node.Position = new Vector3(4, 0, 0);
        match.Game.Run(1);

        // With force, the speeds 62.7, 59.4 and so on down to 0 add up to 627, which at 60 steps a
        // second is 10.45. The sign is negative because the hunter is driven away from the
        // opponent, starting near x = 0.
        Assert.Equal(-distance, match.Hunter.Node.Position.X, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverPushesAnotherIntoTheSeaScoresGrowsAndLeads(bool useForce)
    {
        using var match = new PushMatch($"Fight_3_use_force={useForce}").Calm();
        var (game, pusher) = (match.Game, match.Opponents[^1]);
        // A point far out at sea is pulled back to the shore. The hunter then stands 3 inland and
        // the pusher 7, so the two are 4 apart and the push can only send the hunter seaward.
        var shore = match.Hunter.battleMap.checkBound(new Vector3(500, 0, 0), out _);
        (match.Hunter.Node.Position, pusher.Node.Position) = (shore - Vector3.UnitX * 3, shore - Vector3.UnitX * 7);
        game.Run(1.2f);

        Assert.Equal((1, 1.3f), (pusher.KillNum, pusher.Node.LocalScale.X));
        Assert.Equal("2", pusher.mPlayerTitleST.ui.m_titleIdx.m_idx.Text);
        // Read from the list's own children, so the order checked is the order shown. The cast
        // throws if a child is anything but a UI_cellRank.
        var rows = match.Page.ui.m_rank.m_Rank.Children.ToArray().Cast<UI_cellRank>()
            .Select(row => (row.m_title.Text, row.m_name.Text, row.m_kill.Text)).ToList();
        Assert.Equal([("1", pusher.mName, "1"), ("2", "You", "0")], rows[..2]);
        // The list must also end with the player's own row, carrying the same rank as the one
        // further up.
        Assert.Equal(("2", "You", "0"), rows[^1]);
    }

    [Fact]
    public void ASecondKillInTheMidstOfAPulseSwellsAfreshAndSettlesAtTheNewSize()
    {
        using var match = new PushMatch().Calm();
        var (game, killer) = (match.Game, match.Opponents[^1]);
        // Apart from the rest, so that growing does not bump into a neighbour.
        killer.Node.Position = new Vector3(0, 0, -20);
        // The event is sent by hand, victim first and killer second, so no push is needed and the
        // second kill can be timed to fall within the first pulse.
        Bus.Dispatch(GameEvents.KillATargetNew, match.Opponents[0].Node, killer.Node);
        game.Run(0.15f);

        // One size larger, it swells by a quarter, shrinks as far below and settles, a tenth of a second each.
        Bus.Dispatch(GameEvents.KillATargetNew, match.Opponents[1].Node, killer.Node);
        var scales = new List<float>();
        for (int leg = 0; leg < 4; leg++)
        {
            game.Run(0.1f);
            scales.Add(killer.Node.LocalScale.X);
        }
        // Two kills at 0.3 each make 1.6. A quarter above that is 2, a quarter below is 1.2, and
        // the last two samples show that it stays settled.
        Assert.Equal([2, 1.2f, 1.6f, 1.6f], scales, (a, b) => MathF.Abs(a - b) < 0.15f);
    }

    [Fact]
    public void WalkingIntoTheSeaAfterAPushHasFadedIsNobodysKill()
    {
        using var match = new PushMatch().Calm();
        match.Opponents[0].Node.Position = new Vector3(4, 0, 0);
        // Long enough for the push to happen and die away, so that the drowning that follows can
        // no longer be credited to the opponent.
        match.Game.Run(1);
        match.Drown(match.Hunter);

        // Neither fighter gets the kill, yet the total still goes up by one.
        Assert.Equal((0, 0, 1), (match.Opponents[0].KillNum, match.Hunter.KillNum, Player.totalKillNum));
    }

    // The sea takes an opponent for good; only the relive, which no match of today calls, brings one back.
    [Fact]
    public void AFallenOpponentStaysOutAndARelivedOneComesBackOnTheIsland()
    {
        using var match = new PushMatch().Calm();
        var (game, fallen, relived, island) =
            (match.Game, match.Opponents[0], match.Opponents[1..], match.Hunter.battleMap);
        match.Drown(fallen);
        relived.ForEach(opponent => opponent.waitForRelive(1));
        game.Run(2);
        // Checks both kinds at once: the drowned one and those still waiting to relive.
        Assert.DoesNotContain(match.Opponents, opponent => opponent.Node.Active);

        // Together with the check at 2 seconds this brackets the return, which must come between 2
        // and 2.55 seconds after the call.
        game.Run(0.55f);
        Assert.True(fallen.mIsDie && !fallen.Node.Active);
        Assert.All(relived, opponent =>
        {
            Assert.False(opponent.IsInvalidStatus() || opponent.HasFallen);
            Assert.False(island.IsOutBound(opponent.Node.Position), $"at {opponent.Node.Position}");
        });
    }

    [Fact]
    public void TheHunterRunsWhereItFacesThoughTheFingerHoldsStill()
    {
        using var match = new PushMatch().Calm();
        var thumb = new Vector2(320, 800);
        // The first hold puts the finger down and the second drags it 80 to the right, which turns
        // the hunter towards +X. No later hold follows, so what is measured is running on without
        // new input.
        match.Game.Hold(thumb);
        match.Game.Hold(thumb + new Vector2(80, 0));
        match.Game.Run(0.5f);
        var before = match.Hunter.Node.Position;
        match.Game.Run(0.5f);

        // Half a second covers 11 units, or 22 a second. Comparing whole positions also catches a
        // drift to the side.
        Assert.True(Vector3.Distance(before + new Vector3(11, 0, 0), match.Hunter.Node.Position) < 0.3f);
    }

    [Theory]
    [InlineData(false, 45, 0.35f)]
    [InlineData(false, 120, 0.1f)]
    [InlineData(true, 30, 0.275f)]
    public void TheIslandShrinksSteadilyToItsFloor(bool firstFight, float seconds, float scale)
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        Match.mIsFirstFight = firstFight;
        PushScene.BuildScenery(square: false);
        // No match is started, so the map component is added to the scenery by hand.
        var map = Scenes.Require(MapScale.NodeName).Add<MapScale>();
        game.Run(seconds);

        // The point lies far outside, so the Z that comes back is the island's reach: 98 times the
        // scale, which gives 34.3 at 0.35 and 9.8 at 0.1.
        Assert.Equal(98 * scale, map.checkBound(new Vector3(0, 0, 500), out _).Z, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(9, 10, 10)]
    [InlineData(6, 8, 8)]
    [InlineData(5, 6, 6)]
    [InlineData(2, 4, 3)]
    public void BothFormationsHaveRoomForEveryoneFacingInward(int opponents, int inLines, int inCircle)
    {
        using var game = new GameSession();
        PushScene.BuildScenery(square: false);
        var markers = Scenes.Require(StartLayout.MarkersName);
        var lines = StartLayout.queueCreatModel(markers, opponents);
        var circle = StartLayout.cricleCreatModel(markers, opponents);

        // The hunter needs a place too: 6 opponents need 7 and get 8, while 2 need 3 and get 4 in
        // lines but exactly 3 in the circle. Distinct keeps a marker that is handed out twice from
        // counting as room for two.
        Assert.Equal((inLines, inCircle), (lines.Distinct().Count(), circle.Distinct().Count()));
        // A negative product means that the marker looks back towards the origin.
        Assert.All(lines.Concat(circle), point => Assert.True(Vector3.Dot(point.Position, point.Forward) < 0));
    }

    // Of 15 opponents and difficulties up to 10.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(18, 3)]
    [InlineData(26, 10)]
    [InlineData(28, 2)]
    public void AStrongHunterMeetsOneStrongOpponent(int hunterDifficulty, int leader)
    {
        using var game = new GameSession();
        Player.cellFightDiff = hunterDifficulty;

        // The leader does not simply rise with the hunter: 26 gives 10, but 28 gives 2.
        Assert.Equal(leader, KnockoutSpawner.LeadingDifficulty());
    }
}
