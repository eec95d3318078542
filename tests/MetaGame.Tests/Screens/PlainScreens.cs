using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Tests.Screens;

internal sealed class PlainView : BaseView
{
    public PlainView() => this.Holding(Button("Shown"), Button("Late").Bottom(400).Hidden());
}

[ScreenInfo(nameof(PlainView))]
internal sealed class PlainScreen(SignalBus signalBus) : PlovexBaseScreenPresenter<PlainView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

[PopupInfo(nameof(PlainView))]
internal sealed class PlainPopup(SignalBus signalBus) : PlovexBasePopupPresenter<PlainView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

internal static class PlainScreens
{
    /// <summary>Opens any screen, or one of the two above, and waits for its intro.</summary>
    public static T Open<T>(this MetaGameRig rig) where T : IScreenPresenter
    {
        var assets = rig.Host.Runtime.Assets;
        if (!assets.Contains(nameof(PlainView))) assets.AddTemplate(nameof(PlainView), () => new PlainView());
        return rig.Host.Run(rig.Screens.OpenScreen<T>());
    }
}
