using Lumeric.Engagement.Highlight;
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.MetaGame.Collection;

namespace Lumeric.Game.Screens.Collection;

[Template(nameof(CollectionScreenView))]
public sealed class CollectionScreenView : PlovexNewCollectionScreen
{
    public readonly CarStage itemContainer;

    public CollectionScreenView()
    {
        // Small enough for the tallest car to stay clear of the title.
        LayOut("Garage", new CarStage().Scaled(0.82f).At(0, -22).As(out itemContainer));
        btnHome.Highlightable();
    }
}
