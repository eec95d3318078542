using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Notices;

namespace Lumeric.Foundation.Tests.ScreenFlow;

public sealed class ScreenFlowTests
{
    /// <summary>
    /// A name opens that screen or popup and "-" with a name closes it, both without waiting; "~" plays one frame and "."
    /// a second. Home and Shop are screens, Offer an overlay popup and Notice a popup with a model.
    /// </summary>
    [Theory]
    [InlineData("Home . Offer . -Offer Offer", "Offer", "Home Offer")] // popup again in its outro's first frame
    [InlineData("Home . Offer . -Offer ~ ~ Offer", "Offer", "Home Offer")] // and later in it
    [InlineData("Home . Notice . -Notice ~ Notice", "Notice", "Home Notice")]
    [InlineData("Home . Shop . -Shop ~ Shop", "Shop", "Shop")] // screen again in its outro
    [InlineData("Home . Offer . -Offer ~ Offer ~ -Offer ~ Offer", "Offer", "Home Offer")]
    [InlineData("Home . Offer . -Offer ~ Offer -Offer", "Home", "Home")] // the last word is a close
    [InlineData("Home Offer -Offer ~ Offer", "Offer", "Home Offer")] // during the intro
    [InlineData("Home . Shop ~ -Shop ~ Shop", "Shop", "Shop")]
    [InlineData("Home . Shop -Shop", "Home", "Home")]
    [InlineData("Home . Offer . Shop . -Shop ~ Shop", "Shop", "Home Shop")] // a screen over a popup keeps the screen below
    [InlineData("Home . Offer . Shop . -Shop", "Offer", "Home Offer")]
    [InlineData("Home . Offer . Shop . -Shop ~ Offer", "Offer", "Home Offer")]
    [InlineData("Home . Offer . -Offer ~ Shop", "Shop", "Home Shop")]
    [InlineData("Home . Shop . -Shop ~ Home", "Home", "Home")]
    [InlineData("Home . Shop . Offer . -Offer ~ -Shop ~ Offer", "Offer", "Offer")] // closing the one beneath uncovers none
    [InlineData("Home . Shop . Offer . -Shop ~ Shop ~ -Offer ~ Offer", "Offer", "Shop Offer")] // under a popup
    [InlineData("Home . Notice . Shop . -Shop ~ Notice ~ -Notice ~ Notice", "Notice", "Home Notice")]
    public void Whatever_is_opened_and_closed_one_screen_is_current_and_only_what_is_open_shows(
        string moves, string current, string shown)
    {
        using var stage = new ScreenStage();
        var flow = new Flow(stage);

        foreach (var move in moves.Split(' ')) flow.Make(move);
        flow.Make(".");

        Assert.Equal((current, shown), (flow.Current, flow.Shown));
        Assert.Empty(flow.OpensDoneButNotOpen);
    }

    /// <summary>Makes moves, and checks after each frame that the flow holds.</summary>
    private sealed class Flow(ScreenStage stage)
    {
        private static readonly string[] Names = ["Home", "Shop", "Offer", "Notice"];

        private readonly List<(string Name, int Move, Task<ScreenStatus> Done)> opens = [];
        private readonly List<(string Name, int Move)> closes = [];
        private readonly List<string> made = [];

        public string? Current => stage.Current is { } screen ? NameOf(screen) : null;

        public string Shown =>
            string.Join(' ', Names.Where(name => opens.Exists(open => open.Name == name) && Shows(Find(name))));

        /// <summary>Opens that reported that they were done when their screen was not open, and no close came after.</summary>
        public IEnumerable<string> OpensDoneButNotOpen => opens
            .Where(open => !closes.Exists(close => close.Name == open.Name && close.Move > open.Move))
            .Where(open => !open.Done.IsCompleted || open.Done.Result != ScreenStatus.Opened)
            .Select(open => $"{open.Name} at move {open.Move}");

        public void Make(string move)
        {
            made.Add(move);
            switch (move)
            {
                case "~":
                    Play(() => stage.Host.Step());
                    break;
                case ".":
                    Play(() => stage.Host.Advance(1));
                    break;
                case ['-', .. var name]:
                    closes.Add((name, made.Count));
                    Find(name).CloseViewAsync().Forget();
                    break;
                default:
                    opens.Add((move, made.Count, Open(move)));
                    break;
            }
        }

        private static string NameOf(IScreenPresenter screen) =>
            screen is NotificationPopupPresenter ? "Notice" : screen.GetType().Name;

        // At the moment that the open completes, which an await in a test might not see.
        private static Task<ScreenStatus> StatusWhenDone<T>(Task<T> open) where T : IScreenPresenter =>
            open.ContinueWith(done => done.Result.ScreenStatus, TaskContinuationOptions.ExecuteSynchronously);

        private void Play(Action frames)
        {
            stage.Host.FrameEnded += Check;
            try
            {
                frames();
            }
            finally
            {
                stage.Host.FrameEnded -= Check;
            }
        }

        private void Check()
        {
            if (stage.Screens.FindFlowFault() is { } fault) Assert.Fail($"After {string.Join(' ', made)}: {fault}");
        }

        private bool Shows(IScreenPresenter screen) =>
            screen.GetViewParent() is { } parent
            && (parent == stage.Screens.CurrentRootScreen || parent == stage.Screens.CurrentOverlayRoot)
            && screen.CurrentTransform.GetComponent<CanvasGroup>() is { Alpha: > 0 };

        private IScreenPresenter Find(string name) => name switch
        {
            "Home" => Get<Home>(),
            "Shop" => Get<Shop>(),
            "Offer" => Get<Offer>(),
            _ => Get<NotificationPopupPresenter>(),
        };

        private T Get<T>() where T : IScreenPresenter => stage.Host.Run(stage.Screens.GetScreen<T>());

        private Task<ScreenStatus> Open(string name) => name switch
        {
            "Home" => StatusWhenDone(stage.Screens.OpenScreen<Home>()),
            "Shop" => StatusWhenDone(stage.Screens.OpenScreen<Shop>()),
            "Offer" => StatusWhenDone(stage.Screens.OpenScreen<Offer>()),
            _ => StatusWhenDone(stage.Screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(
                new() { Type = NotificationType.Close })),
        };
    }
}
