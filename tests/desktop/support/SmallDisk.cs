using System.Diagnostics;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>A little disk of memory of the tests' own, which can be filled up or made read-only.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "4m";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zoo-disk");

    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", Path);

    public string Path => _folder.FullName;

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Writes until not a byte more fits.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full, as wanted.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>Only while no file on it is open for writing.</summary>
    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        Run("umount", Path);
        _folder.Delete(recursive: true);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program}: {errors}");
    }
}

/// <summary>A test that mounts a disk of its own, which needs Linux and root.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute() => Skip = DiskTheoryAttribute.Reason;
}

public sealed class DiskTheoryAttribute : TheoryAttribute
{
    public DiskTheoryAttribute() => Skip = Reason;

    internal static string? Reason =>
        OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Needs root on Linux.";
}
