/*
 * Builds the inherited suggestion popup by passing its text to the base LayOut.
 */
using Lumeric.Engine.Assets;
using Lumeric.MetaGame.ItemOffers;

namespace Lumeric.Game.Screens.Suggest;

[Template(nameof(SuggestPopupView))]
public sealed class SuggestPopupView : PlovexSuggestPopupView
{
    public SuggestPopupView() => LayOut("Free car!");
}
