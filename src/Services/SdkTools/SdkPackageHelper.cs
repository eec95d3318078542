/*
 * Reads the installed versions from a local XML file, asks a JSON release feed for its newest tag,
 * and downloads ZIP archives to unpack them. Both network methods send their request through Get,
 * which passes the address to Secure before the request and again after redirects. Names that
 * become paths go through Inside. A broken rule throws, and the catch blocks turn the kinds listed
 * in IsExpected into a log line and an "" or false result, while other exceptions reach the
 * caller. Reading the XML file stands apart: it needs no instance and catches nothing.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;
using Newtonsoft.Json;

namespace Lumeric.Services.SdkTools;

/// <summary>A developer's tool that looks up, downloads and unpacks SDK packages. The running game never calls it.</summary>
public sealed class SdkPackageHelper(HttpClient http, string cacheFolder, string dataFolder)
{
    /// <summary>The first Android and iOS versions in a dependencies file: null for an empty list, "" without the file.</summary>
    public static (string? Android, string? Ios) ParseXmlFileGetPackageVersion(string path)
    {
        if (!File.Exists(path)) return ("", "");

        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        var document = XDocument.Load(reader);
        var spec = document.XPathSelectElement("/dependencies/androidPackages/androidPackage")?.Attribute("spec")?.Value;
        var iosVersion = document.XPathSelectElement("/dependencies/iosPods/iosPod")?.Attribute("version")?.Value;
        // The version is the third part of the spec, so "group:name:7.3.0" gives "7.3.0". A spec
        // with fewer parts gives null.
        return (spec?.Split(':').ElementAtOrDefault(2), iosVersion);
    }

    /// <summary>The tag of the latest release in a feed, or "" after logging why there is none.</summary>
    public async Task<string> FetchLatestVersion(string feedAddress)
    {
        try
        {
            using var response = await Get(feedAddress);
            return JsonConvert.DeserializeObject<Release>(await response.Content.ReadAsStringAsync())?.TagName ?? "";
        }
        catch (Exception exception) when (IsExpected(exception))
        {
            Log.Error($"Failed to fetch version: {exception.Message}");
            return "";
        }
    }

    /// <summary>Unpacks a download below the data folder. An unsafe or altered archive is refused whole, and logged.</summary>
    public async Task<bool> DownloadThenUnZip(string address, string fileName, string targetFolder, string? sha256 = null)
    {
        try
        {
            // Both paths are resolved before the request, so a name that leads outside costs no
            // download.
            var archivePath = Inside(cacheFolder, fileName + ".zip");
            var target = Inside(dataFolder, targetFolder);
            using var response = await Get(address);
            var bytes = await response.Content.ReadAsByteArrayAsync();
            var hash = Convert.ToHexString(SHA256.HashData(bytes));
            // The check runs on the bytes in memory, so a mismatch leaves no file behind. Without
            // an expected hash it is skipped.
            if (sha256 is not null && !hash.Equals(sha256, StringComparison.OrdinalIgnoreCase))
                throw new InvalidDataException("the download's SHA-256 is not the expected one");

            Directory.CreateDirectory(Path.GetDirectoryName(archivePath)!);
            await File.WriteAllBytesAsync(archivePath, bytes);
            using var archive = ZipFile.OpenRead(archivePath);
            // Only the throw matters here, not the returned path. Checking all names before
            // extraction starts keeps a bad entry from leaving a half-unpacked folder.
            foreach (var entry in archive.Entries) Inside(target, entry.FullName);
            archive.ExtractToDirectory(target, overwriteFiles: true);
            return true;
        }
        catch (Exception exception) when (IsExpected(exception))
        {
            Log.Error($"korvanelog: Failed to download zip file: {exception.Message}");
            return false;
        }
    }

    private static bool IsExpected(Exception exception) => exception is HttpRequestException or TaskCanceledException
        or UriFormatException or JsonException or InvalidDataException or IOException or UnauthorizedAccessException;

    private static string Inside(string folder, string relativePath)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath, root);
        // The closing separator on both sides makes whole folder names count. Below "/data/sdk",
        // "../sdk2/x" becomes "/data/sdk2/x" and throws, while "../sdk" is the folder itself and
        // passes. An absolute path replaces the root and must pass the same test.
        return (path + Path.DirectorySeparatorChar).StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"\"{relativePath}\" leads outside its folder");
    }

    private static Uri Secure(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)
            ? address
            : throw new HttpRequestException("the address must use https");

    private async Task<HttpResponseMessage> Get(string address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, Secure(new Uri(address)));
        request.Headers.UserAgent.ParseAdd("request");
        var response = await http.SendAsync(request);

        // A redirect changes the request's address.
        Secure(request.RequestUri!);
        // A status outside 200 to 299 throws HttpRequestException. On success the caller owns the
        // response and must dispose of it.
        return response.EnsureSuccessStatusCode();
    }

    private sealed record Release([property: JsonProperty("tag_name")] string? TagName);
}
