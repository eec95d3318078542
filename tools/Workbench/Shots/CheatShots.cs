/*
 * Opens the cheat panel by drawing three loops once the home screen's play button can be tapped,
 * then works its controls by pointer. Features switches the cheat feature on for this set.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Cheats;

namespace Lumeric.Workbench.Shots;

/// <summary>The cheat panel, opened by three circles drawn over the home screen.</summary>
public sealed class CheatShots : ShotSet
{
    public override IEnumerable<string> Features => [KorvaneCheatInstaller.Feature];

    public override void Take(HeadlessHost game, Album album)
    {
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        var pointer = new PointerDriver(game);
        pointer.DrawLoops(3);
        album.CaptureAfter(0.5, "panel");

        var panel = game.Resolve<KorvaneCheatView>();
        // The tap comes before the typing, so that the text goes to the level field.
        pointer.TapAt(PointerDriver.PointIn(panel.inputLevel, Anchor.Center));
        pointer.Type("12");
        pointer.Tap("onOffUI");
        pointer.Tap("ddCurrency");
        album.CaptureAfter(0.5, "currencies");
    }
}
