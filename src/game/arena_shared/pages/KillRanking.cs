namespace PatchworkZoo.Game;

/// <summary>Orders the fighters of a match for its ranking, in place and without garbage.</summary>
public static class KillRanking
{
    /// <summary>Most kills first. The sort is stable, so the first of those with as many kills stays ahead.</summary>
    public static void Sort<T>(List<T> fighters, Func<T, int> kills)
    {
        // A match has a dozen fighters at most, and an insertion sort keeps the order of equals.
        for (int i = 1; i < fighters.Count; i++)
        {
            var fighter = fighters[i];
            int j = i - 1;
            for (; j >= 0 && kills(fighters[j]) < kills(fighter); j--)
                fighters[j + 1] = fighters[j];
            fighters[j + 1] = fighter;
        }
    }
}
