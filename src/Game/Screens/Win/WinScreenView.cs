/*
 * Builds the win screen and gives the presenter what it drives: the coin texts, the multiplier
 * gauge and the bar to the next reward. The slots are made from Multipliers, and the same cards go
 * to the slider and to HighlightSlot, so one index means the same slot in all of them. Celebrate
 * starts the confetti and the entrances, and SetRewardData runs the bar. The field lastProgress
 * links one win to the next for as long as this view instance lives.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Win;

/// <summary>The car in a shower of confetti, over the way to the next reward and the multiplier's gauge.</summary>
[Template(nameof(WinScreenView))]
public class WinScreenView : PlovexWinOP2Screen
{
    /// <summary>
    /// Subtracted from a multiplier to find its colour, so it has to equal the smallest value in
    /// Multipliers.
    /// </summary>
    private const int LowestMultiplier = 2;

    /// <summary>
    /// Holds one colour for each multiplier value from 2 to 5. A higher multiplier needs another
    /// colour here, or the lookup in Slot runs past the end.
    /// </summary>
    private static readonly Color[] SlotColors = [Theme.Blue, Theme.Green, Theme.Orange, Theme.Red];

    private readonly Label title;
    private readonly Confetti fireworks;
    private readonly RectNode rewardRow;
    private readonly Slider newItemProgress;
    private readonly Label newItemProgressText;
    private readonly Label newItemName;
    private readonly Image itemIcon;
    private readonly Label txtCoinReward;
    private readonly Label txtLevelCoins;
    private readonly RectNode gauge;
    private readonly Card[] slots;
    /// <summary>
    /// Where the next fill starts: 0 in a new view and again after a full bar.
    /// </summary>
    private float lastProgress;

    public WinScreenView()
    {
        // The cards have to exist before the slider is made, because it receives this same array.
        slots = [.. Multipliers.Select(Slot)];
        ChoiceSlider = new PlovexChoiceSlider(10, slots);
        CarStage = new CarStage().At(0, 290).Scaled(0.94f);
        this.Holding(
            Backdrop(Color.Hex(0x2478E8, 0.9f), Color.Hex(0x2B2A85)),
            Sunburst(1600).At(0, 290),
            Glow(Color.White.WithAlpha(0.55f), 1000).At(0, 290),
            CarStage,
            new Confetti().As(out fireworks),
            Heading("Level complete!", 124).At(0, 650).As(out title),
            Box(800, 160).At(0, -52).As(out rewardRow).Holding(
                Rounded(Color.White).Sized(672, 84).At(-50, 0),
                ProgressBar(660, 72).At(-50, 0).As(out newItemProgress).Holding(Caption("", 46).As(out newItemProgressText)),
                Knob(156).At(310, 0).Holding(Picture(null, 124).At(0, 6).As(out itemIcon)),
                Row(14, Fitted(Heading("Prize:", 42)), Fitted(Caption("", 42)).As(out newItemName)).At(-50, -76)),
            Box(900, 180).At(0, -285).As(out gauge).Holding(ChoiceSlider),
            new Button().Sized(660, 176).At(0, -480).Pulsing(0.02f).As(out btnX2Reward).Holding(
                ButtonSkin(Theme.Orange),
                Picture(Icons.Ad, 112).Left(110, 7),
                Picture(Icons.Coin, 100).At(-20, 7),
                Caption("", 88).Aligned(Anchor.Left).Sized(240, 120).At(166, 7).As(out txtCoinReward)),
            new Button().Sized(560, 156).At(0, -680).As(out btnNext).Holding(
                ButtonSkin(Theme.Green),
                Row(
                    12,
                    Fitted(Caption("Next", 68)),
                    Box(16, 0),
                    Picture(Icons.Coin, 72),
                    Fitted(Caption("")).As(out txtLevelCoins)).At(0, 7)),
            PlovexCurrencyView.CoinCounter().As(out currencyView));
    }

    /// <summary>One for each slot of the gauge.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [2, 3, 4, 5, 4, 3, 2];

    public PlovexChoiceSlider ChoiceSlider { get; }

    public CarStage CarStage { get; }

    /// <summary>
    /// Shown on the button for the multiplied reward. The presenter sets it to the plain coins
    /// first, then to the product for each slot that the slider reaches.
    /// </summary>
    public int EarnCoin
    {
        set => txtCoinReward.Text = value.ToString();
    }

    /// <summary>What Next pays, whether or not the multiplied reward is taken.</summary>
    public int LevelCoins
    {
        set => txtLevelCoins.Text = $"+{value}";
    }

    public void Celebrate()
    {
        fireworks.Play();
        Entrances.PopIn(title, rewardRow, gauge, btnX2Reward, btnNext);
    }

    /// <summary>Lifts one slot of the gauge above the others.</summary>
    public void HighlightSlot(int index)
    {
        // Each call scales the whole gauge, so the slot lifted before drops back to 1 without
        // having to be remembered.
        for (var i = 0; i < slots.Length; i++) slots[i].Scaled(i == index ? 1.14f : 1);
    }

    /// <summary>Moves the bar on from where the last win left it. After a full bar, the next starts empty.</summary>
    public async Task SetRewardData(Sprite itemSprite, string? rewardName, float toPercent, float tweenDuration)
    {
        newItemName.Text = rewardName ?? "Unknown";
        itemIcon.Sprite = itemSprite;
        var fromPercent = lastProgress;
        // Stored before the animation, so a fill that is cut short doesn't change where the next
        // one starts. A win that brings the bar to 0.5 stores 0.5, while one that brings it to 1
        // stores 0.
        lastProgress = toPercent >= 1 ? 0 : toPercent;

        // A fill still running from an earlier call would write to the same bar and text, so it is
        // stopped first. SetTarget below ties the new tween to this node, which is how the next
        // call finds it.
        newItemProgress.Node.KillTweens();
        SetProgressImmediate(fromPercent);
        await Tween.Value(fromPercent, toPercent, tweenDuration, SetProgressImmediate).SetTarget(newItemProgress.Node);
    }

    public void SetProgressImmediate(float percent)
    {
        newItemProgress.Value = percent;
        // The cast drops the fraction rather than rounding, so 0.666 reads 66/100.
        newItemProgressText.Text = $"{(int)(percent * 100)}/100";
    }

    /// <summary>
    /// A multiplier of 4 gives index 2, orange. Equal multipliers on both sides of the gauge
    /// therefore share a colour.
    /// </summary>
    private static Card Slot(int multiplier) => Card(118, 120, SlotColors[multiplier - LowestMultiplier])
        .Holding(Caption($"x{multiplier}", 56).Sized(110, 80).At(0, 5));
}
