namespace Purrspire.Game.Tests;

/// <summary>A test that needs the X tools and the signals of Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
