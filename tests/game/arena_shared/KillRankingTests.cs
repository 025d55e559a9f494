/*
 * Checks the order by kills. A fighter is a letter followed by a one-digit count, which the key
 * function reads from its second character.
 */
namespace PatchworkZoo.Game.Tests;

public sealed class KillRankingTests
{
    [Theory]
    [InlineData("a0 b2 c1 d2 e0", "b2 d2 c1 a0 e0")]
    [InlineData("a1 b1 c1", "a1 b1 c1")]
    [InlineData("a0 b1 c2 d3", "d3 c2 b1 a0")]
    [InlineData("", "")]
    public void MostKillsComeFirstAndEqualsKeepTheirOrder(string fighters, string ranked)
    {
        // Empty text must give an empty list, not one empty entry without a second character.
        var list = fighters.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        KillRanking.Sort(list, static fighter => fighter[1] - '0');
        Assert.Equal(ranked, string.Join(' ', list));
    }
}
