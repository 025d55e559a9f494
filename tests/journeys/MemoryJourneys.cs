using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Journeys.Tests;

public sealed class MemoryJourneys
{
    private const int MostBytesPerFrame = 1024;

    [Fact]
    public void AGrowthMatchAllocatesUnderAKilobyteAFrame()
    {
        // The first match in a process also makes the meshes that all later ones share.
        MeanBytesOfAMatch();

        Assert.InRange(MeanBytesOfAMatch(), 0, MostBytesPerFrame);
    }

    private static double MeanBytesOfAMatch()
    {
        using var game = new GameSession(new SessionOptions { Save = Saves.Zoo() }).EnterZoo();
        var frames = new List<long>();
        game.Stepped += () =>
        {
            if (Match.State == FightStateType.Fight)
                frames.Add(game.LastFrame.Bytes);
        };
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Arena);
        ArenaHunt.For(game).Play();
        // The match begins in the frame that builds the scene.
        return frames.Skip(1).Average();
    }
}
