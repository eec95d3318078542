/*
 * Provides a minimal screen and a minimal popup over one shared view, for tests that need
 * something to open but no game content.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Tests.Screens;

internal sealed class PlainView : BaseView
{
    /// <summary>
    /// Late starts hidden, and sits apart from Shown so that a tap hits one button.
    /// </summary>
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
