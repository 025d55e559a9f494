/*
 * Plays the classic arena through a whole game session. The constructor taps the hunt button in
 * the zoo, waits for the game page and keeps its player and the arena's spawner. A test then
 * brings on rivals through Rival or an animal through the spawner, and either forces an outcome
 * with Match.SetHurt or lets the session's clock run until the fighters act by themselves. Match
 * and Bus come from the static Managers, so what a test does through them reaches the same running
 * match. Dispose ends the session.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Game.Tests;

/// <summary>The classic arena with nobody in it but the player and whom a test brings on.</summary>
public sealed class FighterTests : IDisposable
{
    private const float Certain = 1;

    /// <summary>
    /// AIReliveRatio is 0 here, and the test about coming back raises it to 1 once the arena is
    /// running.
    /// </summary>
    private readonly GameSession _game = new(Saves.Zoo(), "New_Fight=1", "fightMonsterLimit=0", "AIReliveRatio=0");
    private readonly FightMain _hunter;
    private readonly CreateAIComponent _spawner;

    public FighterTests()
    {
        _game.Tap(_game.EnterZoo().Zoo.m_mainBtm.m_btnHunt);
        var page = _game.WaitFor<PageGameMain>();
        _game.Run(1.5f);
        (_hunter, _spawner) = (page.mPlayerST, Scenes.Require(ArenaNames.AI).Require<CreateAIComponent>());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheVeryFirstBlowCountsAndALevelKeepsTheShareOfTheWounds()
    {
        var rival = Rival(0, 60);
        int full = _hunter.MaxHealth, damage = _hunter.AttackDamage;
        // No frame runs in this test, so health changes just through these calls. With a ratio of
        // 0 this blow misses and the next one lands, which leaves one half; had both landed, next
        // to nothing would be left.
        Match.SetHurt(rival, _hunter, full / 2, hitRatio: 0);
        Match.SetHurt(rival, _hunter, full / 2, Certain);
        Assert.Equal(0.5f, _hunter.HpPercent);

        // Enough experience for the whole upgrade list at once: the level ends at the list's
        // length with a full bar. The wounds stay at one half of a larger MaxHealth, within a
        // small tolerance for rounding.
        _hunter.NowExp = 1_000_000;
        Assert.Equal((ConfigManager.upgradeList.Count, 1), (_hunter.Level, _hunter.NowExpPercent));
        Assert.Equal(0.5f, _hunter.HpPercent, 0.01f);
        Assert.True(_hunter.MaxHealth > full && _hunter.AttackDamage > damage);
    }

    [Fact]
    public void BuffsDoubleThePlayersBiteButNotAMonstersAndTheShieldStopsAllDamage()
    {
        var rival = Rival(0, 8);
        var (bite, rivalsBite, speed) = (_hunter.AttackDamage, rival.AttackDamage, rival.Speed);
        // Enough health to outlast the player's doubled bites, so that the rival is still there to
        // wound the player when the shield ends.
        rival.initHp(100_000);
        foreach (var kind in Enum.GetValues<NEW_BUFF_TYPE>())
        {
            _hunter.TouchABuff(new NewNewBuff(kind));
            rival.TouchABuff(new NewNewBuff(kind));
        }
        // Both got the same buffs, but the rival gains speed alone: its bite is what it was, while
        // its agent runs twice as fast.
        Assert.Equal((2 * bite, rivalsBite, 2 * speed), (_hunter.AttackDamage, rival.AttackDamage, rival.agent.Speed));

        // Half a second before the buffs run out the player is still unhurt, and the wounded rival
        // proves that the two did fight. After that the player must lose health within five
        // seconds.
        _game.Run(BuffHolderManager.BuffTime - 0.5f);
        Assert.True(_hunter.HpPercent == 1 && rival.HpPercent < 1);
        _game.WaitUntil(() => _hunter.HpPercent < 1, seconds: 5);
    }

    [Fact]
    public void AMonsterPrefersAnotherOneToThePlayerWhoIsNearer()
    {
        // The near rival stands 12 up the arena and 18 away from the far one, and still picks the
        // far one. The player has no such preference and takes the nearer.
        var (near, far) = (Rival(0, 12), Rival(0, 30));
        _game.Run(0.2f);
        Assert.Equal((far, near, near), (near._attackTarget, far._attackTarget, _hunter._attackTarget));
    }

    [Fact]
    public void AnAnimalOnlyFightsBackAndCountsForNothing()
    {
        var animal = _spawner.RandomANewAnimal(new Vector3(0, 0, 15), isMix: false, index: 0);
        // Health for ten plain bites, so the animal survives the first one and can be watched as
        // it turns to fight.
        animal.initHp(10 * _hunter.AttackDamage);
        _game.WaitUntil(() => animal.HpPercent < 1);
        // Checked in the very frame of the first wound: up to then the animal has aimed at nobody.
        // It may take up to two seconds to strike back.
        Assert.Null(animal._attackTarget);

        _game.WaitUntil(() => animal.Behavior == AIBehavior.Attack, seconds: 2);
        _game.WaitUntil(() => animal.IsDie);
        Assert.Equal(0, _hunter.KillNum);
    }

    [Fact]
    public void AFallenMonsterDropsPickupsIsLeftAloneAndComesBackOnlyOnce()
    {
        ConfigManager.AIReliveRatio = 1;
        var (rival, factory) = (Rival(0, 20), Scenes.Require(PageGameMain.BuffFactory));
        _game.Step();
        int before = factory.Children.Count;

        Match.SetHurt(_hunter, rival, rival.NowHp, Certain);
        // The 9 new children are there as soon as SetHurt returns, as no frame runs in between.
        Assert.Equal(before + 1 + 3 + 5, factory.Children.Count);
        // The wait also ends if the player takes aim at the fallen rival. IsStanding would then be
        // false and the next assertion would fail, which is how being left alone is checked.
        _game.WaitUntil(() => rival.IsStanding || _hunter._attackTarget is not null);
        Assert.Equal((true, 1, 0), (rival.IsStanding, rival.HpPercent, rival.NowExp));

        // The ratio is still 1, yet after a second death the rival stays down.
        Match.SetHurt(_hunter, rival, rival.NowHp, Certain);
        _game.Run(2);
        Assert.False(rival.IsAlive());
    }

    [Fact]
    public void AFallenPlayerLiesStillWhenItsLastTargetDies()
    {
        var (target, other) = (Rival(0, 15), Rival(-18, 0));
        target.setGuideMoveFight(canMove: false, canFight: false);
        other.setGuideMoveFight(canMove: false, canFight: false);
        _game.WaitUntil(() => _hunter._attackTarget == target);
        Match.SetHurt(target, _hunter, _hunter.NowHp, Certain);
        _game.WaitUntil(() => Match.State == FightStateType.Relive);
        var place = _hunter.Node.Position;

        // The dead player's last target now dies too. A player that reacted by looking for a new
        // target would leave the Relive state or its place.
        Match.SetHurt(other, target, target.NowHp, Certain);
        _game.Run(1);

        Assert.Equal((PlayerBehavior.Relive, place), (_hunter.PLAYER_STATE, _hunter.Node.Position));
    }

    [Fact]
    public void AnArrowPointsAtEachOfTheLastRivalsThatIsOffTheScreen()
    {
        // Both stand 30 up the arena, but just the one at x = 85 is off the screen. Its arrow is
        // held 55 inside the right edge.
        foreach (float x in new[] { 0, 85 })
            Rival(x, 30).setGuideMoveFight(canMove: false, canFight: false);
        // The rivals are placed by hand, so the event is raised by hand as well before the arrows
        // are looked for.
        Bus.Dispatch(GameEvents.Game_genAllMonsters);
        _game.Run(0.5f);

        var arrow = Assert.Single(_game.Page<PageGameMain>()!.ui.m_arrowPnl.Children.ToArray(), arrow => arrow.IsShown);
        Assert.Equal(UiRoot.Instance.Width - 55, arrow.Center.X, 0.1f);
    }

    [Fact]
    public void ADamageNumberHandedBackWhileItRunsShowsAfreshAndComesBackOnce()
    {
        var view = Match._view!;
        Match.NumberEmitManager(_hunter.Node, 7, DamageType.Normal, ROLE_TYPE.PLAYER);
        var number = (FightNumberComponent)view.Children[^1];
        _game.Run(0.1f);
        // Given back after 0.1 seconds, while its own animation would still go on.
        Match.ReturnComponent(number);

        // Shown as a miss, it stands where it is put: the hit's move and its fade-out are gone.
        Match.NumberEmitManager(_hunter.Node, 0, DamageType.Miss, ROLE_TYPE.ANIMAL);
        Assert.Same(number, view.Children[^1]);
        float x = number.X;
        _game.Run(0.4f);
        Assert.Equal((x, view), (number.X, number.Parent));

        _game.Run(0.2f);
        Assert.Null(number.Parent);
        // Had the number been given back twice, by hand and by its old animation, these two calls
        // would show one and the same object.
        Match.NumberEmitManager(_hunter.Node, 1, DamageType.Normal, ROLE_TYPE.PLAYER);
        Match.NumberEmitManager(_hunter.Node, 2, DamageType.Normal, ROLE_TYPE.PLAYER);
        Assert.NotSame(view.Children[^1], view.Children[^2]);
    }

    private FightAI Rival(float x, float z) => _spawner.genAnimalForGuide(2, new Vector3(x, 0, z));
}
