namespace Lumeric.Builds;

public enum BinaryFormat
{
    Pe,
    Elf,
    MachO,
}

public enum Processor
{
    X64,
    Arm64,
}

/// <summary>A system and processor that a player's build is made for, and the names its native libraries go by there.</summary>
public sealed record Platform(string Rid, BinaryFormat Format, Processor Processor)
{
    public static readonly IReadOnlyList<Platform> ForPlayers =
    [
        new("win-x64", BinaryFormat.Pe, Processor.X64),
        new("osx-arm64", BinaryFormat.MachO, Processor.Arm64),
        new("osx-x64", BinaryFormat.MachO, Processor.X64),
        new("linux-x64", BinaryFormat.Elf, Processor.X64),
        new("linux-arm64", BinaryFormat.Elf, Processor.Arm64),
    ];

    /// <summary>What the game loads itself: the window and input, the painter, and the painter's text shaper.</summary>
    private static readonly string[] GameLibraries = ["SDL3", "libSkiaSharp", "libHarfBuzzSharp"];

    public static Platform? Named(string rid) => ForPlayers.FirstOrDefault(platform => platform.Rid == rid);

    public string Executable => Format == BinaryFormat.Pe ? "Lumeric.exe" : "Lumeric";

    /// <summary>The native files that the build cannot run without: the game's libraries and the runtime's own.</summary>
    public IEnumerable<string> RequiredNatives => GameLibraries.Select(Library).Append(Runtime);

    /// <summary>Whether a native binary runs here. A universal Mach-O file serves every processor it carries.</summary>
    public bool Runs(NativeBinary binary) => binary.Format == Format && binary.Processors.Contains(Processor);

    private string Runtime => Format == BinaryFormat.Pe ? "coreclr.dll" : Library("libcoreclr");

    // SDL's own build is named without the Unix prefix on Windows, and Skia's and HarfBuzz's keep theirs everywhere.
    private string Library(string name) => Format switch
    {
        BinaryFormat.Pe => $"{name}.dll",
        BinaryFormat.Elf => $"{Unix(name)}.so",
        _ => $"{Unix(name)}.dylib",
    };

    private static string Unix(string name) => name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name;
}
