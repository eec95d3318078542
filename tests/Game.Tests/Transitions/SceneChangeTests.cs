using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Tests.Screens;
using Lumeric.Game.Transitions;

namespace Lumeric.Game.Tests.Transitions;

public sealed class SceneChangeTests
{
    private const string CarParkSceneName = MainScene.Name;

    [Fact]
    public void One_overlay_takes_all_input_on_every_trip_and_a_scene_leaves_no_subscription_behind()
    {
        using var game = new ScreensRig(level: 6);
        var bus = game.Host.Resolve<SignalBus>();
        var subscriptions = bus.SubscriptionCount;

        foreach (var scene in (string[])[CarParkSceneName, MainScene.Name, CarParkSceneName, MainScene.Name])
        {
            var change = game.Host.Resolve<ChangeSceneServices>().OpenScene(scene);
            for (game.Host.Step(); !change.IsCompleted; game.Host.Step()) Assert.Empty(PointerDriver.TappableButtons());
            game.Host.Run(change);

            Assert.Equal(scene, game.Host.Runtime.Scenes.Active.Name);
            Assert.NotEmpty(PointerDriver.TappableButtons());
        }

        game.WaitFor<HomeScreenPresenter>();
        Assert.Single(game.Host.Runtime.Scenes.FindAll<TransitionScene>());
        Assert.Equal(subscriptions, bus.SubscriptionCount);
    }
}
