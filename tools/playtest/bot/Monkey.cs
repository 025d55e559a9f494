/*
 * Run alternates one random move with a random number of frames, and checks money, energy and time
 * scale after each round. When the time is up, a bot has to finish a further fight and get back to
 * the zoo, and in zoo version 2 the creatures are balanced against the analytics events. A kill
 * compares the holdings before and after the restart. Any broken rule ends the run with an
 * exception from Check.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

/// <summary>
/// Taps, drags, pauses, changes the clock and kills the game at random, and checks that nothing is lost.
/// </summary>
public sealed class Monkey(GameSession game, int seed)
{
    private const int BotSecondsAfterwards = 120;

    /// <summary>
    /// The one source for all choices here: an extra draw anywhere shifts every later move of the
    /// same seed.
    /// </summary>
    private readonly Random _dice = new(seed);

    public int Moves { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Runs wild, and then lets the bot prove that the game can still be played.</summary>
    public void Run(float seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end; Moves++)
        {
            Move();
            // One round in four waits up to 119 frames, the others up to 11; at 0 the next move
            // follows at once.
            game.Step(_dice.Next(4) == 0 ? _dice.Next(120) : _dice.Next(12));
            Check(Player.Money >= 0 && Player.Energy >= 0, "Money or energy is negative");
            Check(Scenes.CurrentName != SceneNames.Zoo || Time.Scale == 1
                || game.Ads.Card.IsAlive(), "The zoo's time scale is wrong");
        }

        // Both are read before the bot starts, so that only its own time and fights count.
        double resumedAt = game.Seconds;
        int fights = Player.FightTimes;
        new Bot(game).PlayUntil(() =>
            game.Seconds > resumedAt + BotSecondsAfterwards && Player.FightTimes > fights
                && Scenes.CurrentName == SceneNames.Zoo);
        // The journal outlives restarts but starts with the session, so this balances only if the
        // save began without creatures: three breeds and one sale must leave two.
        if (ConfigManager.ZooVersion == 2)
            Check(Holdings().Creatures == Count(GameAnalytics.Breed) - Count(GameAnalytics.SellAnimal),
                "A creature has vanished or appeared");
    }

    private static (long Money, int Creatures, int Animals) Holdings() => (
        Player.Money + Player.MoneyOwed,
        Enumerable.Range(1, Player.ZooV2FieldUnlock).Sum(field => Player.GetZooV2MonsterList(field).Count),
        ConfigManager.animalList.Sum(animal => Player.GetAnimalNumForZooV2(animal.idx)));

    private int Count(string eventName) => game.EventNames.Count(name => name == eventName);

    private void Move()
    {
        // Each case takes the numbers from the previous bound up to its own: < 393 gets 388 to
        // 392, or 5 in 400, and a kill gets 398 and 399.
        switch (_dice.Next(400))
        {
            case < 200:
                game.TapAt(Target());
                break;
            case < 270:
                var point = Target();
                game.TapAt(point);
                game.Step(_dice.Next(10));
                game.TapAt(point);
                break;
            case < 340:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 365:
                PlayProperly();
                break;
            case < 388:
                game.Hold(Anywhere());
                game.Hold(Anywhere());
                game.Step(_dice.Next(90));
                game.Release();
                break;
            case < 393:
                game.Leave(TimeSpan.FromMinutes(_dice.Next(45)));
                break;
            case < 398:
                // From 300 minutes back to 299 ahead, so the clock may also run backwards.
                game.Clock.Now += TimeSpan.FromMinutes(_dice.Next(-300, 300));
                break;
            default:
                Kill();
                break;
        }
    }

    // Random steering would neither win a match nor get through its tutorial.
    private void PlayProperly()
    {
        var hunt = ArenaHunt.For(game);
        // A draw of 0, or any scene but the arena, skips the loop and leaves just the release.
        for (double end = game.Seconds + _dice.Next(8); game.Seconds < end && Scenes.CurrentName == SceneNames.Arena;)
            hunt.Step();
        game.Release();
    }

    private void Kill()
    {
        // Taken from the running game, so whatever had not reached the save shows up as a
        // difference.
        var before = Holdings();
        game.Restart();
        Restarts++;
        Check(Holdings() == before, $"A restart turned {before} into {Holdings()}");
        Check(!game.Save.KeptCopy, "The game took its own save for damaged");
    }

    // Mostly things that can be pressed, covered or not: blind taps would seldom get past the first screen.
    private Vector2 Target()
    {
        var buttons = UiRoot.Instance.Descendants
            .Where(widget => widget.IsShown
                && (widget.HasListeners(UiEvents.Click) || widget == Guide.GuideUI?.m_mask2.m_hole)).ToList();
        // Three in four go to a button, if there is one.
        return buttons.Count > 0 && _dice.Next(4) > 0 ? buttons[_dice.Next(buttons.Count)].RootCenter : Anywhere();
    }

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * UiRoot.Instance.Size;

    private void Check(bool holds, string otherwise)
    {
        if (!holds)
            throw game.Stall(otherwise);
    }
}
