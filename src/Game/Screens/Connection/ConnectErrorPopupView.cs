/*
 * Takes the base popup's layout as it is, building it in the constructor.
 */
using Lumeric.Engine.Assets;
using Lumeric.MetaGame.Connectivity;

namespace Lumeric.Game.Screens.Connection;

[Template(nameof(ConnectErrorPopupView))]
public sealed class ConnectErrorPopupView : PlovexConnectErrorPopupView
{
    public ConnectErrorPopupView() => LayOut();
}
