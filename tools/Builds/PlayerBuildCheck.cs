/*
 * Compares a build folder with what its platform needs and yields a line for each fault. Faults is
 * the way in: it looks for the required files, has Binaries judge the code, checks the runtime
 * configuration, and has ContentFaults compare the content with its source. These are iterators,
 * so the files are read only as the caller goes through the results.
 */
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;

namespace Lumeric.Builds;

/// <summary>
/// What a player's build must hold: the executable, every native library the game and its runtime load, made for its
/// platform and no other, its own runtime, code precompiled for its platform, and all the content.
/// </summary>
public static class PlayerBuildCheck
{
    private const string Content = "content";
    private static readonly string[] Fonts = ["Roboto-Black.ttf", "Roboto-Bold.ttf"];

    /// <summary>Every fault of the folder, each naming its file; none when the build is whole.</summary>
    public static IEnumerable<string> Faults(string folder, Platform platform, string contentSource)
    {
        var missing = platform.RequiredNatives.Prepend(platform.Executable).Append("Lumeric.dll")
            .Where(name => !File.Exists(Path.Combine(folder, name)));
        foreach (var name in missing) yield return $"{name} is missing";

        foreach (var fault in Binaries(folder, platform)) yield return fault;
        if (!IsSelfContained(folder)) yield return "Lumeric.runtimeconfig.json does not carry its own runtime";

        foreach (var fault in ContentFaults(Path.Combine(folder, Content), contentSource)) yield return fault;
    }

    private static IEnumerable<string> Binaries(string folder, Platform platform)
    {
        // The separator at the end keeps a neighbour such as "content2" from being passed over as
        // content.
        var contentFolder = Path.Combine(folder, Content) + Path.DirectorySeparatorChar;
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (path.StartsWith(contentFolder, StringComparison.Ordinal)) continue;

            var name = Path.GetRelativePath(folder, path);
            if (NativeBinary.Read(path) is { } native)
            {
                if (!platform.Runs(native)) yield return $"{name} is native code of another platform ({native})";
                // Native code has no precompiled part to look for, so it must not reach the checks
                // for assemblies below.
                continue;
            }

            if (!name.EndsWith(".dll", StringComparison.Ordinal)) continue;

            // Null means that the assembly holds no precompiled code. That is a fault only where
            // the relative name starts with "Lumeric"; other libraries may go without, but code
            // they do carry must fit the platform.
            var code = PrecompiledCode.In(path);
            if (code is not null && !platform.Runs(code)) yield return $"{name} is precompiled for another platform ({code})";
            else if (code is null && name.StartsWith("Lumeric", StringComparison.Ordinal)) yield return $"{name} is not precompiled";
        }

        var executable = Path.Combine(folder, platform.Executable);
        // Windows has no Unix file modes and reading one there throws, so this is checked only on
        // other systems. A missing executable is already reported by Faults.
        if (platform.Format != BinaryFormat.Pe && !OperatingSystem.IsWindows() && File.Exists(executable)
            && !File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute))
            yield return $"{platform.Executable} may not be run";
        if (platform.Format == BinaryFormat.Pe && File.Exists(executable) && !IsWindowed(executable))
            yield return $"{platform.Executable} would open a console beside the game";
    }

    private static bool IsWindowed(string executable)
    {
        // The reader owns the stream and closes it when disposed.
        using var reader = new PEReader(File.OpenRead(executable));
        return reader.PEHeaders.PEHeader?.Subsystem == Subsystem.WindowsGui;
    }

    private static bool IsSelfContained(string folder)
    {
        var path = Path.Combine(folder, "Lumeric.runtimeconfig.json");
        // A self-contained build lists its frameworks under "includedFrameworks". A missing file
        // or key gives false, while text that is not JSON throws.
        return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path))?["runtimeOptions"]?["includedFrameworks"] is JsonArray;
    }

    private static IEnumerable<string> ContentFaults(string content, string source)
    {
        // The walk goes through the source, so files that only the build has are not reported.
        foreach (var original in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(source, original);
            var copy = Path.Combine(content, name);
            if (!File.Exists(copy)) yield return $"{Content}/{name} is missing";
            else if (!File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(original))) yield return $"{Content}/{name} differs";
        }

        // Fonts are looked for by name, so a missing one is reported even when the source doesn't
        // hold it either.
        foreach (var font in Fonts.Where(font => !File.Exists(Path.Combine(content, "fonts", font))))
            yield return $"{Content}/fonts/{font} is missing";
    }
}
