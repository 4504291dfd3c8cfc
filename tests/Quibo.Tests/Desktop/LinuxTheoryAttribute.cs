namespace Quibo.Tests.Desktop;

/// <summary>A table of cases that needs Xvfb or other Linux tools, and so runs on Linux only.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server in memory.";
}
