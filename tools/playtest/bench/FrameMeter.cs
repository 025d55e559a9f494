using System.Diagnostics;

namespace PatchworkZoo.Playtest;

/// <param name="LogicMs">The mean, as is <paramref name="BytesPerFrame"/>, which counts logic and drawing.</param>
/// <param name="QuietFrames">The share of frames that allocated nothing.</param>
internal sealed record SceneCost(double LogicMs, double BytesPerFrame, double QuietFrames, double FrameMs,
    double FrameP99Ms);

/// <summary>Draws every frame of a session, and notes what the logic and the picture cost.</summary>
internal sealed class FrameMeter(GameWindow window, GameSession game)
{
    private const int WarmUpFrames = 120;
    private const int Frames = 900;

    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToArray() is var sorted ? Math.Round(sorted[(int)(share * (sorted.Length - 1))], 2) : 0;

    public static double Milliseconds(GameWindow window, Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        window.WaitForPicture();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="play">Plays a frame or a few.</param>
    public SceneCost Measure(Action play)
    {
        var samples = new List<(double LogicMs, long Bytes, double FrameMs)>(2 * Frames);
        Action draw = window.DrawFrame;
        game.Stepped += Sample;
        while (samples.Count < WarmUpFrames + Frames)
            play();
        game.Stepped -= Sample;

        var warm = samples[WarmUpFrames..];
        return new SceneCost(
            Math.Round(warm.Average(s => s.LogicMs), 3),
            Math.Round(warm.Average(s => s.Bytes)),
            Math.Round(warm.Average(s => s.Bytes == 0 ? 1.0 : 0), 2),
            Percentile(warm.Select(s => s.FrameMs), 0.5),
            Percentile(warm.Select(s => s.FrameMs), 0.99));

        void Sample()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            double frameMs = Milliseconds(window, draw);
            long bytes = game.LastFrame.Bytes + GC.GetAllocatedBytesForCurrentThread() - before;
            samples.Add((game.LastFrame.Time.TotalMilliseconds, bytes, frameMs));
        }
    }
}
