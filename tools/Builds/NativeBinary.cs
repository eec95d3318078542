/*
 * Tells from the first bytes of a file whether it is native code, and for which system and
 * processors. Read loads the header and Of picks the format by its magic number, passing PE and
 * universal Mach-O files to methods of their own. Null means no native code, managed assemblies
 * included; an empty list of processors means native code for a processor not known here. Callers
 * must keep the two apart.
 */
using System.Buffers.Binary;

namespace Lumeric.Builds;

/// <summary>A file of machine code for one system, and the processors it carries code for.</summary>
public sealed record NativeBinary(BinaryFormat Format, IReadOnlyList<Processor> Processors)
{
    private const int HeaderBytes = 4096;
    private const uint MachO64 = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const int UniversalEntryBytes = 20;

    /// <summary>The file's format and processors, read from its header; null when it holds no native code.</summary>
    public static NativeBinary? Read(string path)
    {
        var header = new byte[HeaderBytes];
        // ReadAtLeast goes on until the buffer is full or the file ends. Cutting the array to what
        // was read makes its length true for short files, which the length checks rely on.
        using (var file = File.OpenRead(path)) header = header[..file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false)];

        return Of(header);
    }

    /// <inheritdoc cref="Read"/>
    public static NativeBinary? Of(ReadOnlySpan<byte> header) => header switch
    {
        [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] when header.Length >= 20 =>
            Of(BinaryFormat.Elf, BinaryPrimitives.ReadUInt16LittleEndian(header[18..])),
        [(byte)'M', (byte)'Z', ..] => OfPe(header),
        _ when header.Length >= 8 && BinaryPrimitives.ReadUInt32LittleEndian(header) == MachO64 =>
            Of(BinaryFormat.MachO, BinaryPrimitives.ReadUInt32LittleEndian(header[4..])),
        _ when header.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(header) == Universal => OfUniversal(header),
        _ => null,
    };

    private static NativeBinary? OfPe(ReadOnlySpan<byte> header)
    {
        // The offset of the PE header is four bytes at 0x3C, so it ends at 0x40.
        if (header.Length < 0x40) return null;

        var pe = BinaryPrimitives.ReadInt32LittleEndian(header[0x3C..]);
        // The signature takes 4 bytes and the COFF header 20, so the optional header starts 24
        // bytes on.
        if (pe < 0 || pe + 24 > header.Length || !header[pe..].StartsWith("PE\0\0"u8)) return null;

        // An assembly, precompiled or not, is run by the runtime; its header names the processor in its own way.
        const int cliHeaderEntry = 14;
        var optional = header[(pe + 24)..];
        // 0x20B marks the 64-bit optional header, whose data directories start at 112 and not 96.
        // At 8 bytes each, entry 14 then lies at 112 + 14 * 8 = 224.
        var directories = BinaryPrimitives.ReadUInt16LittleEndian(optional) == 0x20B ? 112 : 96;
        var cli = directories + cliHeaderEntry * 8;
        if (optional.Length >= cli + 8 && BinaryPrimitives.ReadUInt32LittleEndian(optional[cli..]) != 0) return null;

        return Of(BinaryFormat.Pe, BinaryPrimitives.ReadUInt16LittleEndian(header[(pe + 4)..]));
    }

    private static NativeBinary OfUniversal(ReadOnlySpan<byte> header)
    {
        // The count comes from the file, so it is held to the whole entries that were read: at
        // most (4096 - 8) / 20 = 204.
        var count = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(header[4..]), (uint)(header.Length - 8) / UniversalEntryBytes);
        var processors = new List<Processor>();
        for (var entry = header[8..]; count-- > 0; entry = entry[UniversalEntryBytes..])
        {
            // An entry for a processor not known here is left out, so the list can be shorter than
            // the count.
            if (MachOProcessor(BinaryPrimitives.ReadUInt32BigEndian(entry)) is { } processor) processors.Add(processor);
        }

        return new(BinaryFormat.MachO, processors);
    }

    /// <summary>A binary for one processor, named by its number in the format's header.</summary>
    public static NativeBinary Of(BinaryFormat format, uint machine)
    {
        var processor = format switch
        {
            BinaryFormat.Elf => machine switch { 0x3E => Processor.X64, 0xB7 => Processor.Arm64, _ => (Processor?)null },
            BinaryFormat.Pe => machine switch { 0x8664 => Processor.X64, 0xAA64 => Processor.Arm64, _ => null },
            _ => MachOProcessor(machine),
        };
        // An unknown number keeps the format but gives no processors, so such a file still counts
        // as native and runs on no platform.
        return new(format, processor is { } known ? [known] : []);
    }

    private static Processor? MachOProcessor(uint cpuType) => cpuType switch
    {
        0x01000007 => Processor.X64,
        0x0100000C => Processor.Arm64,
        _ => null,
    };

    public override string ToString()
    {
        var system = Format switch { BinaryFormat.Pe => "Windows", BinaryFormat.Elf => "Linux", _ => "macOS" };
        return $"{system} on {(Processors.Count == 0 ? "another processor" : string.Join(" and ", Processors))}";
    }
}
