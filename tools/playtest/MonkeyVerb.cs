/*
 * Plays random moves from a seed for the given game time. The summary is a function called after
 * the run, so its counts include everything played until then.
 */
namespace PatchworkZoo.Playtest;

internal sealed class MonkeyVerb() : WindowlessVerb("monkey", "Plays at random, then checks that the bot can play on.")
{
    protected override (Action Play, Func<object> Summary) Prepare(GameSession game, int seed, float seconds)
    {
        var monkey = new Monkey(game, seed);
        return (() => monkey.Run(seconds), () => new
        {
            Seed = seed,
            monkey.Moves,
            monkey.Restarts,
            Hunts = Managers.Player.FightTimes,
            Managers.Player.Money,
        });
    }
}
