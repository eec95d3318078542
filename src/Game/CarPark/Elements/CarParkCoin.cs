using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>A coin that comes back whenever the cars start over.</summary>
/// <param name="vfxOnHit">Must not lie below the coin, which hides itself.</param>
public sealed class CarParkCoin(ParticleSystem vfxOnHit, int coinValue = 1) : Levels.BaseElement
{
    public override string KeySoundHit => "eat_coin";

    [Inject] private CacheLocalData Cache { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private IVibrationService Vibration { get; set; } = null!;

    public override void OnElementHit()
    {
        // Two cars can reach it in the same step.
        if (!Node.IsActive) return;

        Vibration.PlayPresetType(VibrationPresetType.SoftImpact);
        Cache.EarnedCoin += coinValue;
        vfxOnHit.Play();
        PlayHitSound();
        Node.SetActive(false);
    }

    protected override void OnWake() => SignalBus.Subscribe<ResetCoinSignal>(OnSignal);

    protected override void OnDestroy() => SignalBus.Unsubscribe<ResetCoinSignal>(OnSignal);

    private void OnSignal() => Node.SetActive(true);
}
