/*
 * Lets the bot play while a handler on the session's steps notes the game minute at which each
 * milestone is first seen. The summary is built after the run from that record and the state of
 * the game.
 */
using static PatchworkZoo.Game.Managers;

namespace PatchworkZoo.Playtest;

internal sealed class PlayVerb() : WindowlessVerb("play", "Lets a bot play, and reports how far it got and when.")
{
    protected override (Action Play, Func<object> Summary) Prepare(GameSession game, int seed, float seconds)
    {
        var bot = new Bot(game);
        var minuteOf = new Dictionary<string, double>();
        var animalsWon = new HashSet<int>();
        game.Stepped += () =>
        {
            // Looks once per game second, which is finer than the tenths of a minute reported.
            if (Time.Frame % Time.FramesPerSecond != 0)
                return;
            // The set only grows, so an animal since sold still counts as won.
            animalsWon.UnionWith(Player.OwnedAnimals.Select(animal => animal.idx));
            Note("tutorial", !Player.IsNew);
            // The count is part of the key, so a third field is noted as "field3".
            Note($"field{Player.ZooV2FieldUnlock}", Player.ZooV2FieldUnlock > 1);
            Note($"room{Player.MaxUnlockRoom}", Player.MaxUnlockRoom > 1);
            Note("allAnimals", animalsWon.Count == ConfigManager.animalList.Count);
            Note("allMissions", !Missions.IsInMission());
        };
        return (() => bot.Play(seconds), () => new
        {
            Seed = seed,
            Minutes = Math.Round(game.Seconds / 60, 1),
            Player.Money,
            Hunts = Player.FightTimes,
            Breeds = game.EventNames.Count(name => name == GameAnalytics.Breed),
            Mission = Missions.CurMissionIdx,
            LongestIdleSeconds = Math.Round(bot.LongestIdle),
            MinuteOf = minuteOf,
        });

        void Note(string milestone, bool reached)
        {
            // TryAdd keeps the first minute and ignores later sightings.
            if (reached)
                minuteOf.TryAdd(milestone, Math.Round(game.Seconds / 60, 1));
        }
    }
}
