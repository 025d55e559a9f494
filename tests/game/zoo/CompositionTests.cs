/*
 * Checks which mixed bodies can come from two parent animals, how they score, and what happens
 * when a breed can give none. Draws gathers the distinct results of many random draws, so a test
 * can look at the whole set of outcomes instead of a single chance result.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class CompositionTests : IDisposable
{
    private const int Tiger = 1;
    private const int Rabbit = 2;
    private const int Eagle = 3;
    private const int Shark = 5;

    private readonly GameSession _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoQuadrupedsGiveEveryMixButThemselvesAndTheirMonster()
    {
        var bodies = Draws(Tiger, Rabbit).Select(draw => draw.Parts).ToList();

        // Body, head, front legs and rear legs each come from either parent.
        Assert.Equal(2 * 2 * 2 * 2 - 3, bodies.Count);
        // These are the three that the count above leaves out: 16 mixes less both parents and
        // their monster give 13.
        Assert.DoesNotContain(ConfigManager.animCompositeDic[Tiger].Parts, bodies);
        Assert.DoesNotContain(ConfigManager.animCompositeDic[Rabbit].Parts, bodies);
        Assert.DoesNotContain(ConfigManager.cMonCompositeSucDic[1].Parts, bodies);
    }

    [Fact]
    public void TheOtherParentAddsNoGroupAndALostGroupScoresOnlyIfItIsLegs()
    {
        var draws = Draws(Eagle, Shark);
        var (eagle, shark) = (ConfigManager.animCompositeDic[Eagle].Parts, ConfigManager.animCompositeDic[Shark].Parts);

        // An empty part means that the group is absent. A shark's body takes no wings or rear legs
        // from the eagle, and an eagle's body takes no fins.
        Assert.All(draws.Select(draw => draw.Parts), parts => Assert.Equal(
            "", parts.AnimalBody == shark.AnimalBody ? parts.AnimalWingL + parts.AnimalLegRL : parts.AnimalFinL));
        // Lost wings score 0 and lost legs 0.2; taking the shark's head as well brings the score
        // to 0.4.
        Assert.Contains(new Composition(eagle with { AnimalWingL = "", AnimalWingR = "" }, 0), draws);
        Assert.Contains(new Composition(eagle with { AnimalLegRL = "", AnimalLegRR = "" }, 0.2f), draws);
        Assert.Contains(
            new Composition(eagle with { AnimalHead = shark.AnimalHead, AnimalLegRL = "", AnimalLegRR = "" }, 0.4f),
            draws);
    }

    [Theory]
    [InlineData(Tiger, Tiger)]
    [InlineData(Tiger, 99)]
    public void APairWithNothingToExchangeGivesUp(int first, int second) =>
        Assert.Null(DataManager.RandomNowPlayerAnimalData(first, second, monIdx: 1));

    [Fact]
    public void ABreedThatCannotSucceedIsRefundedAndKeepsItsParents()
    {
        using var game = new GameSession(Saves.Zoo()).EnterZoo();
        string animals = game.Saved(SaveKeys.Animals);
        // This pair has no fixed monster, so the breed depends on a random mix, which taking away
        // the shark's parts makes impossible.
        Assert.Null(ConfigManager.getMonsterByParent(Rabbit, Shark));
        ConfigManager.animCompositeDic.Remove(Shark);
        game.Breed(1, 4);
        game.Run(1);

        Assert.Equal(("2000", animals), (game.Saved(SaveKeys.Money), game.Saved(SaveKeys.Animals)));
        Assert.True(GameSession.CanTap(game.Zoo.m_mainBtm.m_btnHunt));
    }

    /// <summary>
    /// OfType drops the draws that gave null. Were the 13 mixes equally likely, 500 draws would
    /// practically never miss one.
    /// </summary>
    private static HashSet<Composition> Draws(int first, int second) =>
    [
        .. Enumerable.Range(0, 500)
            .Select(_ => DataManager.RandomNowPlayerAnimalDataV2(first, second)).OfType<Composition>(),
    ];
}
