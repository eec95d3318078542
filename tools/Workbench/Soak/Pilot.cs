using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Screens.Home;
using Lumeric.Services.Ads.Native;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>
/// A sensible player who can take over at any moment. Where it finds no way on, it throws a <see cref="SoakFault"/>.
/// </summary>
/// <param name="flow">Checked along with the errors, where given.</param>
public sealed class Pilot(GameDriver game, Random random, FlowWatch? flow = null)
{
    /// <summary>The gesture that opens the cheat panel, with a loop to spare.</summary>
    public const int CheatLoops = 4;

    private const double LookSeconds = 0.25;
    private const double SettleSeconds = 3;
    private const double LongestLock = 12;
    private const double LongestStay = 90;
    private const double LongestErrand = 300;
    private const int CarParkOneIn = 3;

    private static readonly string[] WaysOut = [.. GameDriver.WaysOut, "btnNext"];

    private readonly IModePilot[] modes = [new MainModePilot(game), new CarParkPilot(game)];

    private IModePilot? Mode => Array.Find(modes, mode => mode.IsPlaying);

    private string Place => game.Screen?.GetType().Name ?? "no screen";

    /// <summary>Does the one thing that leads towards the next win, or waits a moment.</summary>
    public void TakeStep()
    {
        if (Mode is { } mode && PointerDriver.CanTap("btnReplay")) mode.TakeStep();
        else if (random.Next(CarParkOneIn) > 0 || !TryTap("btnChallenge")) TapAnyOf(["TaptoplayButton", .. WaysOut, "btnHome"]);
        game.Host.Advance(LookSeconds);
    }

    /// <summary>A point of the screen at which a stroke would count, if there is one now.</summary>
    public Vector2? StrokeStart() => Mode?.StrokeStart(random);

    public void WinLevel()
    {
        var before = modes.Sum(mode => mode.Wins);
        Pursue("win a level", () => modes.Sum(mode => mode.Wins) > before, TakeStep);

        // Sometimes the win screen is waited for, and sometimes Home is tried just before it comes.
        game.Host.Advance(SettleSeconds * random.NextDouble());
    }

    /// <summary>Ends on the home screen, once that has come to rest.</summary>
    public void GoHome()
    {
        var awayAt = Time.Unscaled;
        Pursue("get home", () => Time.Unscaled > awayAt + SettleSeconds, () =>
        {
            var isHome = game.Screen is HomeScreenPresenter && PointerDriver.CanTap("TaptoplayButton");
            if (!isHome) TapAnyOf([.. WaysOut, "btnHome"]);
            game.Host.Advance(LookSeconds);
            if (!isHome) awayAt = Time.Unscaled;
        });
    }

    /// <exception cref="SoakFault">The screen flow was broken, or an error was logged.</exception>
    public void RequireNoErrors()
    {
        flow?.RequireSound();
        if (game.Host.TakeErrors() is [var first, ..]) throw new SoakFault($"Logged on {Place}: {first}");
    }

    private void Pursue(string goal, Func<bool> isReached, Action step)
    {
        var (place, begunAt, arrivedAt, inOrderAt) = (Place, Time.Unscaled, Time.Unscaled, Time.Unscaled);
        Log.Info($"Pilot at {begunAt:0.00} s: {goal}");
        while (!isReached())
        {
            if (game.Get<IScreenManager>().RootUICanvas is { Canvas.Enabled: false }) UndoHiddenUiCheat();
            else if (!TryTap("btnCollapseAd")) step();
            RequireNoErrors();
            var now = Time.Unscaled;
            var buttons = GameButtons();
            var stray = Array.Find(buttons, IsOnCoveredScreen);
            if (buttons.Length > 0 && stray is null) inOrderAt = now;
            if (place != Place || Mode is not null) (place, arrivedAt) = (Place, now);

            if (now > inOrderAt + LongestLock)
            {
                throw new SoakFault(stray is null
                    ? $"Stuck input: nothing on {place} can be tapped."
                    : $"Two screens at once: {stray.Node.Path} can be tapped through {place}.");
            }

            if (now > arrivedAt + LongestStay) throw new SoakFault($"Dead end: {place} can't be left.");
            if (now > begunAt + LongestErrand) throw new SoakFault($"Dead end: there is no way to {goal}; now on {place}.");
        }
    }

    /// <summary>The buttons that can be tapped, but for the small ads, which lead nowhere.</summary>
    private static Button[] GameButtons() =>
    [
        .. PointerDriver.TappableButtons().Where(button =>
            button.Node.GetComponentInParent<BannerCard>() is null && button.Node.GetComponentInParent<NativeAdsView>() is null),
    ];

    private bool IsOnCoveredScreen(Button button) =>
        button.Node.GetComponentInParent<BaseView>() is { } view && view.RectTransform != game.Screen?.CurrentTransform;

    private void UndoHiddenUiCheat()
    {
        if (GameButtons().Length == 0) game.Pointer.DrawLoops(CheatLoops);
        else TapAnyOf(["onOffUI"]);
        game.Host.Advance(LookSeconds);
    }

    /// <summary>
    /// Where none of the buttons shows, tries any other: a popup or a tutorial has its own names for the way on.
    /// </summary>
    private void TapAnyOf(string[] preferred)
    {
        if (Array.Exists(preferred, TryTap)) return;
        if (GameButtons() is [_, ..] others) Tap(others[random.Next(others.Length)]);
    }

    private bool TryTap(string name)
    {
        if (PointerDriver.FindTappable(name) is not { } button) return false;

        Tap(button);
        return true;
    }

    private void Tap(Button button)
    {
        Log.Info($"Pilot taps {button.Node.Path}");
        game.Pointer.TryTap(button);
    }
}
