using System.Reflection.PortableExecutable;

namespace Lumeric.Builds;

/// <summary>What an assembly's code was compiled ahead of time for.</summary>
public static class PrecompiledCode
{
    // A precompiled assembly names its processor as Windows does, and marks its system by mixing a constant into that number.
    private static readonly (BinaryFormat Format, ushort Mark)[] SystemMarks =
        [(BinaryFormat.Pe, 0), (BinaryFormat.Elf, 0x7B79), (BinaryFormat.MachO, 0x4644)];

    /// <summary>The system and processor whose code the assembly carries; null when it has none or is no assembly.</summary>
    public static NativeBinary? In(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        PEHeaders headers;
        try
        {
            headers = reader.PEHeaders;
        }
        catch (BadImageFormatException)
        {
            return null;
        }

        if (headers.CorHeader is not { ManagedNativeHeaderDirectory.Size: > 0 }) return null;

        var machine = (ushort)headers.CoffHeader.Machine;
        return SystemMarks
            .Select(system => NativeBinary.Of(BinaryFormat.Pe, (ushort)(machine ^ system.Mark)) with { Format = system.Format })
            .FirstOrDefault(binary => binary.Processors.Count > 0);
    }
}
