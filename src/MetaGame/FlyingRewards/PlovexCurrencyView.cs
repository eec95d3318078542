using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.FlyingRewards;

/// <summary>Shows the balance of one currency, and counts to the new balance when a change reaches it.</summary>
public sealed class PlovexCurrencyView : PlovexFlyingAnimationView
{
    private const float PulseScale = 1.2f;
    private const int PulseLoops = 4;

    private static readonly Color GainColor = new(0, 1, 0);
    private static readonly Color LossColor = new(1, 0, 0);

    private readonly Label currencyValueText;
    private readonly Color defaultColor;
    private PlovexInventoryDataController inventory = null!;
    private Tween? updateCurrencyTween;

    public PlovexCurrencyView(string currencyId, Sprite icon)
    {
        var pill = Pill(icon, out currencyValueText, out var picture);
        this.Sized(pill.Size.X, pill.Size.Y).Holding(pill);
        CurrencyKey = currencyId;
        TargetFlyingAnimation = CurrencyIcon = picture.RectNode;
        defaultColor = currencyValueText.Color;
    }

    public override string CurrencyKey { get; }

    public RectNode CurrencyIcon { get; }

    /// <summary>How long a count lasts, in unscaled seconds.</summary>
    public float AnimDuration { get; init; } = 1.5f;

    /// <summary>The coin counter, in the one place that it has on every screen.</summary>
    public static PlovexCurrencyView CoinCounter() =>
        new PlovexCurrencyView(PlovexInventoryDataController.DefaultSoftCurrencyID, Icons.Coin).InCoinCorner();

    [Inject]
    public void Constructor(SignalBus signalBus, PlovexInventoryDataController inventoryDataController)
    {
        inventory = inventoryDataController;
        signalBus.Subscribe<OnFinishCurrencyAnimationSignal>(OnChangeArrived);

        // Not in OnDestroy, which a counter that was never active doesn't hear.
        Lifetime.Register(() => signalBus.Unsubscribe<OnFinishCurrencyAnimationSignal>(OnChangeArrived));
        ShowBalance();
    }

    private void OnChangeArrived(OnFinishCurrencyAnimationSignal change)
    {
        if (change.Id != CurrencyKey) return;

        CurrencyIcon.TweenScale(PulseScale, AnimDuration / PulseLoops).SetLoops(PulseLoops, LoopType.Yoyo).SetUnscaled();
        currencyValueText.Color = change.Amount < 0 ? LossColor : GainColor;
        updateCurrencyTween?.Kill();
        updateCurrencyTween = Tween.To(() => change.FinalValue - change.Amount, Show, change.FinalValue, AnimDuration)
            .SetUnscaled()
            .SetTarget(Node)
            .OnComplete(ShowBalance);
    }

    // The live balance, because another change may have happened while this one's icons were flying.
    private void ShowBalance()
    {
        Show(inventory.GetCurrencyValue(CurrencyKey));
        currencyValueText.Color = defaultColor;
        CurrencyIcon.KillTweens();
        CurrencyIcon.LocalScale = Vector3.One;
    }

    private void Show(int value) => currencyValueText.Text = value.ToString();
}
