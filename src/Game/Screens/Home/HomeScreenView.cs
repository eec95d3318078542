using Lumeric.Engagement.Highlight;
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Settings;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Screens.Home;

/// <summary>The logo and the menu's tiles, over the current level.</summary>
[Template(nameof(HomeScreenView))]
public class HomeScreenView : PlovexHomeTapToPlayScreenView
{
    private const float TileHeight = 290;
    private const float TileSpacing = 335;

    private static readonly Vector2 LogoAnchor = new(0.5f, 0.8f);

    public readonly Image icoNotify;
    public readonly Button btnEvent;
    public readonly Button btnChallenge;

    private readonly Image logo;
    private readonly Label levelText;
    private readonly Image challengeLock;

    public HomeScreenView()
    {
        // The prompt takes presses for its button, since the tutorial lifts only the prompt above its dimmer.
        var tapPrompt = Caption("Tap to play", 104).Sized(720, 240).Bottom(520).Pulsing().Named("tapPrompt").Highlightable();
        tapPrompt.BlocksPointer = true;

        this.Holding(
            TapArea("").Configured(area => area.Squeezes = false).As(out TaptoplayButton).Holding(tapPrompt),
            new Image(Sprites.Get("Logo")).Sized(860, 340).Pinned(LogoAnchor, 0, 0).As(out logo).Highlightable(),
            Caption("", 84).Pinned(LogoAnchor, 0, -230).As(out levelText),
            TileButton("Event", Sprites.Get(HalloweenEventPopupView.IconKey), Theme.Purple)
                .Bottom(TileHeight, -TileSpacing).As(out btnEvent),
            TileButton("Cars", Icons.Car, Theme.Orange).Bottom(TileHeight).As(out ShopButton).Highlightable()
                .Holding(RedDot().As(out icoNotify)),
            TileButton("Car park", Icons.Parking, Theme.Green).Bottom(TileHeight, TileSpacing).As(out btnChallenge)
                .Holding(Picture(Icons.Lock, 90).TopRight(24, 14).As(out challengeLock)),
            new PlovexSettingButtonView().InTopBar().As(out SettingButtonView),
            PlovexCurrencyView.CoinCounter().As(out CoinText).Highlightable());
    }

    public int LevelText
    {
        set => levelText.Text = $"Level {value}";
    }

    /// <summary>Whether the car-park tile leads there; its padlock shows while it doesn't.</summary>
    public bool IsCarParkOpen
    {
        set
        {
            btnChallenge.Interactable = value;
            challengeLock.Node.SetActive(!value);
        }
    }

    /// <summary>
    /// Puts a widget of the scene in the free strip between the level's number and the car, clear of the side tiles.
    /// </summary>
    public static T UnderLevelText<T>(T widget) where T : IWidget => widget.Scaled(0.9f).Pinned(LogoAnchor, 0, -354);

    public override Task Open()
    {
        Entrances.PopIn(logo, levelText, btnEvent, ShopButton, btnChallenge);
        return base.Open();
    }
}
