/*
 * Tests the build checker on a folder of small fake files. Each case makes a whole build with
 * MakeWholeBuild, damages one thing with Spoil, and expects exactly one message, or none. The test
 * framework creates a new instance for each case, so each has its own temporary folder, which
 * Dispose deletes.
 */
namespace Lumeric.Builds.Tests;

/// <summary>A made-up build for this machine, whole but for one fault.</summary>
public sealed class PlayerBuildCheckTests : IDisposable
{
    private static readonly Platform Here = ThisMachine.Platform;
    /// <summary>
    /// A different file format, not just a different processor, makes sure that a library from
    /// there can't run here.
    /// </summary>
    private static readonly Platform Elsewhere = Platform.ForPlayers.First(platform => platform.Format != Here.Format);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lumeric-build-");

    /// <summary>
    /// The space, the apostrophe and the letter outside ASCII make the checker cope with such
    /// paths.
    /// </summary>
    private string Build => Path.Combine(root.FullName, "Zoë's build");
    private string Source => Path.Combine(root.FullName, "content");

    /// <summary>
    /// The second value is a part of the expected message, and null expects no fault. Windows has
    /// no execute permission bits, so that case expects a whole build there.
    /// </summary>
    public static TheoryData<string, string?> Faults => new()
    {
        { "none", null },
        { "no window library", " is missing" },
        { "a library of another platform", "SDL3.dll is native code of another platform" },
        { "the game not precompiled", "Lumeric.Game.dll is not precompiled" },
        { "an executable that may not be run", OperatingSystem.IsWindows() ? null : " may not be run" },
        { "an installed runtime needed", "Lumeric.runtimeconfig.json does not carry its own runtime" },
        { "a picture left out", "content/sprites/car.svg is missing" },
        { "a level changed", "content/levels.json differs" },
        { "a font left out", "content/fonts/Roboto-Bold.ttf is missing" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_build_is_whole_only_with_its_platforms_natives_its_own_runtime_precompiled_code_and_all_content(
        string fault, string? named)
    {
        MakeWholeBuild();
        Spoil(fault);

        var found = PlayerBuildCheck.Faults(Build, Here, Source).ToList();

        // Single also fails when one fault is reported twice or brings a second message with it.
        if (named is null) Assert.Empty(found);
        else Assert.Contains(named, Assert.Single(found));
    }

    public void Dispose() => root.Delete(recursive: true);

    private void MakeWholeBuild()
    {
        Write(Path.Combine(Source, "levels.json"), "{\"levels\": 30}"u8);
        Write(Path.Combine(Source, "sprites", "car.svg"), "<svg/>"u8);
        // The copy comes before the fonts are written, so the fonts exist only in the build. A
        // missing font must therefore be noticed without a counterpart in the source folder.
        CopyFolder(Source, Path.Combine(Build, "content"));
        foreach (var font in new[] { "Roboto-Black.ttf", "Roboto-Bold.ttf" }) Write(Path.Combine(Build, "content", "fonts", font), "font"u8);

        // A bare header for this platform is enough here, as these files are never run.
        foreach (var native in Here.RequiredNatives.Append(Here.Executable)) Write(Path.Combine(Build, native), Headers.For(Here));
        // The bits are octal 755: the owner may read, write and run the file, everyone else may
        // read and run it.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(Path.Combine(Build, Here.Executable), (UnixFileMode)0b111_101_101);

        // The runtime's own library is precompiled for this machine, as the game's are in a real build.
        foreach (var assembly in new[] { "Lumeric.dll", "Lumeric.Game.dll", "System.Private.CoreLib.dll" })
            File.Copy(typeof(object).Assembly.Location, Path.Combine(Build, assembly));
        Write(Path.Combine(Build, "Lumeric.runtimeconfig.json"),
            """{ "runtimeOptions": { "includedFrameworks": [{ "name": "Microsoft.NETCore.App", "version": "10.0.0" }] } }"""u8);
    }

    private void Spoil(string fault)
    {
        switch (fault)
        {
            case "no window library":
                File.Delete(Path.Combine(Build, Here.RequiredNatives.First()));
                break;
            case "a library of another platform":
                // The file name is the same on each system. What makes it foreign is the header,
                // whose format isn't this machine's.
                Write(Path.Combine(Build, "SDL3.dll"), Headers.For(Elsewhere));
                break;
            case "the game not precompiled":
                // MakeWholeBuild has already put a precompiled file here, so the copy must
                // overwrite it.
                File.Copy(typeof(PlayerBuildCheckTests).Assembly.Location, Path.Combine(Build, "Lumeric.Game.dll"), overwrite: true);
                break;
            // On Windows the guard fails and no case matches, which leaves the build whole, as
            // with "none".
            case "an executable that may not be run" when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(Path.Combine(Build, Here.Executable), UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
            case "an installed runtime needed":
                // A single "framework" entry names a runtime that must be installed, whereas
                // "includedFrameworks" lists what the build brings along.
                Write(Path.Combine(Build, "Lumeric.runtimeconfig.json"),
                    """{ "runtimeOptions": { "framework": { "name": "Microsoft.NETCore.App", "version": "10.0.0" } } }"""u8);
                break;
            case "a picture left out":
                File.Delete(Path.Combine(Build, "content", "sprites", "car.svg"));
                break;
            case "a level changed":
                // The text is as long as the original, 29 in place of 30, so comparing file sizes
                // alone wouldn't reveal the change.
                Write(Path.Combine(Build, "content", "levels.json"), "{\"levels\": 29}"u8);
                break;
            case "a font left out":
                File.Delete(Path.Combine(Build, "content", "fonts", "Roboto-Bold.ttf"));
                break;
        }
    }

    private static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Copy throws if the file exists, so the target must not hold any of these files yet.
            File.Copy(file, copy);
        }
    }
}
