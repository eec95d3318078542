using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.LevelSelect;

/// <summary>Lists every level, scrolls to the current one, and lets the player go back to one that is behind them.</summary>
[ScreenInfo(nameof(PlovexLevelSelectScreenView))]
public class PlovexLevelSelectScreenPresenter(
    SignalBus signalBus,
    Container container,
    IScreenManager screenManager,
    PlovexLevelDataController levels) : PlovexBaseScreenPresenter<PlovexLevelSelectScreenView>(signalBus)
{
    private const float ScrollSeconds = 1;

    public override async Task BindData()
    {
        await View.LevelGridAdapter.InitItemAdapter(getLevelList(), container);

        // The current level keeps counting past the end of the table; the grid then stops at its last cell.
        View.LevelGridAdapter.SmoothScrollTo(levels.CurrentLevel - 1, ScrollSeconds, overrideCurrent: true);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.HomeButton.Clicked += OnClickHome;
    }

    protected virtual void OnClickHome() => screenManager.OpenScreen<PlovexHomeSimpleScreenPresenter>().Forget();

    protected List<LevelData> getLevelList() => levels.GetAllLevels();
}
