namespace Lumeric.Game.Cars;

/// <summary>Asset keys that follow from an item's id.</summary>
public static class HardCodeHelper
{
    public static string GetPreviewAssetName(string id) => id + "Preview";
}
