namespace PatchworkZoo.Engine;

public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> in place of whatever the player was playing.</summary>
    void Play(AudioPlayer player, SoundClip clip);

    void Stop(AudioPlayer player);
}
