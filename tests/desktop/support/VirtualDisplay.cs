using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace PatchworkZoo.Desktop.Tests;

/// <summary>An X server of the tests' own, with a window manager. Windows of this process open on it too.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1000, Height = 1000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zoo-display");
    private readonly Process _server;
    private readonly Process _manager;

    public VirtualDisplay()
    {
        (_server, Name) = StartServer("-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName);
        // Native libraries do not see what .NET's own call sets.
        setenv("DISPLAY", Name, 1);
        string ready = Path.Combine(_folder.FullName, "ready");
        _manager = Start(Name, "openbox", "--startup", $"touch {ready}");
        Eventually.True(() => File.Exists(ready), "the window manager starts");
    }

    public string Name { get; }

    public static (Process Server, string Name) StartServer(params string[] options)
    {
        var server = Start(null, "Xvfb", ["-displayfd", "1", "-noreset", .. options]);
        return (server, ":" + server.StandardOutput.ReadLine());
    }

    public static Process Start(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        return Process.Start(start)!;
    }

    /// <summary>Asks, so that a server removes its socket.</summary>
    public static void Stop(Process process)
    {
        const int Terminate = 15;
        if (!process.HasExited)
            kill(process.Id, Terminate);
        process.WaitForExit();
    }

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Start(Name, "xdotool", command.Split(' '));
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public string FindGameWindow() => Do("search --sync --onlyvisible --name ^Patchwork.Zoo$");

    /// <summary>What the screen shows of a window now, read from the dump that the server keeps.</summary>
    public SKBitmap Screenshot(string window)
    {
        // The position that xdotool reports is off by the window's frame, so the pointer has to find the corner.
        string values = Do($"mousemove --window {window} 0 0 getmouselocation --shell")
            + "\n" + Do($"getwindowgeometry --shell {window}");
        var area = SKRectI.Create(Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        const int ColorCountAt = 76, BytesPerColor = 12;
        int header = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt)) * BytesPerColor;
        using var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(header, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        var picture = new SKBitmap();
        screen.ExtractSubset(picture, area);
        return picture;

        int Value(string name) => int.Parse(Regex.Match(values, $@"\b{name}=(-?\d+)").Groups[1].Value);
    }

    public void Dispose()
    {
        Stop(_manager);
        Stop(_server);
        _folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class OnVirtualDisplay : ICollectionFixture<VirtualDisplay>;

/// <summary>A test that needs Xvfb, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = new WindowFactAttribute().Skip;
}
