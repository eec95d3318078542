/*
 * Checks the tools that download, verify and unpack an SDK and compare its installed version with
 * the latest release. LoopbackServer answers over real HTTP, so the tests drive those calls with
 * host.Run in real time rather than by stepping frames. HelperOf keeps both the cache and the
 * unpacked data below the host's data directory, so one search there finds whatever was written.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Xml;
using Lumeric.Services.SdkTools;
using Lumeric.Tests.Shared;

namespace Lumeric.Services.Tests.SdkTools;

public sealed class SdkToolTests
{
    /// <summary>
    /// The first Android package sets the version, 7.1.0, and the second must not replace it. The
    /// empty iosPods element gives a null iOS version.
    /// </summary>
    private const string Dependencies = """
        <dependencies>
          <androidPackages>
            <androidPackage spec="com.example:ads:7.1.0" />
            <androidPackage spec="com.example:more:2" />
          </androidPackages>
          <iosPods />
        </dependencies>
        """;

    [Fact]
    public void A_download_with_the_expected_hash_is_unpacked_into_its_folder()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        var zip = ZipOf("lib/sdk.txt");
        var hash = Convert.ToHexStringLower(SHA256.HashData(zip));

        var download = HelperOf(host).DownloadThenUnZip(server.Serve("/sdk", zip), "sdk", "Sdk", hash);

        Assert.True(host.Run(download, realTime: true));
        Assert.True(File.Exists(Path.Combine(host.DataDirectory, "data", "Sdk", "lib", "sdk.txt")));
    }

    /// <summary>
    /// Each row breaks one rule and keeps the rest valid. "../Sdk2" is a sibling whose path also
    /// starts with that of "Sdk", so comparing bare path prefixes would let it through. Plain http
    /// is refused for the outside address, though the loopback server uses it in the other rows.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt", "sdk", "Sdk", null, null, "leads outside")]
    [InlineData("../Sdk2/escaped.txt", "sdk", "Sdk", null, null, "leads outside")]
    [InlineData("sdk.txt", "../sdk", "Sdk", null, null, "leads outside")]
    [InlineData("sdk.txt", "sdk", "../Sdk", null, null, "leads outside")]
    [InlineData("sdk.txt", "sdk", "Sdk", "00", null, "SHA-256")]
    [InlineData("sdk.txt", "sdk", "Sdk", null, "http://example.invalid/sdk", "https")]
    public void An_unsafe_download_unpacks_nothing(
        string entry, string file, string folder, string? sha256, string? address, string error)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        // The harmless entry comes first, so unpacking up to the bad entry would leave a file
        // behind for the last check to find.
        address ??= server.Serve("/sdk", ZipOf("harmless.txt", entry));

        Assert.False(host.Run(HelperOf(host).DownloadThenUnZip(address, file, folder, sha256), realTime: true));

        Assert.Contains(error, Assert.Single(host.TakeErrors()));
        Assert.Empty(Directory.GetFiles(host.DataDirectory, "*.txt", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A tag with a slash or made of dots is ignored without an error and the known 7.3.0 stays. A
    /// reply that isn't JSON, or a 404 where no feed is served, logs one error.
    /// </summary>
    [Theory]
    [InlineData("""{ "tag_name": "7.4.0-rc_1" }""", "7.4.0-rc_1", 0)]
    [InlineData("""{ "tag_name": "1/other" }""", "7.3.0", 0)]
    [InlineData("""{ "tag_name": ".." }""", "7.3.0", 0)]
    [InlineData("<html>", "7.3.0", 1)]
    [InlineData(null, "7.3.0", 1)]
    public void Only_a_plain_tag_becomes_the_latest_version(string? feed, string latest, int errors)
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        var dashboard = new YandexDashboard
        {
            ReleaseFeedAddress = feed is null ? server.Address : server.Serve("/latest", feed),
            DependenciesFile = Write(host, Dependencies),
        };

        host.Run(dashboard.UpdateVersionText(HelperOf(host)), realTime: true);

        Assert.Equal($"current version: <color=yellow>7.1.0</color> | latest version: <color=yellow>{latest}</color>",
            dashboard.CurrentVersion);
        // The installed 7.1.0 differs from the latest version in each row, so an update is due
        // even when the feed fails.
        Assert.True(dashboard.NeedUpdateSdkVersion());
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Fact]
    public void The_dashboard_downloads_the_version_that_it_knows_and_then_looks_for_a_newer_one()
    {
        using var host = new HeadlessHost();
        using var server = new LoopbackServer();
        // Only 7.3.0 is served. Asking the feed first would lead to a download of 8.0, which gives
        // 404 and no file.
        server.Serve("/7.3.0.zip", ZipOf("sdk.txt"));
        var dashboard = new YandexDashboard
        {
            ReleaseFeedAddress = server.Serve("/latest", """{ "tag_name": "8.0" }"""),
            ReleaseDownloadAddress = server.Address + "/{0}.zip",
        };

        host.Run(dashboard.DownloadSDK(HelperOf(host)), realTime: true);

        Assert.True(File.Exists(Path.Combine(host.DataDirectory, "data", "Yandex", "sdk.txt")));
        Assert.Equal("8.0", dashboard.YandexSdkVersion);
    }

    [Fact]
    public void A_dependencies_file_gives_its_first_versions_and_may_hold_no_document_type()
    {
        using var host = new HeadlessHost();

        // An empty path gives two empty strings, unlike a file without iOS pods, which gives null
        // for that version.
        Assert.Equal(("", ""), SdkPackageHelper.ParseXmlFileGetPackageVersion(""));
        Assert.Equal(("7.1.0", null), SdkPackageHelper.ParseXmlFileGetPackageVersion(Write(host, Dependencies)));
        Assert.Throws<XmlException>(
            () => SdkPackageHelper.ParseXmlFileGetPackageVersion(Write(host, "<!DOCTYPE dependencies>" + Dependencies)));
    }

    private static SdkPackageHelper HelperOf(HeadlessHost host) =>
        new(host.Http, Path.Combine(host.DataDirectory, "cache"), Path.Combine(host.DataDirectory, "data"));

    /// <summary>
    /// The file name is fixed, so a second call on the same host replaces the first file.
    /// </summary>
    private static string Write(HeadlessHost host, string xml)
    {
        var path = Path.Combine(host.DataDirectory, "Dependencies.xml");
        File.WriteAllText(path, xml);
        return path;
    }

    /// <summary>
    /// Entry names go in unchanged, "../" included, and the entries stay empty.
    /// </summary>
    private static byte[] ZipOf(params string[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after this block. ToArray still works on the stream, which the archive closes.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var entry in entries) archive.CreateEntry(entry);
        }
        return bytes.ToArray();
    }
}
