/*
 * Runs real game sessions to check what the game reuses: audio players and effect nodes. The class
 * is itself the audio output, so a sound that starts adds its player to _played, and the tests
 * read the count or the player's IsPlaying from there. Boot passes this instance to the session
 * and enters the zoo before a test acts, while the arena test builds a StagedArena instead.
 */
using static PatchworkZoo.Game.RES_SOUND_TYPE;

namespace PatchworkZoo.Game.Tests;

public sealed class SoundAndEffectTests : IAudioOutput
{
    private readonly List<AudioPlayer> _played = [];

    [Theory]
    [InlineData(1, 5, 6)]
    [InlineData(0, 0, 0)]
    public void FiveSoundsPlayAtOnceWhileSoundIsOn(int soundOn, int atOnce, int inAll)
    {
        using var game = Boot($$"""{"soundOn":{{soundOn}}}""");
        for (int tap = 0; tap < 6; tap++)
            MediaManager.PlaySound(COLLECT_COIN);
        Assert.Equal(atOnce, _played.Count);

        // _played counts starts, not sounds still running: of six taps in one frame five get
        // through, and after half a second one more does, which makes six.
        game.Run(0.5f);
        MediaManager.PlaySound(COLLECT_COIN);
        Assert.Equal(inAll, _played.Count);
    }

    [Fact]
    public void ALoopHoldsItsPlayerUntilItIsStopped()
    {
        using var game = Boot("{}");
        MediaManager.PlaySound(NUMBER, loop: true);
        game.Run(1);
        MediaManager.stopSound(CLICK);
        Assert.True(_played.Single().IsPlaying);

        MediaManager.stopSound(NUMBER);
        Assert.False(_played.Single().IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEffectGoesBackToItsPoolWhenItHasPlayedAndStartsAfresh(float speed)
    {
        using var game = Boot("{}");
        var effect = Play();
        var animator = effect.Require<Animator>();
        Assert.NotSame(effect, Play());
        animator.Speed = speed;
        effect.Require<EffectScript>().startPlayAndAutoRecycle();

        // At speed 2 the state lasts half its Length; this check falls 0.05 seconds before the end
        // and the next one 0.05 seconds after it.
        game.Run(animator.State.Length / speed - 0.05f);
        Assert.True(effect.Active);
        game.Run(0.1f);
        Assert.False(effect.Active);

        // The order in which the pool hands out nodes is left open, so the test takes two and
        // looks for the recycled one among them.
        Assert.Contains(effect, (Node[])[Play(), Play()]);
        Assert.Equal(0, animator.NormalizedTime);

        static Node Play() => Managers.Match.CreateAndPlayANewEffect(new Node("Host"), default, EFFECT_TYPE.HIT);
    }

    [Fact]
    public void AnEffectGivenBackTwiceIsNotHandedToTwoUsers()
    {
        using var game = Boot("{}");
        var script = Managers.Match.genANewEffect(EFFECT_TYPE.DIE).Require<EffectScript>();
        script.forceRecycle();
        script.forceRecycle();

        // A double entry in the pool would pass this check and hand the same node out again in the
        // next.
        Assert.Same(script.Node, Managers.Match.genANewEffect(EFFECT_TYPE.DIE));
        Assert.NotSame(script.Node, Managers.Match.genANewEffect(EFFECT_TYPE.DIE));
    }

    [Fact]
    public void AnArenaKeepsTheEffectsMadeBehindItsLoadingPageUntilItCloses()
    {
        using var arena = new StagedArena();
        int stocked = EffectStock.For(4).Single(stock => stock.Type == EFFECT_TYPE.DIE).Count;
        var taken = Enumerable.Range(0, stocked + 1).Select(_ => Managers.Match.genANewEffect(EFFECT_TYPE.DIE)).ToList();
        // Those from the pool are put away; the one beyond the stock is made now, and is on.
        Assert.All(taken[..stocked], effect => Assert.False(effect.Active));
        Assert.True(taken[^1].Active);

        Managers.Match.recycleByType(EFFECT_TYPE.DIE, taken[0]);
        arena.Page.Dispose();
        // Being active marks the node as newly made, so the one given back above was not used
        // again once the page had closed.
        Assert.True(Managers.Match.genANewEffect(EFFECT_TYPE.DIE).Active);
    }

    void IAudioOutput.Play(AudioPlayer player, SoundClip clip) => _played.Add(player);

    void IAudioOutput.Stop(AudioPlayer player) { }

    private GameSession Boot(string save)
    {
        var options = new SessionOptions { Save = save };
        var game = new GameSession(options with { Host = options.Host with { Audio = this } });
        game.EnterZoo();
        return game;
    }
}
