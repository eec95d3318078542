using Newtonsoft.Json;

namespace Lumeric.Services.SdkTools;

/// <summary>
/// A developer's view of the Yandex network's SDK: the installed and the latest version, and the chosen adapters.
/// </summary>
public sealed class YandexDashboard
{
    private static readonly string[] Networks =
    [
        "AdColony", "AppLovin", "BigoAds", "Chartboost", "Google", "InMobi", "IronSource",
        "Mintegral", "MyTarget", "Pangle", "StartApp", "Tapjoy", "EngineAds", "Vungle",
    ];

    public string ReleaseFeedAddress { get; set; } = "";

    /// <summary>The address of a release's archive, with {0} in place of the version.</summary>
    public string ReleaseDownloadAddress { get; set; } = "";

    public string DependenciesFile { get; set; } = "";

    /// <summary>The keys in <see cref="AdapterInfo"/> of the mediation adapters that are switched on.</summary>
    public HashSet<string> UsedAdapters { get; } = [];

    [JsonIgnore]
    public string YandexSdkVersion { get; private set; } = "7.3.0";

    [JsonIgnore]
    public string CurrentVersion { get; private set; } = "";

    [JsonIgnore]
    public Dictionary<string, (bool IsUsed, string Package)> AdapterInfo => Networks.ToDictionary(
        network => network.ToLowerInvariant(),
        network => (UsedAdapters.Contains(network.ToLowerInvariant()), $"Mobileads{network}MediationDependencies"));

    private string? InstalledVersion => SdkPackageHelper.ParseXmlFileGetPackageVersion(DependenciesFile).Android;

    public bool NeedUpdateSdkVersion() => InstalledVersion != YandexSdkVersion;

    public bool NoNeedUpdateSdkVersion() => !NeedUpdateSdkVersion();

    public void ResetCacheNetworkAdapters() => UsedAdapters.Clear();

    public async Task UpdateVersionText(SdkPackageHelper packages)
    {
        var tag = await packages.FetchLatestVersion(ReleaseFeedAddress);
        if (IsPlainVersion(tag)) YandexSdkVersion = tag;

        CurrentVersion = $"current version: <color=yellow>{InstalledVersion}</color>"
            + $" | latest version: <color=yellow>{YandexSdkVersion}</color>";
    }

    public async Task DownloadSDK(SdkPackageHelper packages)
    {
        var address = ReleaseDownloadAddress.Replace("{0}", YandexSdkVersion);
        await packages.DownloadThenUnZip(address, $"yandex-{YandexSdkVersion}", "Yandex");
        await UpdateVersionText(packages);
    }

    // The tag comes from outside and becomes part of an address and of a file name.
    private static bool IsPlainVersion(string tag) =>
        tag.Length > 0 && !tag.Contains("..")
        && tag.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');
}
