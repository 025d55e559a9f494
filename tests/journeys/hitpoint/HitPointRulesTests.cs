/*
 * Checks the rules of the hit-point arena one at a time: what a dash kills, how shields, pickups,
 * walls and arrows behave, and how hearts work under the classic rules. Most tests call
 * HitPointMatch.Calm first, which switches the opponents off and puts the hunter on Clearing, and
 * then set positions directly. DashAt charges and dashes through the pilot as a player would,
 * while Fell strikes at once without a dash. The expected values are tied to distances and running
 * times, so a change to the arena's tuning has to be carried over here.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class HitPointRulesTests
{
    /// <summary>
    /// HitPointMatch puts its own New_Fight=2 ahead of these, so the later value has to win for the
    /// classic rules to apply.
    /// </summary>
    private static readonly string[] ClassicRules = ["New_Fight=1", "fightMonsterLimit=3", "NEW_FIGHT_BLOOD_DEFAULT=3"];

    /// <summary>
    /// The rows close in on each limit from both sides: a charge between 0.6 and 0.8 seconds, a
    /// reach between 14.5 and 16 units, and an angle between 28 and 32 degrees off the aim.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 10, 0, true)]
    [InlineData(0.8f, 14.5f, 28, true)]
    [InlineData(0.6f, 10, 0, false)] // Not charged.
    [InlineData(0.8f, 16, 0, false)] // The dash touches it, but was not aimed at it.
    [InlineData(0.8f, 6, 32, false)]
    public void OnlyAChargedDashAtAnOpponentInTheSectorKills(float charge, float distance, float bearing, bool kills)
    {
        using var match = new HitPointMatch().Calm();
        match.DashAt(match.Opponents[0], charge, distance, bearing);
        // A kill also widens the hunter's reach by a twentieth: 15 * 1.05 = 15.75. A miss leaves
        // it at 15.
        Assert.Equal((kills, kills ? 15.75f : 15), (match.Opponents[0].mIsDie, match.Hunter.ChangeAttackRange));
    }

    [Fact]
    public void AShieldStopsOneWholeDashButNotADoubleBlow()
    {
        using var match = new HitPointMatch().Calm();
        var rival = match.Opponents[0];
        rival.mBuffMnger.addBuff(NEW_BUFF_TYPE.DEFENCE);
        match.DashAt(rival);
        Assert.Equal((false, false), (rival.mIsDie, rival.mBuffMnger.isBuffValid(NEW_BUFF_TYPE.DEFENCE)));
        // The shield belonged to the rival, so the player's own icon must stay dark.
        Assert.False(match.Page.ui.m_buff_dfc.IsShown);

        // The first dash used the shield up, so the rival needs a new one. With the attack buff
        // the dash lands two blows: one takes the shield, the other kills.
        rival.mBuffMnger.addBuff(NEW_BUFF_TYPE.DEFENCE);
        match.Hunter.mBuffMnger.addBuff(NEW_BUFF_TYPE.ATTACK);
        match.DashAt(rival);
        Assert.True(rival.mIsDie);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void OfTwoWhoDashAtEachOtherOneWinsAndAHeadStartDecides(int headStart)
    {
        using var match = new HitPointMatch().Calm();
        // The fighter that gets the head start is the later one in the list, so being listed first
        // cannot explain its win.
        var (first, second) = (match.Opponents[1], match.Opponents[0]);
        (first.Node.Position, second.Node.Position) = (new Vector3(6, 0, 0), new Vector3(6, 0, 11));
        (first.Node.Forward, second.Node.Forward) = (Vector3.UnitZ, -Vector3.UnitZ);
        // Calm switched both off, and they need to be enabled again to carry out their dashes;
        // their agents stay off.
        first.Enabled = second.Enabled = true;
        first.DashAhead(second.Node);
        match.Game.Step(headStart);
        second.DashAhead(first.Node);
        match.Game.Run(0.3f);
        Assert.NotEqual(first.mIsDie, second.mIsDie);
        // Started in the same frame, either may win. With a frame's lead the one that falls must
        // be the second.
        Assert.True(second.mIsDie || headStart == 0);
    }

    [Fact]
    public void AnOpponentThatBumpsIntoAWallWithARivalInReachFightsOn()
    {
        using var match = new HitPointMatch().Calm();
        var (game, rival, hunter) = (match.Game, match.Opponents[0], match.Hunter.Node);
        (rival.Enabled, rival.Node.Position) = (true, new Vector3(60, 0, 20));
        // The rival first runs for a moment in the open, some 72 units from the hunter on
        // Clearing, so it has no target near before it is set at the wall.
        game.Run(1.1f);
        (rival.Node.Position, rival.Node.Forward) = (new Vector3(98, 0, 0), -Vector3.UnitX);
        // Ten units straight ahead of the rival, which is within the starting reach of 15.
        hunter.Position = new Vector3(88, 0, 0);
        game.WaitUntil(() => rival.mFSMSystem.behavior == NewFSMBehavior.Attack, seconds: 6);
    }

    [Fact]
    public void APickupLastsTenSecondsFromItsRenewalAndItsPointDrawsAgain()
    {
        using var match = new HitPointMatch().Calm();
        var (game, icon, buffs) = (match.Game, match.Page.ui.m_buff_spd, Scenes.Require("BUFF"));
        float speed = match.Hunter.Speed;
        game.Run(0.5f);
        var pickup = buffs.GetAllInTree<NewBuff>().First(buff => buff.mType == NEW_BUFF_TYPE.SPEED);
        var point = pickup.Node.Parent!;
        match.Hunter.Node.Position = point.Position;
        game.Run(0.5f);
        Assert.Equal((2 * speed, true, true), (match.Hunter.Speed, icon.IsShown, point.Child("Props_None").Active));

        // Away from the point, the hunter cannot pick up the next buff by accident when it
        // appears.
        match.Hunter.Node.Position = HitPointMatch.Clearing;
        game.Run(6);
        // Touching the same pickup again renews the buff about six seconds after the first touch.
        // At the next check the first touch is at least 14.5 seconds old, so only the renewal, 8.5
        // seconds ago, can keep the icon lit; 1.6 seconds more make 10.1 and end it.
        match.Hunter.TouchABuff(pickup);
        game.Run(8.5f);
        Assert.True(icon.IsShown && point.GetInTree<NewBuff>() is null);
        game.Run(1.6f);
        Assert.Equal((speed, false), (match.Hunter.Speed, icon.IsShown));
        Assert.Equal((true, false), (point.GetInTree<NewBuff>() is not null, point.Child("Props_None").Active));
    }

    [Fact]
    public void ArrowsPointAtTheLastFiveOpponents()
    {
        using var match = new HitPointMatch().Calm();
        var arrows = match.Page.ui.m_arrowPnl;
        // Nine of fifteen fall and six are left, one too many for the arrows.
        match.Fell(match.Opponents[0], match.Opponents[6..]);
        match.Game.Run(0.3f);
        Assert.False(arrows.IsShown);

        match.Fell(match.Opponents[0], match.Opponents[5]);
        // Five are left now, but this one stands eight units from the hunter and gets no arrow,
        // which leaves four.
        match.Opponents[4].Node.Position = HitPointMatch.Clearing + Vector3.UnitX * 8;
        match.Game.Run(1);
        Assert.Equal(4, arrows.Children.ToArray().Count(arrow => arrow.IsShown));
    }

    [Fact]
    public void OpponentsFightItOutAmongThemselvesWithoutStickingAtTheWalls()
    {
        using var match = new HitPointMatch();
        // With the hunter gone, the ten kills can only come from opponents striking each other.
        match.Hunter.Node.Active = false;
        match.Game.WaitUntil(() => Player.totalKillNum >= 10, seconds: 600);
    }

    [Fact]
    public void ACrowdedArenaStillGetsAllItsOpponents()
    {
        const int Crowd = 90;
        // Resting against an obstacle is fine.
        const float Touch = 0.05f;
        using var match = new HitPointMatch($"fightMonsterLimit={Crowd}");
        // Every fighter is held within the bounds, which puts one that was sent beyond them against a wall.
        int inTheWay = Physics.Mask(Layers.Obstacle, Layers.Wall);
        // Opponents searches the tree anew at each call and includes inactive nodes, so the list
        // is filtered and fixed once for both checks.
        var standing = match.Opponents.Where(opponent => opponent.Node.Active && !opponent.mIsDie).ToList();
        Assert.Equal(Crowd, standing.Count);
        Assert.All(standing, opponent =>
        {
            // The radius is cut by the allowance, so only a body that reaches deeper than 0.05
            // into something fails.
            float body = opponent.Node.Require<RoundCollider>().Radius - Touch;
            Assert.False(Physics.AnyInSphere(opponent.Node.Position, body, inTheWay), $"at {opponent.Node.Position}");
        });
    }

    [Fact]
    public void UnderTheClassicRulesBlowsCostBothSidesAndTowersHeal()
    {
        using var match = new HitPointMatch([.. ClassicRules, "AIReliveRatio=1"]).Calm();
        var (game, hunter, rival) = (match.Game, match.Hunter, match.Opponents[0]);
        rival.Blood = 2;
        match.DashAt(rival, charge: 0.1f);
        // One blow takes a heart from each side: the hunter goes from 3 to 2, the rival from 2 to
        // 1. A charge of 0.1 seconds is enough here.
        Assert.Equal((2, 1), (hunter.Blood, rival.Blood));

        var tower = Player.guideTower!.Children[0];
        VisitTower();
        Assert.Equal((3, true), (hunter.Blood, tower.Child("Off").Active));
        // Below full again, so a second healing would show; the tower is off and must give
        // nothing.
        hunter.Blood = 2;
        VisitTower();
        Assert.Equal(2, hunter.Blood);

        // The kill adds a heart to the one that the recoil has left.
        match.DashAt(rival, charge: 0.1f);
        Assert.Equal((1, 2, false), (hunter.KillNum, hunter.Blood, rival.Node.Active));
        // Long enough for the rival to return with all three hearts, as AIReliveRatio=1 has it,
        // and for the tower to heal again.
        game.Run(15);
        Assert.Equal((3, true), (rival.Blood, rival.Node.Active));
        VisitTower();
        Assert.Equal(3, hunter.Blood);

        void VisitTower()
        {
            // Leaving first makes every visit a new arrival, even when the hunter already stands
            // at the tower.
            hunter.Node.Position = HitPointMatch.Clearing;
            game.Step(3);
            hunter.Node.Position = tower.Position;
            game.Step(3);
        }
    }

    [Fact]
    public void HeartsFillTwoRowsOfFiveAndThenColumns()
    {
        using var match = new HitPointMatch("New_Fight=1", "fightMonsterLimit=1", "NEW_FIGHT_BLOOD_DEFAULT=12");
        var hearts = (Panel)match.Page.ui.m_bloodView.Children[0];
        // Cells lie 20 apart across and 18 down. Twelve hearts need six columns: the tenth closes
        // the second row at x 80, and the last two share a new column at x 100.
        Assert.Equal(new Vector2(119, 35), hearts.Size);
        var lastThree = hearts.Children[9..].ToArray().Select(cell => cell.Position);
        Assert.Equal([new(80, 18), new(100, 0), new(100, 18)], lastThree);
    }
}
