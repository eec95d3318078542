/*
 * Lays out the lose screen, with the crashed car inside the burst, and pops its parts in on
 * opening. The presenter fills the car stage and decides whether the burst shows.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.Game.Screens.Lose;

[Template(nameof(LoseScreenView))]
public sealed class LoseScreenView : PlovexLoseOP2Screen
{
    public readonly CarStage wreck;
    /// <summary>
    /// Holds the wreck too, so switching it off hides the picture and the car together.
    /// </summary>
    public readonly RectNode burst;

    private readonly Label title;

    public LoseScreenView()
    {
        this.Holding(
            Dimmer().Tinted(Theme.Dim.WithAlpha(0.45f)),
            Box(760, 760).At(0, 190).As(out burst).Holding(
                Picture(Sprites.Get("CrashBurst"), 760).Pulsing(0.025f),
                new CarStage().At(0, 10).Scaled(0.82f).Rotated(-24).As(out wreck)),
            Caption("Crashed!", 150).At(0, 660).As(out title),
            AdButton("Skip level").Sized(660, 164).At(0, -370).As(out btnContinue),
            Button("Retry", Theme.Green, Icons.Replay).Sized(660, 164).At(0, -590).As(out btnNext),
            PlovexCurrencyView.CoinCounter());
    }

    public override Task Open()
    {
        // PopIn ends the tweens of what it is given, so the pulse sits on the picture inside the
        // burst. The delays run 0, 0.08, 0.16 and 0.24 seconds, so Retry is the last to settle, at
        // 0.59.
        Entrances.PopIn(burst, title, btnContinue, btnNext);
        return base.Open();
    }
}
