/*
 * Eases the progress bar and its caption towards the share that the loading work reports.
 * SetProgress starts a tween from where the slider stands, and each of its steps passes through
 * ShowProgress, which moves the slider and rewrites the caption. CompleteLoading sends the bar to
 * the end and waits for it, while ShowError takes the caption over for a message.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Loading;

/// <summary>The logo over a sunny road, along which the car stretches as the progress bar.</summary>
[Template(nameof(PlovexLoadingScreenView))]
public class PlovexLoadingScreenView : BaseView
{
    private const float StepSeconds = 0.5f;

    private readonly Label loadingProgressTxt;
    private Tween? tween;
    /// <summary>
    /// The latest target, not the share on display, which is the slider's value. Reported shares
    /// can fall when steps are added: 2 of 3 is 0.67, but 3 of 5 is 0.6, and then the bar holds at
    /// 0.67.
    /// </summary>
    private float trueProgress;
    /// <summary>
    /// Starts at a value no share gives, so that 0% is written too.
    /// </summary>
    private int shownPercent = -1;
    private bool hasFailed;

    public PlovexLoadingScreenView()
    {
        this.Holding(
            Backdrop(Theme.Blue, Color.Hex(0xF2FBFF)),
            Glow(Color.White.WithAlpha(0.55f), 1300).Pinned(new Vector2(0.5f, 0.77f), 0, 0),
            Cloud(300).TopLeft(150, 170),
            Cloud(220).TopRight(130, 290),
            Cloud(190).Pinned(new Vector2(0.16f, 0.6f), 0, 0),
            Cloud(260).Pinned(new Vector2(0.9f, 0.63f), 0, 0),
            new Image(Sprites.Get("LoadingLandscape")).Sized(1480, 1240).Bottom(560),
            new Image(Sprites.Get("Logo")).Sized(946, 374).Pinned(new Vector2(0.5f, 0.75f), 0, 0).Pulsing(0.015f),
            new StretchingCarBar().Sized(920, 200).Bottom(590).As(out var loadingSlider),
            Caption("", 68).Sized(960, 200).Bottom(270).As(out loadingProgressTxt));
        LoadingSlider = loadingSlider;
    }

    public Slider LoadingSlider { get; }

    /// <summary>The caption's format, which is given the percentage.</summary>
    public string LoadingText { get; set; } = "";

    /// <summary>Animates the bar to a share from 0 to 1. It never moves back.</summary>
    public void SetProgress(float target)
    {
        if (target <= trueProgress) return;

        // Two live tweens would both write to the slider. The new one starts from its current
        // value, so the bar doesn't jump.
        tween?.Kill();
        trueProgress = target;
        tween = Tween.To(() => LoadingSlider.Value, ShowProgress, target, StepSeconds).SetUnscaled().SetTarget(Node);
    }

    public async Task CompleteLoading()
    {
        // Does nothing if 1 is already the target; the await then waits for the tween that is on
        // its way there.
        SetProgress(1);
        if (tween is not null) await tween;
    }

    /// <summary>Replaces the percentage for good.</summary>
    public void ShowError(string message)
    {
        hasFailed = true;
        loadingProgressTxt.Wraps = true;
        loadingProgressTxt.FontSize = 44;
        loadingProgressTxt.Text = $"Loading failed: {message}";
    }

    private static Image Cloud(float width) => Picture(Sprites.Get("LoadingCloud"), width);

    private void ShowProgress(float share)
    {
        LoadingSlider.Value = share;
        // The cast cuts off the fraction: 0.999 gives 99, and 100 appears only at a full share.
        var percent = (int)(share * 100);
        if (hasFailed || percent == shownPercent) return;

        shownPercent = percent;
        loadingProgressTxt.Text = string.Format(LoadingText, percent);
    }
}
