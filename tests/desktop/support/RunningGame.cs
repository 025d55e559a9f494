/*
 * Runs the game's assembly through dotnet on a given data folder, so that tests can follow its log
 * or collect its exit code and output. Disposing ends the process if it still runs.
 */
using System.Diagnostics;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>The real executable, in a process of its own.</summary>
internal sealed class RunningGame(string? display, string folder, params string[] options) : IDisposable
{
    public Process Process { get; } = VirtualDisplay.Start(
        display, "dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder, .. options]);

    public string Log =>
        Path.Combine(folder, LogFile.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void WaitForLog(string text) => Eventually.True(() => Log.Contains(text), $"the log says '{text}'");

    public (int Code, string Output, string Errors) WaitForExit()
    {
        // Both reads start before the wait, since a full pipe would block the game and keep it
        // from exiting.
        var (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
        Assert.True(Process.WaitForExit(Eventually.Limit), "The game is still running.");
        return (Process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        Process.Kill();
        // Kill returns early, and a dying game could still hold files in its folder.
        Process.WaitForExit();
        Process.Dispose();
    }
}
