using System.Diagnostics;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>Waits for another process. The limit only keeps a broken test from hanging.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(clock.Elapsed < Limit, $"Waited in vain until {what}.");
    }
}
