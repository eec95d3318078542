using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Foundation;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Notices;

namespace Lumeric.Workbench.Shots;

public sealed class NoticeShots : ShotSet
{
    public override AppDefinition App => EmptyStage with { Install = builder => builder.Install<BastrelInstaller>() };

    public override void Take(HeadlessHost game, Album album)
    {
        var canvas = new RootUICanvas(Widgets.Backdrop(Theme.Blue, Theme.Mist));
        canvas.Node.SetParent(null);
        var screens = game.Resolve<IScreenManager>();
        screens.CurrentOverlayRoot = canvas.RootUIOverlayTransform;

        Capture("question", new() { Type = NotificationType.Option, Title = "Are you sure?", Content = "Do you really want to quit?" });
        Capture("message", new() { Title = "Well done", Content = "You have found every coin on this road. On to the next one!" });

        void Capture(string name, NotificationPopupModel model)
        {
            game.Run(screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(model));
            album.Capture(name);
        }
    }
}
