/*
 * Connects the cells of the level grid to the player's progress. BindData draws the cell and
 * attaches the tap handler; a tap makes the level current and saves it through the controller,
 * then refreshes the grid that holds the cell.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;
using Lumeric.MetaGame.Levels;

namespace Lumeric.MetaGame.LevelSelect;

public class PlovexLevelGridAdapter(int columns, Func<IWidget> cellTemplate)
    : BasicGridAdapter<LevelData, PlovexLevelItemView, PlovexLevelItemPresenter>(columns, cellTemplate);

public class PlovexLevelItemPresenter(IGameAssets gameAssets, PlovexLevelDataController levels)
    : BaseUIItemPresenter<PlovexLevelItemView, LevelData>(gameAssets)
{
    protected LevelData Model { get; private set; } = null!;

    public override void BindData(LevelData param)
    {
        Model = param;
        View.InitView(param, levels);
        // A refresh can bind the same view again; without this, handlers would pile up and one tap
        // would select the level several times.
        View.LevelButton.RemoveAllListeners();
        View.LevelButton.Clicked += OnClick;
    }

    protected virtual void OnClick()
    {
        levels.SelectLevel(Model.Level);

        // The mark of the current level moves here from another cell.
        View.Node.GetComponentInParent<PlovexLevelGridAdapter>()?.Refresh();
    }
}
