/*
 * Shows the meta-game's small controls and a toast on an empty stage, then opens the ad-break
 * notice in the same scene. Controls builds the column and hands back an action that gives the
 * controls their values; Take calls it once the column is in the scene.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.Feedback;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Workbench.Shots;

/// <summary>The meta-game's small controls, its toast and its notice of an ad break.</summary>
public sealed class ControlShots : ShotSet
{
    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var (scene, adBreak, toast) = (game.Runtime.Scenes.Active, new BreakAdsPopupView(), new ToastController());
        scene.Add(new Canvas().Holding(Backdrop(Theme.Blue, Theme.Mist), Controls(out var start), adBreak), toast);
        start();
        // This time passes before the toast is shown, so the picture catches the controls 2.7
        // seconds after their start but the toast only 0.4 seconds after its own.
        game.Advance(2.3);
        toast.ShowToast("There is no Ads!");
        album.CaptureAfter(0.4, "controls");

        adBreak.Open().Forget();
        album.CaptureAfter(1, "ad-break");
    }

    /// <summary>
    /// As hands out each control while the column is being built, which lets the start action reach
    /// them later.
    /// </summary>
    private static StackLayout Controls(out Action start)
    {
        int[] factors = [2, 3, 5, 3, 2];
        IWidget[] choices = [.. factors.Select(factor => Card(130, 110, Theme.Purple).Holding(Caption($"x{factor}")))];
        var controls = Column(
            70,
            new PlovexStarRateView().As(out var stars),
            Row(40, new PlovexBlendButton().As(out var on), new PlovexBlendButton().As(out var off), new PlovexOnOffButton()),
            new PlovexLuckyBarView().As(out var luckyBar),
            new PlovexChoiceSlider(8, choices)).At(0, 140);
        start = () =>
        {
            stars.SetStarRate(2).Forget();
            on.Init(isOn: true);
            off.Init(isOn: false);
            luckyBar.BindData(100, 500, step: 50);
        };
        return controls;
    }
}
