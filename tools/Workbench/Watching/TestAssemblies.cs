using System.Reflection;
using System.Runtime.Loader;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Watching;

/// <summary>
/// The test projects' assemblies as last built, loaded at run time, because they refer to the workbench. They run on the
/// workbench's own copy of the game, which the game's discovery never sees them beside: it scans only the assemblies
/// that the game names.
/// </summary>
internal static class TestAssemblies
{
    private const string Solution = "Lumeric.slnx";

    /// <exception cref="StartupException">The workbench is not in a source tree, or no test is built.</exception>
    public static IReadOnlyList<Assembly> Load()
    {
        var built = Built();
        if (built.Count == 0) throw new StartupException("No tests are built. Build them first: dotnet build");

        var folders = built.Values.Select(Path.GetDirectoryName).Distinct().ToArray();
        AssemblyLoadContext.Default.Resolving += (context, name) =>
        {
            var path = built.GetValueOrDefault(name.Name!) ??
                folders.Select(folder => Path.Combine(folder!, $"{name.Name}.dll")).FirstOrDefault(File.Exists);
            return path is null ? null : context.LoadFromAssemblyPath(path);
        };
        return [.. built.Keys.Select(name => AssemblyLoadContext.Default.LoadFromAssemblyName(new AssemblyName(name)))];
    }

    /// <summary>The newest build of each test project, by assembly name.</summary>
    private static Dictionary<string, string> Built()
    {
        var tests = Path.Combine(SourceTree(), "tests");
        return Directory.EnumerateDirectories(tests)
            .Select(project => Newest(project, $"Lumeric.{Path.GetFileName(project)}.dll"))
            .OfType<string>()
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
    }

    private static string? Newest(string project, string file)
    {
        var bin = Path.Combine(project, "bin");
        return Directory.Exists(bin)
            ? Directory.EnumerateFiles(bin, file, SearchOption.AllDirectories).MaxBy(File.GetLastWriteTimeUtc)
            : null;
    }

    private static string SourceTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution))) return folder.FullName;
        }

        throw new StartupException($"The tests are found only in the source tree, beside {Solution}.");
    }
}
