/*
 * Shows coins flying from a Claim button to the coin counter, on a canvas built here, since App
 * leaves out the first scene. The blueprint is loaded first, then the screen manager is given the
 * canvas, and only then does AddCurrency start the flight from the button's rectangle. Its task is
 * not awaited, so the pictures are taken while it runs.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Workbench.Shots;

/// <summary>Coins on their way from a button to the counter.</summary>
public sealed class FlyingRewardShots : ShotSet
{
    /// <summary>
    /// Each time is counted from the picture before, so the four are taken 0.2, 1.2, 1.7 and 3.2
    /// seconds after the coins are added.
    /// </summary>
    private static readonly (string Name, double Seconds)[] Moments =
        [("1-burst", 0.2), ("2-flight", 1), ("3-counting", 0.5), ("4-counted", 1.5)];

    public override AppDefinition App => LumericApp.Definition with { FirstScene = null };

    public override void Take(HeadlessHost game, Album album)
    {
        game.Run(game.Resolve<BlueprintReaderManager>().LoadBlueprint());
        var claim = Button("Claim", Theme.Green).Bottom(520);
        var canvas = new RootUICanvas(Backdrop(Theme.Blue, Theme.Mist), claim, PlovexCurrencyView.CoinCounter());
        game.Resolve<IScreenManager>().RootUICanvas = canvas;
        canvas.Node.SetParent(null);

        game.Resolve<PlovexInventoryDataController>().AddCurrency(1250, startAnimationRect: claim.RectNode).Forget();
        foreach (var (name, seconds) in Moments)
        {
            album.CaptureAfter(seconds, name);
        }
    }
}
