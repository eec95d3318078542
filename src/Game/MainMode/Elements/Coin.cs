using Lumeric.Engine.Composition;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;

namespace Lumeric.Game.MainMode.Elements;

/// <summary>Adds to the coins that the win screen pays out.</summary>
public sealed class Coin(int coinValue = 1) : BaseElement
{
    public override string KeySoundHit => "eat_coin";

    [Inject] private CacheLocalData Cache { get; set; } = null!;

    protected override void OnUsedUp()
    {
        Cache.EarnedCoin += coinValue;
        LeaveBehind(Vfx.CoinSparkle());
    }
}
