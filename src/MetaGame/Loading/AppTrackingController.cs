/*
 * Decides whether the player sees an explanation before the tracking request. On wake it asks
 * AttHelper whether the request is complete: if so, the panel is hidden and the loading scene
 * starts at once. Otherwise the panel waits for a click on Continue, which awaits the request and
 * then takes the same way out through LoadLoadingScene.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Services.Ads.Consent;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Loading;

/// <summary>A gate before the loading scene, which explains the platform's tracking prompt if one is still due.</summary>
public sealed class AppTrackingController : UiComponent
{
    private readonly RectNode attView;
    private readonly Button btnRequestTracking;

    [Inject] private SceneManager Scenes { get; set; } = null!;

    public AppTrackingController()
    {
        Node.Attach(new Canvas());
        this.Holding(Group(
            Backdrop(Theme.Blue, Theme.Mist),
            Panel(900, 720).Holding(
                Ribbon("Your privacy", out _).Top(10),
                Paragraph("Next you can choose whether ads may be tailored to you. The game is the same either way.").Top(290),
                Button("Continue").Bottom(160).As(out btnRequestTracking))).As(out attView));
    }

    protected override void OnWake()
    {
        var isComplete = AttHelper.IsRequestTrackingComplete();
        attView.SetActive(!isComplete);
        btnRequestTracking.Clicked += () => RequestTracking().Forget();
        if (isComplete) LoadLoadingScene();
    }

    private void LoadLoadingScene() =>
        Scenes.LoadAsync(PlovexLoadingSceneInstaller.SceneName).Task.Forget();

    private async Task RequestTracking()
    {
        // Disabled before the await, so that a second click can't start another request and load
        // the scene twice.
        btnRequestTracking.Interactable = false;
        await AppTrackingServices.RequestTracking();
        LoadLoadingScene();
    }
}
