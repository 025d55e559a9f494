/*
 * Times a clip against the real clock and passes starts and stops to the host's audio, so
 * IsPlaying also works without an output.
 */
namespace PatchworkZoo.Engine;

/// <summary>Plays one clip at a time, whatever the time scale.</summary>
public sealed class AudioPlayer : Component
{
    private double _endsAt;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => Time.RealNow < _endsAt;

    public void Play()
    {
        if (Clip is null)
            return;
        // A looping clip has no end time, so it counts as playing until Stop or another Play.
        _endsAt = Loops ? double.MaxValue : Time.RealNow + Clip.Length;
        World.Current.Host.Audio?.Play(this, Clip);
    }

    public void Stop()
    {
        _endsAt = 0;
        World.Current.Host.Audio?.Stop(this);
    }

    protected internal override void OnDisable() => Stop();
}
