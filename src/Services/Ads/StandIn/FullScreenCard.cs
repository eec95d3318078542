/*
 * Shows a sample ad over the whole screen and reports how it ended through one task, Watched.
 * OnUpdate adds up unscaled time, so the countdown doesn't depend on the game's time scale, and
 * completes the task with true after Seconds; the close button completes it with false. The card
 * doesn't take itself off the screen: AdStage.Cover awaits the task and then destroys it.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>A full-screen ad that counts down in real time and then closes itself. Closing it sooner abandons it.</summary>
public sealed class FullScreenCard : UiComponent
{
    public const float Seconds = 3;

    private readonly TaskCompletionSource<bool> watched = new();
    private readonly string countdownPrefix;
    private readonly Label countdown;
    private readonly Slider progress;
    private float elapsed;
    /// <summary>
    /// Starts at 0, which differs from the first value of 3, so the constructor's call to ShowTime
    /// writes the label.
    /// </summary>
    private int shownSeconds;

    internal FullScreenCard(AdFormat format, Action onClick)
    {
        countdownPrefix = format == AdFormat.Rewarded ? "Reward in" : "Closes in";
        this.Named("AdCard").Stretch().Holding(
            Backdrop(Theme.Slate, Theme.Shade(Theme.Slate)),
            Panel(860, 960).At(0, 90).Holding(
                AdMark.Create().Scaled(1.8f).TopLeft(104, 82),
                Picture(Icons.Ad, 320).Top(290),
                PlainText(SampleAd.Headline, 88).Sized(760, 110).Top(520),
                PlainText(SampleAd.Advertiser, 46).Tinted(Theme.Slate).Sized(760, 60).Top(615),
                Button(SampleAd.CallToAction, Theme.Blue).Sized(560, 164).Bottom(170).As(out var btnAdAction)),
            Caption("", 64).At(0, -500).As(out countdown),
            ProgressBar(700, 52, Theme.Gold).At(0, -600).As(out progress),
            CloseButton().TopRight(110, 110).As(out var btnCloseAd));

        btnAdAction.Clicked += onClick;
        // The first result stands: TrySetResult ignores a later one, where SetResult would throw.
        btnCloseAd.Clicked += () => watched.TrySetResult(false);
        ShowTime();
    }

    /// <summary>True when the countdown ran out, false when the player left early.</summary>
    internal Task<bool> Watched => watched.Task;

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= Seconds) watched.TrySetResult(true);
        else ShowTime();
    }

    private void ShowTime()
    {
        progress.Value = elapsed / Seconds;
        // Rounds up, so with 2.5 seconds left the label reads 3, and it gets down to 1 but not to
        // 0 before the ad ends.
        var secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        if (secondsLeft == shownSeconds) return;

        shownSeconds = secondsLeft;
        countdown.Text = $"{countdownPrefix} {secondsLeft}";
    }
}
