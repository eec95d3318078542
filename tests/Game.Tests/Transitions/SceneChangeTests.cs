/*
 * Checks the passage between the main scene and the car park: what is visible, what can be tapped
 * and what is left over. The tests start at the home screen, open scenes through
 * ChangeSceneServices and step the game until the change is complete. Services are resolved again
 * after a change where the new scene's own instance matters.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Tests.Screens;
using Lumeric.Game.Transitions;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Game.Tests.Transitions;

public sealed class SceneChangeTests : ScreensTest
{
    [Fact]
    public void The_main_scene_follows_the_loading_screen_without_an_empty_frame()
    {
        StartAtHome(level: 33);
        Restart();

        // Stops as soon as the main scene is active, so the map must already be there at that
        // moment.
        Game.RunUntil(() => Game.Runtime.Scenes.Active.Name == PlayScenes.Main);

        Assert.NotNull(Game.Resolve<MapController>().CurrentMap);
    }

    [Fact]
    public void A_scene_is_left_once_and_the_overlay_covers_the_whole_load()
    {
        StartAtHome(level: 6);
        var (bus, scenes) = (Game.Resolve<SignalBus>(), Game.Runtime.Scenes);
        var (services, overlay) = (Game.Resolve<ChangeSceneServices>(), scenes.FindAll<TransitionScene>().Single());
        List<(string Scene, bool IsCovered)> steps = [];
        bus.Subscribe<StartLoadingNewSceneSignal>(Note);
        bus.Subscribe<FinishLoadingNewSceneSignal>(Note);

        // Two requests for the same scene overlap. A second departure would add further steps to
        // the list.
        Game.Run(Task.WhenAll(services.OpenScene(PlayScenes.CarPark), services.OpenScene(PlayScenes.CarPark)));
        Note();

        // The steps are the start of loading, its finish, and the state once both tasks are done;
        // only the last is uncovered.
        Assert.Equal([(PlayScenes.Main, true), (PlayScenes.CarPark, true), (PlayScenes.CarPark, false)], steps);

        void Note() => steps.Add((scenes.Active.Name, overlay.IsShowing));
    }

    [Fact]
    public void One_overlay_takes_all_input_on_every_trip_and_a_scene_leaves_no_subscription_behind()
    {
        StartAtHome(level: 6);
        var bus = Game.Resolve<SignalBus>();
        var subscriptions = bus.SubscriptionCount;

        foreach (var scene in (string[])[PlayScenes.CarPark, PlayScenes.Main, PlayScenes.CarPark, PlayScenes.Main])
        {
            var change = Game.Resolve<ChangeSceneServices>().OpenScene(scene);
            // One step comes before the first check, so the change has begun by then. From there
            // until completion no button may respond.
            for (Game.Step(); !change.IsCompleted; Game.Step()) Assert.Empty(PointerDriver.TappableButtons());
            Game.Run(change);

            Assert.Equal(scene, Game.Runtime.Scenes.Active.Name);
            Assert.NotEmpty(PointerDriver.TappableButtons());
        }

        // The first count was taken at the home screen, so the game returns there before the
        // counts are compared.
        WaitFor<HomeScreenPresenter>();
        Assert.Single(Game.Runtime.Scenes.FindAll<TransitionScene>());
        Assert.Equal(subscriptions, bus.SubscriptionCount);
    }

    [Fact]
    public void The_car_park_keeps_its_own_opening_level_until_a_fetch_arrives_while_it_is_loaded()
    {
        StartAtHome(level: 6);
        RestartWithRemoteValue(GameRemoteConfig.RemoteConfigKey, "2");
        var bus = Game.Resolve<SignalBus>();
        var game = Game.Resolve<GameRemoteConfig>();

        Game.Run(Game.Resolve<ChangeSceneServices>().OpenScene(PlayScenes.CarPark));
        // Resolved again in the car park, this is a different object from the one held since the
        // main scene, as their values of 6 and 2 show.
        var park = Game.Resolve<GameRemoteConfig>();
        Assert.Equal((2, 6), (game.EnableParkingMode, park.EnableParkingMode));

        // The signal alone brings the car park's value to the fetched 2, with no reload of the
        // scene.
        bus.Fire(new RemoteConfigFetchedSucceededSignal(Game.Resolve<IRemoteConfig>()));
        Assert.Equal((2, 2), (game.EnableParkingMode, park.EnableParkingMode));
    }
}
