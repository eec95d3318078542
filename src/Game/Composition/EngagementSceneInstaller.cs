/*
 * Binds the race tile and the quest toast according to two independent launch options. The work
 * happens later, in each service's Initialize: the tile joins the home screen's view and opens the
 * race, and the toast joins the overlay and then moves with each change of active screen.
 */
using Autofac;
using Lumeric.Engagement;
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engagement.Quests.Toast;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Win;
using R3;

namespace Lumeric.Game.Composition;

/// <summary>Gives the main scene its ways into the quests and the race, if the launch asks for them.</summary>
public sealed class EngagementSceneInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        var launch = Runtime.Current.Host.Options;
        // RunLast matters because RaceTile reads home.View, which the presenter has to set up
        // first.
        if (launch.IsEnabled(EngagementInstaller.Racing)) builder.RegisterService<RaceTile>().RunLast();
        if (!launch.IsEnabled(EngagementInstaller.Quests)) return;

        builder.RegisterService<PlovexQuestNotificationView>();
        builder.RegisterService<QuestToastPlacement>();
    }

    /// <summary>Needs the home screen's view, and so comes after the presenter's own set-up.</summary>
    private sealed class RaceTile(HomeScreenPresenter home, IScreenManager screenManager) : IInitializable
    {
        public void Initialize()
        {
            var tile = SideTile.Create("Race", Icons.Flag, Theme.Red).TopRight(SideTile.EdgeDistance, SideTile.Top);
            // The button comes out of this call, so the click handler can only be attached
            // afterwards.
            home.View.Holding(tile.As(out var btnRace));
            btnRace.Clicked += () => screenManager.OpenScreen<PlovexRacingEventScreenPresenter>().Forget();
        }
    }

    private sealed class QuestToastPlacement(PlovexQuestNotificationView toast, RootUICanvas canvas, IScreenManager screenManager)
        : IInitializable
    {
        private const float BelowProgressBar = 480;

        public void Initialize()
        {
            canvas.RootUIOverlayTransform.Add(toast);

            // Beneath the tutorial's overlay, whichever of the two came first.
            toast.Node.SiblingIndex = 0;
            // Tied to the toast's lifetime, so no screen change tries to place a toast that is
            // gone.
            screenManager.CurrentActiveScreen.Subscribe(KeepClearOf).RegisterTo(toast.Lifetime);
        }

        /// <summary>
        /// Chooses one of three places: level with the side tiles and with a handle on the home
        /// screen, up in the top bar on the quest, win and lose screens, and below the progress bar
        /// otherwise. No active screen matches none of the patterns and so also gives the last.
        /// </summary>
        private void KeepClearOf(IScreenPresenter? screen)
        {
            var isTopBarFree = screen is PlovexQuestPopupPresenter or WinScreenPresenter or LoseScreenPresenter;
            if (screen is HomeScreenPresenter) toast.Place(SideTile.Top, showsHandle: true);
            else toast.Place(isTopBarFree ? Zones.TopBar / 2 : BelowProgressBar);
        }
    }
}
