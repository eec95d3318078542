/*
 * Builds five pages from the shared widgets and captures each on a canvas of its own, with no
 * services behind them. Take passes the pages one at a time to its local Capture, which stages the
 * page, lets an optional action touch it, takes the picture and destroys the canvas before the
 * next page. The page methods return layout with fixed sample values, so texts and bar values have
 * to be kept in step by hand.
 */
using System.Reflection;
using Lumeric.Engagement.Quests;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.Workbench.Shots;

/// <summary>The themed widgets and the shared icons: the catalogue to build a view from.</summary>
public sealed class WidgetShots : ShotSet
{
    /// <summary>
    /// AllIcons calls the public static methods of these types that take no parameters and return
    /// Sprite. Getters of static properties count among them, so either form of icon is found,
    /// while a method that needs an argument is passed over.
    /// </summary>
    private static readonly Type[] IconOwners = [typeof(AdWidgets), typeof(InventoryIcons), typeof(QuestIcons), typeof(CarParkIcons)];

    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        Capture("buttons", Buttons());
        Capture("prize", Prize());
        Capture("popup", Settings());
        Capture("controls", Controls(out var dropdown), () => new PointerDriver(game).Tap(dropdown));
        Capture("icons", IconSheet());

        void Capture(string name, IWidget page, Action? act = null)
        {
            var canvas = new Canvas().Holding(Backdrop(Color.Hex(0x4DB5FF), Color.Hex(0xCDEBFF)), page);
            canvas.Node.SetParent(null);
            // The page goes through one frame before the action, so that the tap on the dropdown
            // meets a page that the game has already processed.
            game.Step();
            act?.Invoke();
            album.CaptureAfter(0.5, name);
            canvas.Node.DestroyNow();
        }
    }

    /// <summary>
    /// The coin pill's two outputs are discarded because nothing updates it here. The second ad
    /// button is switched off to show how it looks when it can't be used.
    /// </summary>
    private static RectNode Buttons() => Group(
        IconButton(Icons.Home).InTopBar(),
        IconButton(Icons.Replay).InTopBar(1),
        Caption("Level 27").AsTopBarTitle(),
        Pill(Icons.Coin, out _, out _).InCoinCorner(),
        Bar(0.4f, 620, 40, Theme.Gold).WithHandle(Knob(76).Holding(Picture(Icons.Car, 58).At(0, 4))).Top(260),
        Column(
            30,
            Heading("Crashed!"),
            Caption("Tap to play", 96),
            AdButton("Skip level"),
            Row(30, Button("Retry"), Button("250", Theme.Blue, Icons.Coin).Sized(400, 130)),
            AdButton("Not ready yet, so wait").Configured(button => button.Interactable = false),
            TextButton("No, thanks")).At(0, 90),
        Row(
            30,
            TileButton("Event", Icons.Flag, Theme.Purple),
            TileButton("Cars", Icons.Car, Theme.Orange).Holding(RedDot()),
            TileButton("Car park", Icons.Parking, Theme.Green)).Bottom(290));

    /// <summary>
    /// The bar's 0.6 and its caption "60/100" are separate values that must be changed together.
    /// </summary>
    private static RectNode Prize() => Group(
        Dimmer(),
        Sunburst().At(0, 290),
        Heading("Level complete!").Top(320),
        Stage().At(0, 290).Configured(stage => stage.Node.Add(Toy())),
        Bar(0.6f).At(0, -50).Holding(Caption("60/100", 44).Stretch()),
        Row(0, Picture(Icons.Star, 170), Picture(Icons.Star, 170), Picture(Icons.EmptyStar, 170)).At(0, -230),
        AdButton("Claim x5").Bottom(500),
        Button("Next").Bottom(290));

    /// <summary>
    /// The box is turned on two axes so that it shows several faces instead of a flat square.
    /// </summary>
    private static Node Toy()
    {
        var mesh = new MeshBuilder().Paint(Theme.Red).Box(new Vector3(260), 50).Build();
        return new Node("Toy") { LocalEulerAngles = new Vector3(-20, 35, 0) }.With(new MeshRenderer(mesh));
    }

    private static PopupFrame Settings() => Popup("Settings", 1100).Holding(
        Column(24, Setting("Sound", Icons.Sound, isOn: true), Setting("Music", Icons.Music, isOn: false)).Top(340),
        Paragraph("You are better than <color=#3FA9FF><size=120%>87.50%</size></color> of people. Keep going!").Top(670),
        Button("OK").Bottom(170));

    /// <summary>
    /// The insets leave 780 - 160 - 280 = 340 units for the name, between the icon and the switch.
    /// The switch only displays isOn.
    /// </summary>
    private static Card Setting(string name, Sprite icon, bool isOn) => Card(780, 160).Holding(
        Picture(icon, 84).Tinted(Theme.Blue).Left(84, 4),
        PlainText(name, 56).Aligned(Anchor.Left).Stretch(new Insets(160, 0, 280, 10)),
        Box(220, 100).Right(140, 4).Holding(SwitchLook(isOn)));

    /// <summary>
    /// Hands back the dropdown so that Take can tap it open. The bars at 0.02 and 1 show the nearly
    /// empty and the full state, and the empty box keeps 300 units between the dropdown and the
    /// line below, as room for the open list.
    /// </summary>
    private static Card Controls(out Dropdown dropdown) => Panel(980, 1700).Holding(Column(
        44,
        Row(16, Tab("Daily", isChosen: true), Tab("Weekly"), Tab("All time")),
        Row(
            30,
            Card(260, 280).Holding(Picture(Icons.CoinPile, 170).At(0, 20), Badge("NEW", Theme.Red).Top(0)),
            Card(260, 280, Theme.Gold).Holding(Picture(Icons.Gift, 170), Frame(Theme.Green).Stretch(-8)),
            Card(260, 280, Theme.Slate).Holding(Picture(Icons.Lock, 140))),
        Bar(0.02f),
        Bar(1, color: Theme.Purple),
        Slider().Configured(slider => slider.Value = 0.7f),
        Row(30, new TextField("Amount").Sized(400, 110), new TextField { Text = "1250" }.Sized(400, 110)),
        new Dropdown { Options = ["Coin", "Key", "Gem"] }.As(out dropdown),
        Box(100, 300),
        new Polyline { Color = Theme.Red, Points = { new(-300, -60), new(-100, 40), new(80, -30), new(300, 30) } }));

    private static RectNode Tab(string title, bool isChosen = false) => Box(280, 112).Holding(TabLook(title, isChosen));

    private static RectNode IconSheet() => Group(Dimmer(), Grid(6, 26, [.. AllIcons().Select(icon => Picture(icon, 150))]));

    // The shared icons, then those that the layers above add to them beside their own ideas.
    private static IEnumerable<Sprite?> AllIcons() => typeof(Icons).GetProperties().Select(icon => icon.GetValue(null))
        .Concat(IconOwners.SelectMany(owner => owner.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(icon => icon.ReturnType == typeof(Sprite) && icon.GetParameters().Length == 0)
            .Select(icon => icon.Invoke(null, null)))
        .Cast<Sprite?>();

    /// <summary>
    /// A null color leaves the choice to ProgressBar.
    /// </summary>
    private static Slider Bar(float value, float width = 620, float height = 64, Color? color = null) =>
        ProgressBar(width, height, color).Configured(bar => bar.Value = value);
}
