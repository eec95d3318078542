/*
 * Stages views by hand on an empty stage and captures them in two rounds: the loading screen
 * through its progress and its error, then the controls with a toast, an ad break and the tracking
 * gate. Stage makes each component's node a root, and the local Capture advances the game before
 * each picture. The second round destroys nothing, so its later pictures are taken with the
 * earlier views still staged.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Loading;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Workbench.Shots;

/// <summary>The loading screen, and the meta-game's small overlays and controls.</summary>
public sealed class StartUpShots : ShotSet
{
    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var loading = new PlovexLoadingScreenView { LoadingText = "Loading {0}%" };
        var canvas = Stage(new Canvas().Holding(loading));
        loading.Show();
        Load("loading-start", 0.02f);
        Load("loading", 0.6f);
        Load("loading-done", 1);
        loading.ShowError("The saved game could not be read, because another program is using it.");
        Capture("loading-failed", 0.1);
        // Without this the loading screen would still be staged when the controls are captured.
        canvas.Node.DestroyNow();

        var adBreak = new BreakAdsPopupView();
        Stage(new Canvas().Holding(Backdrop(Theme.Blue, Theme.Mist), Controls(out var start), adBreak));
        // The controls get their values only once their canvas is staged; the 2.3 seconds that
        // follow give them time to animate before the toast appears.
        start();
        game.Advance(2.3);
        Stage(new ToastController()).ShowToast("There is no Ads!");
        Capture("controls", 0.4);
        adBreak.Open().Forget();
        Capture("ad-break", 1);

        // The gate itself would move straight on, since this platform has no tracking prompt.
        Stage(new Canvas { SortOrder = 1 }).Node.Add(new AppTrackingController().Node.Children[0]);
        Capture("tracking-gate", 0.1);

        void Load(string name, float share)
        {
            loading.SetProgress(share);
            Capture(name, 0.6);
        }

        void Capture(string name, double seconds)
        {
            game.Advance(seconds);
            album.Capture(name);
        }
    }

    private static T Stage<T>(T component) where T : Component
    {
        component.Node.SetParent(null);
        return component;
    }

    /// <summary>
    /// Builds the column and hands back start, which fills in the star rating, the two blend
    /// buttons and the lucky bar. The As calls assign the variables that start captures, so the
    /// column must be built first.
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
