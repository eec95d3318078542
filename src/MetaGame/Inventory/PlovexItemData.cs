using Newtonsoft.Json;

namespace Lumeric.MetaGame.Inventory;

/// <summary>The player's standing with one item. The numbers of both enumerations are part of the saved form.</summary>
public sealed class PlovexItemData(
    string id,
    PlovexShopRecord? shopBlueprintRecord,
    PlovexItemRecord itemBlueprintRecord,
    PlovexItemData.Status currentStatus = PlovexItemData.Status.Locked)
{
    public static readonly DefaultComparer DefaultComparerInstance = new();

    public enum Status
    {
        Owned = 0,
        Unlocked = 1,
        InProgress = 2,
        Locked = 3,
    }

    [Flags]
    public enum UnlockType
    {
        None = 0,
        SoftCurrency = 4,
        Ads = 8,
        Progression = 16,
        Gift = 32,
        DailyReward = 64,
        LuckySpin = 128,
        Shard = 512,
        All = -1,
        Default = SoftCurrency | Ads | Progression | Gift,
    }

    public string Id { get; } = id;

    public Status CurrentStatus { get; set; } = currentStatus;

    /// <summary>Rewarded ads still to watch. The price of an item that is unlocked by ads counts ads.</summary>
    public int RemainingAdsProgress { get; set; } =
        shopBlueprintRecord?.UnlockType.HasFlag(UnlockType.Ads) == true ? shopBlueprintRecord.Price : 0;

    /// <summary>Null for an item that the shop doesn't list.</summary>
    [JsonIgnore]
    public PlovexShopRecord? ShopBlueprintRecord { get; set; } = shopBlueprintRecord;

    /// <summary>Not saved: the inventory attaches both rows again when the tables have loaded.</summary>
    [JsonIgnore]
    public PlovexItemRecord ItemBlueprintRecord { get; set; } = itemBlueprintRecord;

    /// <summary>Owned items first and locked ones last, then by ads still to watch, then by id.</summary>
    public sealed class DefaultComparer : IComparer<PlovexItemData>
    {
        public int Compare(PlovexItemData? x, PlovexItemData? y)
        {
            if (ReferenceEquals(x, y)) return 0;
            if (x is null) return -1;
            if (y is null) return 1;

            var order = (x.CurrentStatus, x.RemainingAdsProgress).CompareTo((y.CurrentStatus, y.RemainingAdsProgress));
            return order != 0 ? order : string.CompareOrdinal(x.Id, y.Id);
        }
    }
}
