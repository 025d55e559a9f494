namespace PatchworkZoo.Desktop.Tests;

/// <summary>A test of what only Linux has, such as the process's own memory maps.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
