using System.Runtime.InteropServices;

namespace Lumeric.Builds.Tests;

internal static class ThisMachine
{
    /// <summary>The platform that the tests run on, whose runtime's own assemblies are precompiled for it.</summary>
    public static Platform Platform => Platform.Named($"{System}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}")
        ?? throw new PlatformNotSupportedException("Player's builds are made for other platforms only.");

    private static string System => OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
}
