namespace Quibo.Tests.Desktop;

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server in memory.";
}
