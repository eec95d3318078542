using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Gameplay;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Play;

/// <summary>The top bar of a running level, and the car's way to the finish under it.</summary>
[Template(nameof(PlayScreenView))]
public class PlayScreenView : PlovexGameplayScreen
{
    public readonly Slider progressSlider;
    public readonly Image handleIcon;
    public readonly Button btnBack;

    public PlayScreenView()
    {
        this.Holding(
            IconButton(Icons.Home).InTopBar().As(out btnHome),
            IconButton(Icons.Replay).InTopBar(1).As(out btnReplay),
            IconButton(Icons.Back).TopLeft(100, 250).As(out btnBack),
            IconButton<PlovexAdsButton>(Icons.Skip, Theme.Orange).TopRight(100, 250).As(out btnSkip),
            Caption("", 72).AsTopBarTitle().As(out levelText),
            ProgressBar(620, 40, Theme.Gold).Top(250).As(out progressSlider)
                .Configured(bar => bar.Fill!.Parent!.Add(Picture(Icons.Flag, 92).Right(-40, 22)))
                .WithHandle(Knob(96).Holding(Picture(null, 78).At(0, 5).As(out handleIcon))),
            PlovexCurrencyView.CoinCounter().As(out currencyView));
    }

    /// <summary>Called each time the view opens, before its intro.</summary>
    public Action? OnOpen { get; set; }

    /// <summary>While it is set, the bar follows it from frame to frame.</summary>
    public Func<float>? Progress { get; set; }

    public int Level
    {
        set => levelText!.Text = $"Level {value}";
    }

    public override Task Open()
    {
        OnOpen?.Invoke();
        return base.Open();
    }

    protected override void OnLateUpdate()
    {
        if (Progress is not null) progressSlider.Value = Progress();
    }
}
