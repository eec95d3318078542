/*
 * Walks between the home screen, a level and the collection by tapping buttons, and loads a main
 * scene to see whether its installer opens the home screen. The level is selected before home is
 * opened, and its number must turn up in the level's label.
 */
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Home;

public sealed class NavigationTests : MetaGameTest
{
    [Fact]
    public void Home_leads_to_the_level_and_the_collection_and_both_lead_back()
    {
        Game.Levels.SelectLevel(12);
        Game.Open<PlovexHomeTapToPlayScreenPresenter>();

        Game.Tap("TaptoplayButton");
        Game.WaitFor<PlovexGameplayScreenPresenter>();
        Assert.Equal("Level 12", Game.Presenter<PlovexGameplayScreenPresenter>().View.levelText?.Text);
        // The screen's name is part of the path because the collection screen has a btnHome too.
        Game.Tap("PlovexGameplayScreen/btnHome");
        Game.Tap("ShopButton");
        Game.Tap("PlovexNewCollectionScreen/btnHome");

        Game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
    }

    [Theory]
    [InlineData(true, ScreenStatus.Opened)]
    [InlineData(false, ScreenStatus.Closed)]
    public void The_main_scene_opens_its_home_screen_only_if_the_settings_say_so(bool opensItself, ScreenStatus expected)
    {
        // True lets the scene open its home screen itself. It is set before the scene is loaded,
        // as the installer acts during loading.
        Game.Get<GameFeaturesSetting>().enableInitHomeScreenManually = opensItself;
        Game.Host.Runtime.Assets.AddScene("Main", scene =>
        {
            var canvas = new RootUICanvas(PlovexHomeSimpleScreenView.Build());
            scene.Add(canvas);
            return new PlovexMainSceneInstaller(canvas);
        });

        Game.Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync("Main"));
        Game.Host.Advance(1);

        Assert.Equal(expected, Game.Presenter<PlovexHomeSimpleScreenPresenter>().ScreenStatus);
        // Holds in both cases: the view already placed in the canvas is used, and no second one is
        // built beside it.
        Assert.Single(Game.Host.Runtime.Scenes.FindAll<PlovexHomeSimpleScreenView>());
    }
}
