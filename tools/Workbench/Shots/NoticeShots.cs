/*
 * Opens the notification popup through the screen manager, once with the Option type and once with
 * Close. App installs BastrelInstaller on the empty stage, and the screen manager gets its overlay
 * root from a canvas made here before the first popup opens. The local Capture runs the game until
 * the opening task is done, so no delay has to be guessed. It does not close the popup afterwards.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Foundation;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Notices;

namespace Lumeric.Workbench.Shots;

/// <summary>The notification popup, with two answers and with one.</summary>
public sealed class NoticeShots : ShotSet
{
    public override AppDefinition App => EmptyStage with { Install = builder => builder.Install<BastrelInstaller>() };

    public override void Take(HeadlessHost game, Album album)
    {
        var canvas = new RootUICanvas(Widgets.Backdrop(Theme.Blue, Theme.Mist));
        canvas.Node.SetParent(null);
        var screens = game.Resolve<IScreenManager>();
        screens.CurrentOverlayRoot = canvas.RootUIOverlayTransform;

        Capture("question", NotificationType.Option, "Are you sure?", "Do you really want to quit?");
        Capture("message", NotificationType.Close, "Well done", "You have found every coin on this road. On to the next one!");

        void Capture(string name, NotificationType type, string title, string content)
        {
            var model = new NotificationPopupModel { Type = type, Title = title, Content = content };
            game.Run(screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(model));
            album.Capture(name);
        }
    }
}
