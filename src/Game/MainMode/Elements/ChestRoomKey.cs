using Lumeric.Engine.Composition;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Game.MainMode.Elements;

/// <summary>Adds to the temporary count of keys, which becomes the real one if the level is won.</summary>
public sealed class ChestRoomKey : BaseElement
{
    public override string KeySoundHit => "eat_coin";

    [Inject] private PlovexInventoryDataController Inventory { get; set; } = null!;

    protected override void OnUsedUp()
    {
        var keysOfThisLevel = Inventory.GetTempCurrencyKey(PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID);
        Inventory.AddCurrency(1, keysOfThisLevel).Forget();
        LeaveBehind(Vfx.CoinSparkle());
    }
}
