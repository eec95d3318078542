/*
 * Tests which player platforms a native binary is assigned to, and that managed assemblies and
 * plain data aren't taken for native ones. The platform cases use made-up headers from Headers,
 * the others real assemblies on disk.
 */
namespace Lumeric.Builds.Tests;

public sealed class NativeLibraryRuleTests
{
    /// <summary>
    /// An empty list still means a recognised native binary, but one that no player platform runs.
    /// </summary>
    public static TheoryData<byte[], string[]> Libraries => new()
    {
        { Headers.Pe(Headers.PeX64), ["win-x64"] }, // Windows, x64
        { Headers.Pe(Headers.PeArm64), [] }, // Windows, Arm
        { Headers.Pe(0x14C), [] }, // Windows, 32 bits
        { Headers.Elf(Headers.ElfX64), ["linux-x64"] }, // Linux, x64
        { Headers.Elf(Headers.ElfArm64), ["linux-arm64"] }, // Linux, Arm
        { Headers.MachO(Headers.MachOX64), ["osx-x64"] }, // macOS, Intel
        { Headers.MachO(Headers.MachOArm64), ["osx-arm64"] }, // macOS, Apple silicon
        { Headers.Universal(Headers.MachOX64, Headers.MachOArm64), ["osx-arm64", "osx-x64"] }, // macOS, universal
        { Headers.Universal(Headers.MachOX64), ["osx-x64"] }, // macOS, universal of Intel alone
    };

    [Theory]
    [MemberData(nameof(Libraries))]
    public void A_native_library_belongs_to_the_builds_whose_system_and_processor_it_carries(
        byte[] header, string[] platforms)
    {
        var binary = NativeBinary.Of(header);

        Assert.NotNull(binary);
        // The names are sorted before the comparison, so the expected lists must be in order too:
        // "osx-arm64" comes before "osx-x64".
        Assert.Equal(platforms, Platform.ForPlayers.Where(platform => platform.Runs(binary)).Select(platform => platform.Rid).Order());
    }

    [Fact]
    public void Assemblies_and_other_files_are_not_native_libraries()
    {
        // Managed assemblies are PE files and begin with "MZ" as well, so that mark alone must not
        // decide. The text below has the mark and nothing behind it.
        Assert.Null(NativeBinary.Read(typeof(NativeLibraryRuleTests).Assembly.Location));
        Assert.Null(NativeBinary.Read(typeof(object).Assembly.Location));
        Assert.Null(NativeBinary.Of("MZ is only text"u8));
        Assert.Null(NativeBinary.Of([]));
    }

    [Fact]
    public void Precompiled_code_is_known_by_its_platform_and_plain_code_has_none()
    {
        // The test's own assembly stands for plain code, and the runtime's core library for
        // precompiled code.
        Assert.Null(PrecompiledCode.In(typeof(NativeLibraryRuleTests).Assembly.Location));
        Assert.True(ThisMachine.Platform.Runs(PrecompiledCode.In(typeof(object).Assembly.Location)!));
    }
}
