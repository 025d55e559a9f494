/*
 * Pairs each sound kind with a tape length in seconds, a peak level and the method that plays it,
 * and registers it with the catalog under the kind's path. The catalog gets a function: each call
 * plays the method on a new Mix and finishes it.
 */
using static PatchworkZoo.Game.RES_SOUND_TYPE;

namespace PatchworkZoo.Content;

/// <summary>Every sound and its peak level. Those that come often or several at once are the quietest.</summary>
internal static class Sounds
{
    public static void AddTo(Catalog catalog)
    {
        Add(BITE, 0.2f, 0.45f, Noises.Bite);
        Add(BOOM, 0.36f, 0.45f, Noises.Burst);
        Add(CLICK, 0.09f, 0.3f, Noises.Click);
        Add(NUMBER, 0.05f, 0.2f, Noises.Tick);
        Add(MONSTER_1, 0.6f, 0.42f, Noises.Growl);
        Add(MONSTER_2, 0.4f, 0.25f, Noises.Squeak);
        Add(MONSTER_3, 0.6f, 0.36f, Noises.Trumpet);
        Add(MONSTER_4, 0.46f, 0.42f, Noises.Croak);
        Add(COLLECT_COIN, 0.3f, 0.2f, Tunes.Coin);
        Add(SELL_MONSTER, 0.75f, 0.38f, Tunes.Sale);
        Add(UPGRADE_FENCEL, 1.1f, 0.45f, Tunes.Building);
        Add(RESULT, 1.5f, 0.45f, Tunes.Fanfare);
        Add(MERGE_RESULT, 1.5f, 0.45f, mix => Tunes.Reveal(mix, 0));
        Add(MERGE, Fusion.Seconds + 1.5f, 0.55f, Tunes.Breeding);

        // Finish scales the loudest sample to the peak, so gains inside a playing method only
        // balance its own layers.
        void Add(RES_SOUND_TYPE kind, float seconds, float peak, Action<Mix> play) =>
            catalog.AddSound(MediaManager.PathOf(kind), () =>
            {
                var mix = new Mix(seconds);
                play(mix);
                return mix.Finish(peak);
            });
    }
}
