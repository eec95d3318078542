/*
 * Builds byte arrays that carry just the marks by which a native binary's format and processor are
 * known, and leaves the other bytes zero. For picks the builder and the processor code that suit a
 * platform. Fields are little-endian, except in the universal header, which is big-endian by
 * definition.
 */
using System.Buffers.Binary;

namespace Lumeric.Builds.Tests;

/// <summary>The first bytes of native binaries, as their formats lay them out.</summary>
internal static class Headers
{
    public const ushort ElfX64 = 0x3E;
    public const ushort ElfArm64 = 0xB7;
    public const ushort PeX64 = 0x8664;
    public const ushort PeArm64 = 0xAA64;
    public const uint MachOX64 = 0x01000007;
    public const uint MachOArm64 = 0x0100000C;

    public static byte[] Elf(ushort machine)
    {
        var header = new byte[64];
        "\u007FELF"u8.CopyTo(header);
        // The fifth byte is the file class, where 2 means 64 bits.
        header[4] = 2;
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(18), machine);
        return header;
    }

    public static byte[] Pe(ushort machine)
    {
        var header = new byte[512];
        "MZ"u8.CopyTo(header);
        // The field at 0x3C tells where the PE signature starts. The machine code follows its four
        // bytes, at 0x84.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(0x3C), 0x80);
        "PE\0\0"u8.CopyTo(header.AsSpan(0x80));
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(0x84), machine);
        // The optional header starts after the signature and the 20-byte file header: 0x80 + 4 +
        // 20 = 0x98. The value 0x20B marks it as 64-bit.
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(0x98), 0x20B);
        return header;
    }

    public static byte[] MachO(uint cpuType)
    {
        var header = new byte[32];
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), cpuType);
        return header;
    }

    public static byte[] Universal(params uint[] cpuTypes)
    {
        // Eight bytes of header and a 20-byte record for each processor: two processors take 48
        // bytes, with their codes at 8 and 28.
        var header = new byte[8 + 20 * cpuTypes.Length];
        BinaryPrimitives.WriteUInt32BigEndian(header, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)cpuTypes.Length);
        for (var i = 0; i < cpuTypes.Length; i++) BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8 + 20 * i), cpuTypes[i]);
        return header;
    }

    public static byte[] For(Platform platform) => (platform.Format, platform.Processor) switch
    {
        (BinaryFormat.Pe, Processor.X64) => Pe(PeX64),
        (BinaryFormat.Pe, _) => Pe(PeArm64),
        (BinaryFormat.Elf, Processor.X64) => Elf(ElfX64),
        (BinaryFormat.Elf, _) => Elf(ElfArm64),
        (_, Processor.X64) => MachO(MachOX64),
        _ => MachO(MachOArm64),
    };
}
