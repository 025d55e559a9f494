/*
 * Steps and draws the world once a frame until the window is closed, a signal arrives or the given
 * number of frames has run. SIGINT and SIGTERM only raise a flag that the loop checks, so Run
 * still returns normally, with the world paused. While the window is minimised, the loop stands
 * still, muted and paused.
 */
using System.Runtime.InteropServices;

namespace PatchworkZoo.Desktop;

/// <summary>Runs a world in the window until it is closed.</summary>
internal sealed class GameLoop(World world, GameWindow window, Speakers speakers)
{
    private const string Icon = "animal_1";

    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(50);

    private volatile bool _interrupted;

    private bool IsEnding => _interrupted || window.WasClosed;

    public void Run(long frames)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        var pacer = new FramePacer(window);
        Action draw = window.DrawFrame;
        for (long frame = 0; frame < frames && !IsEnding; frame++)
        {
            if (window.IsMinimised)
                PauseWhileMinimised();
            float seconds = pacer.Wait();
            // Closing or a signal can come during the nap or the wait, so it is checked again
            // before another step.
            if (IsEnding)
                break;
            Display.Size = GameWindow.Letterbox.Area.Size.Vector;
            world.Step(seconds);
            speakers.RepeatLoops();
            Faults.Guard(draw);
            if (frame == 0)
            {
                Log.Info($"First frame shown, at {GameWindow.Letterbox.Window}.");
                window.SetIcon(Icon);
            }
        }
        world.SetPaused(true);
        Log.Info("Closed.");
    }

    private void PauseWhileMinimised()
    {
        SetPaused(true);
        for (; window.IsMinimised && !IsEnding; window.TakeEvents())
            Thread.Sleep(NapWhileMinimised);
        // When ending, the world stays paused and the speakers stay muted.
        if (!IsEnding)
            SetPaused(false);
    }

    private void SetPaused(bool paused)
    {
        Log.Info(paused ? "Paused." : "Resumed.");
        speakers.IsMuted = paused;
        world.SetPaused(paused);
    }

    /// <summary>
    /// Cancelling the signal keeps the runtime from ending the process at once. The handler runs on
    /// another thread, hence the volatile flag.
    /// </summary>
    private void Interrupt(PosixSignalContext signal) => signal.Cancel = _interrupted = true;
}
