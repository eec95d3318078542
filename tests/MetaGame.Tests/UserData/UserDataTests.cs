/*
 * Tests how player records are saved, loaded and shared. Changes go in through the controllers,
 * and a restart of the game then shows what was stored. Other tests read the stored JSON text,
 * damage it, or check which records the container hands out. One builds a smaller host to see how
 * a record without a controller is treated.
 */
using Autofac;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Sessions;
using Lumeric.MetaGame.Settings;
using Lumeric.MetaGame.UserData;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.UserData;

public sealed class UserDataTests : MetaGameTest
{
    /// <summary>
    /// Resolved on each use, because a controller kept from before a restart would belong to the
    /// ended run.
    /// </summary>
    private PlovexSettingDataController Settings => Game.Get<PlovexSettingDataController>();

    private PlovexGameSessionDataController Session => Game.Get<PlovexGameSessionDataController>();

    [Fact]
    public void Coins_items_settings_and_counters_survive_restarts()
    {
        // Taken before the clock moves two days, so an install date set anew on a later run would
        // differ.
        var installed = Session.FirstInstallDate;
        Game.Inventory.AddCurrency(70).Wait();
        Game.Inventory.SetOwnedItemData(Game.Inventory.GetItemData("TaxiCar"), isSelected: true);
        Game.Inventory.GetItemData("FireTruckCar").RemainingAdsProgress--;
        Settings.SetMusicValue(0.25f);
        Settings.SetVibrationOnOff();
        Game.Get<PlovexAdsController>().UpdateWatchedRewardedAds();

        Game.Restart(whileStopped: () => Game.Host.Clock.Advance(TimeSpan.FromDays(2)));
        // The second restart shows that loaded data is also saved again, not just what was changed
        // in the same run.
        Game.Restart();

        Assert.Equal((70, 70), (Game.Inventory.GetCurrencyValue(), Game.Inventory.GetCurrencyData().TotalEarned));
        Assert.Equal("TaxiCar", Game.Inventory.GetCurrentItemSelected("Car"));
        Assert.Equal(Status.Owned, Game.Inventory.GetItemData("TaxiCar").CurrentStatus);
        Assert.Equal(3, Game.Inventory.GetItemData("FireTruckCar").RemainingAdsProgress);
        Assert.Equal((0.25f, false, true), (Settings.MusicValue, Settings.IsVibrationOn, Settings.IsFlashLightOn));
        Assert.Equal(1, Game.Get<PlovexAdsController>().WatchedAdsCount);
        // Three openings are the first run and two restarts.
        Assert.Equal((3, installed), (Session.OpenTime, Session.FirstInstallDate));
    }

    [Fact]
    public void Records_are_stored_with_numbers_for_states_and_without_table_rows()
    {
        Game.Levels.PassCurrentLevel();
        var preferences = Game.Host.Runtime.Preferences;

        // Status is written as a number, and the blueprint row that the item refers to in memory
        // is absent.
        Assert.Contains(
            """{"Id":"SafariCar","CurrentStatus":1,"RemainingAdsProgress":2}""", preferences.GetString("LD-PlovexInventoryData"));
        Assert.StartsWith(
            """{"UnlockedFeature":60,"CurrentLevel":2,"LevelToLevelData":{"1":{"Level":1,"LevelStatus":1,""",
            preferences.GetString("LD-PlovexUserLevelData"));
        Assert.Equal("""{"PassedLevels":[]}""", preferences.GetString("LD-TolvinLocalData"));
    }

    [Fact]
    public void A_damaged_record_starts_afresh_and_the_others_load()
    {
        Game.Inventory.AddCurrency(70).Wait();
        Game.Levels.PassCurrentLevel();
        Game.Host.Runtime.Preferences.SetString("LD-PlovexInventoryData", "{broken");
        Game.Host.Runtime.Preferences.Save();

        // Quitting normally would save the good record over the damaged text.
        Game.Restart(quitFirst: false);

        Assert.Equal(
            ["Failed to load data LD-PlovexInventoryData: its text is kept as LD-PlovexInventoryData.bad, and with no good "
                + "copy to fall back on the record has started afresh."],
            Game.Host.TakeErrors());
        // The coins are lost with the damaged record, while the passed level and the second
        // opening come from records that still load.
        Assert.Equal((0, 2, 2), (Game.Inventory.GetCurrencyValue(), Game.Levels.CurrentLevel, Session.OpenTime));
    }

    [Fact]
    public void An_owned_record_reaches_only_its_controller()
    {
        var scope = Game.Host.Runtime.Container.Scope;

        // Inventory data cannot be resolved directly, so changes have to pass through its
        // controller. SoundSetting is open, and the container and the data service must give the
        // same instance.
        Assert.False(scope.IsRegistered<PlovexInventoryData>());
        Assert.Same(scope.Resolve<SoundSetting>(), Game.Get<IHandleUserDataServices>().Load<SoundSetting>().Result);
    }

    [Fact]
    public void A_record_that_names_no_controller_is_reported_and_open_to_all()
    {
        using var host = new HeadlessHost(new AppDefinition
        {
            Assemblies = [GetType().Assembly],
            Install = builder =>
            {
                builder.RegisterType<LogService>().As<ILogService>();
                new PlovexLocalDataInstaller().InstallBindings(builder);
            },
        });

        Assert.NotNull(host.Resolve<StrayData>());
        Assert.Equal(
            ["Waring, the local data StrayData has no controller, consider to create new controller"], host.TakeErrors());
    }

    /// <summary>
    /// Values are held between 0 and 1. The toggle silences anything above zero, even 0.01, and
    /// takes zero to full; music stays at 1 throughout.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0)]
    [InlineData(0.01f, 0.01f, 0)]
    [InlineData(-0.2f, 0, 1)]
    public void Volumes_are_clamped_and_toggle_between_silent_and_full(float wanted, float stored, float toggled)
    {
        Settings.SetSoundValue(wanted);
        Assert.Equal(stored, Settings.SoundValue);

        Settings.SetSoundOnOff();
        Assert.Equal((toggled, 1), (Settings.SoundValue, Settings.MusicValue));
    }

    private sealed class StrayData : IPlovexLocalData
    {
        /// <summary>
        /// Null here is what brings about the warning.
        /// </summary>
        public Type? ControllerType => null;

        public void Init() { }
    }
}
