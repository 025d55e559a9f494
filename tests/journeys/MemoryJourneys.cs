using System.Runtime.CompilerServices;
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NothingOfAFinishedHuntOutlivesIt(int arena)
    {
        using var game = new GameSession(Saves.Zoo(), $"New_Fight={arena}").EnterZoo();
        var scene = Hunt(game);
        game.WaitFor<PageGameMainNew>();

        GC.Collect();
        Assert.DoesNotContain(scene, node => node.IsAlive);
    }

    [Fact]
    public void AFullZooWithABusloadOfTouristsHardlyEverAllocates()
    {
        using var game = new GameSession(Saves.Zoo(fields: 6, creaturesEach: 10, more:
            [(SaveKeys.FieldLevels, """{"1":6,"2":6,"3":6,"4":6,"5":6,"6":6}""")])).EnterZoo();
        // Until the paths have their fill of tourists, each newcomer is made.
        game.Run(120);
        game.Tap(game.Zoo.m_btn_bus);
        game.Tap(game.WaitFor<PageTouristBus>().ui.m_pl.m_btn_ad);
        game.Run(25);
        int frames = 0, allocating = 0;
        game.Stepped += () => (frames, allocating) = (frames + 1, allocating + (game.LastFrame.Bytes > 0 ? 1 : 0));

        // Walking, strolling and posing allocate nothing; a tourist who arrives or drops a coin may.
        game.Run(20);
        Assert.InRange(allocating, 0, frames / 50);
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

    /// <returns>The roots of the arena's scene, held weakly.</returns>
    // Apart, so that no reference to the scene is left in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Hunt(GameSession game)
    {
        game.Tap(game.Zoo.m_mainBtm.m_btnHunt);
        game.WaitUntil(() => Scenes.CurrentName == SceneNames.Arena);
        var roots = Scenes.Roots.Where(root => !root.SurvivesSceneChange).Select(root => new WeakReference(root))
            .ToList();
        ArenaHunt.For(game).Play();
        return roots;
    }
}
