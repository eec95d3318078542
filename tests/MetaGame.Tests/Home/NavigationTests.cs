using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Home;

public sealed class NavigationTests
{
    [Fact]
    public void Home_leads_to_the_level_and_the_collection_and_both_lead_back()
    {
        using var game = new MetaGameRig();
        game.Levels.SelectLevel(12);
        game.Open<PlovexHomeTapToPlayScreenPresenter>();

        game.Tap("TaptoplayButton");
        game.WaitFor<PlovexGameplayScreenPresenter>();
        Assert.Equal("Level 12", game.Host.Run(game.Screens.GetScreen<PlovexGameplayScreenPresenter>()).View.levelText?.Text);
        game.Tap("PlovexGameplayScreen/btnHome");
        game.Tap("ShopButton");
        game.Tap("PlovexNewCollectionScreen/btnHome");

        game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
    }

    [Theory]
    [InlineData(true, ScreenStatus.Opened)]
    [InlineData(false, ScreenStatus.Closed)]
    public void The_main_scene_opens_its_home_screen_only_if_the_settings_say_so(bool opensItself, ScreenStatus expected)
    {
        using var game = new MetaGameRig();
        game.Get<GameFeaturesSetting>().enableInitHomeScreenManually = opensItself;
        game.Host.Runtime.Assets.AddScene("Main", scene =>
        {
            var canvas = new RootUICanvas(PlovexHomeSimpleScreenView.Build());
            scene.Add(canvas);
            return new PlovexMainSceneInstaller(canvas);
        });

        game.Host.Run(game.Get<SceneDirector>().LoadSingleSceneAsync("Main"));
        game.Host.Advance(1);

        Assert.Equal(expected, game.Host.Run(game.Screens.GetScreen<PlovexHomeSimpleScreenPresenter>()).ScreenStatus);
        Assert.Single(game.Host.Runtime.Scenes.FindAll<PlovexHomeSimpleScreenView>());
    }
}
