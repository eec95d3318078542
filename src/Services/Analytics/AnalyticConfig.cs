/*
 * Holds plain fields that keep these defaults unless they are set elsewhere: ByteBrew starts
 * enabled, but its Android and iOS switches start off, as do Adjust and AppsFlyer.
 */
using Lumeric.Foundation.Configuration;

namespace Lumeric.Services.Analytics;

/// <summary>The tokens and keys of the analytics services.</summary>
public sealed class AnalyticConfig : IGameConfig
{
    public bool isAdjustEnabled;
    public string adjustAndroidAppToken = "";
    public string adjustIOSAppToken = "";
    public bool adjustIsDebug;

    public bool isAppsflyerEnabled;

    public bool isByteBrewEnabled = true;
    public bool androidEnabled;
    public string byteBrewAppIdAndroid = "";
    public string byteBrewSDKKeyAndroid = "";
    public bool iosEnabled;
    public string byteBrewAppIdIos = "";
    public string byteBrewSDKKeyIos = "";
}
