/*
 * Plays clips on whichever audio player in the node's tree is idle. A request turns a sound kind
 * into a path and the path into a clip, then takes the first player that is not playing; stopSound
 * later finds that player again by its clip. OnMoveIn fills the player list, and while the list is
 * empty every sound is dropped.
 */
namespace PatchworkZoo.Game;

/// <summary>Plays sounds on the audio players of its children. When all are busy, a sound is dropped.</summary>
public sealed class MediaManager : Resident<MediaManager>
{
    /// <summary>
    /// MONSTER_1 to MONSTER_4 must stay consecutive in the enum, because a random offset from 0 to
    /// 3 is added to the first.
    /// </summary>
    private const int MonsterSounds = 4;

    /// <summary>
    /// PathOf indexes this by enum value, which works only while the values run from 0 without
    /// gaps. CLICK, value 2, ends in tolvi_sound_2.
    /// </summary>
    private static readonly string[] Paths =
        [.. Enum.GetValues<RES_SOUND_TYPE>().Select(kind => $"{UIDefine.AudioPath}tolvi_sound_{(int)kind}")];

    private List<AudioPlayer> mAudioPlayerList = [];

    public static string PathOf(RES_SOUND_TYPE stype) => Paths[(int)stype];

    public static void PlaySound(RES_SOUND_TYPE stype, bool loop = false)
    {
        if (Player.IsVoiceOPen && ClipOf(stype) is { } clip)
            instance?.Play(clip, loop);
    }

    /// <summary>Stops a looping sound.</summary>
    public static void stopSound(RES_SOUND_TYPE stype) => instance?.mAudioPlayerList
        .Find(player => player is { Loops: true, IsPlaying: true } && player.Clip == ClipOf(stype))?.Stop();

    public static void playRandomMonsterSound() => PlaySound(RES_SOUND_TYPE.MONSTER_1 + Rng.Range(0, MonsterSounds));

    protected override void OnMoveIn() => mAudioPlayerList = Node.GetAllInTree<AudioPlayer>();

    private static SoundClip? ClipOf(RES_SOUND_TYPE stype) => World.Current.Host.Catalog.FindSound(PathOf(stype));

    private AudioPlayer? _getIdlePlayer() => mAudioPlayerList.Find(static player => !player.IsPlaying);

    private void Play(SoundClip clip, bool loop)
    {
        if (_getIdlePlayer() is not { } player)
        {
            Log.Info("WOW, you want play more than 5 audios at sameTime?");
            return;
        }
        (player.Clip, player.Loops) = (clip, loop);
        player.Play();
    }
}
