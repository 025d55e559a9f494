using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>
/// Plays the whole game from wherever it finds it. It reads the game to decide, and only ever uses the pointer.
/// </summary>
public sealed partial class Bot(GameSession game)
{
    // Longer than any match, and than any wait for a coin.
    private const float LongestStandstill = 20 * 60;
    private const float LongestTutorialWait = 60;

    private (long Money, int Fights, GUIDE_STEP Step) _progress;
    private double _progressAt;

    /// <summary>The longest time for which there was nothing to do but wait.</summary>
    public double LongestIdle { get; private set; }

    public void Play(float seconds)
    {
        double end = game.Seconds + seconds;
        PlayUntil(() => game.Seconds >= end);
    }

    public void PlayUntil(Func<bool> done)
    {
        _progressAt = _busyAt = game.Seconds;
        game.Release();
        while (!done())
        {
            Move();
            CheckProgress();
        }
    }

    private void Move()
    {
        if (game.Ads.Card.IsAlive() || game.Page<PageGameLoadingNew>() is not null
            || game.Page<PageGameLoadingNewFight>() is not null)
            game.Step();
        else if (Scenes.CurrentName == SceneNames.Arena)
            Hunt();
        else if (game.Page<PageGameMainNew>() is { } zoo)
            MoveInZoo(zoo);
        else
            game.Step();
    }

    private void Hunt()
    {
        ArenaHunt.For(game).Play();
        _progressAt = _backAt = _busyAt = game.Seconds;
    }

    private void CheckProgress()
    {
        var progress = (Player.Money, Player.FightTimes, Guide.Step);
        if (progress != _progress)
            (_progress, _progressAt) = (progress, game.Seconds);
        if (game.Seconds - _progressAt > (Guide.isInGuide() ? LongestTutorialWait : LongestStandstill))
            throw game.Stall("The bot gets nowhere");
    }
}
