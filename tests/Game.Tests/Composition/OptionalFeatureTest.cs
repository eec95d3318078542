using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;

namespace Lumeric.Game.Tests.Composition;

/// <summary>For tests of the tutorial, the quests and the race in the real game.</summary>
public abstract class OptionalFeatureTest : WholeGameTest
{
    /// <summary>Waits for the home screen, past any daily reward.</summary>
    protected void ReachHome()
    {
        Driver.WaitFor<HomeScreenPresenter>();
        Game.Advance(2);
        Driver.Reach<HomeScreenPresenter>("Claim");
    }

    protected void Win()
    {
        Driver.StartLevel();
        Player.Play(MapDefinition.Load(MainLevels.CurrentLevel).Solution);
        Game.RunUntil(() => PointerDriver.CanTap("btnNext"));
    }

    protected void TapTheOnlyButton(string name)
    {
        Game.Advance(1.5);
        Assert.Equal([name], PointerDriver.TappableButtons().Select(button => button.Node.Name));
        Driver.Pointer.Tap(name);
    }
}
