/*
 * Plays sound clips through raylib, giving each player at most one voice. The device opens on a
 * task, and until that is done Play does nothing. A clip is loaded once, at its first use, and
 * each voice is an alias of that sound. Loops need RepeatLoops called regularly, since it is what
 * starts an ended voice again.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PatchworkZoo.Desktop;

/// <summary>The audio device, or silence where there is none. Opening can be slow, so it runs aside.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private readonly Task _opening = Task.Run(Open);
    private readonly Dictionary<SoundClip, Sound> _sounds = [];
    private readonly Dictionary<AudioPlayer, Sound> _voices = [];

    public bool IsMuted
    {
        set
        {
            if (IsReady)
                Raylib.SetMasterVolume(value ? 0 : 1);
        }
    }

    /// <summary>
    /// The task is checked first, so raylib isn't asked about the device while another thread is
    /// still opening it.
    /// </summary>
    private bool IsReady => _opening.IsCompleted && Raylib.IsAudioDeviceReady();

    public void Play(AudioPlayer player, SoundClip clip)
    {
        if (!IsReady)
            return;
        Stop(player);
        // An alias shares the clip's samples but has its own volume and position, so several
        // players can sound one clip at once.
        var voice = _voices[player] = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(voice, player.Volume);
        Raylib.PlaySound(voice);
    }

    public void Stop(AudioPlayer player)
    {
        if (_voices.Remove(player, out var voice))
            Raylib.UnloadSoundAlias(voice);
    }

    public void RepeatLoops()
    {
        // An ended voice that doesn't loop stays here, silent, until its player stops or plays
        // again.
        foreach (var (player, voice) in _voices)
        {
            if (player.Loops && !Raylib.IsSoundPlaying(voice))
                Raylib.PlaySound(voice);
        }
    }

    public void Dispose()
    {
        // Closing must not overlap with an opening still under way.
        _opening.Wait();
        if (IsReady)
            Raylib.CloseAudioDevice();
    }

    private static void Open()
    {
        // Without a sound card, ALSA would print dozens of lines to say so.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
        Raylib.InitAudioDevice();
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    private Sound SoundOf(SoundClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
            return sound;
        // The samples need pinning only for this call, as raylib makes its own copy of them.
        fixed (float* samples = clip.Samples)
        {
            return _sounds[clip] = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = SoundClip.SampleRate,
                SampleSize = 8 * sizeof(float),
                Channels = 1,
                Data = samples,
            });
        }
    }
}
