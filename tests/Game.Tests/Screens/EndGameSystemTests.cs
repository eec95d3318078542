/*
 * Checks what the end of a level does to keys, progress and challenges. One test ends a level by
 * playing it, while the other fires LevelEndSignal itself to mark the map as a challenge.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Win;

namespace Lumeric.Game.Tests.Screens;

public sealed class EndGameSystemTests : ScreensTest
{
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void Keys_found_in_a_level_are_kept_only_by_winning_it(bool wins, int keys)
    {
        StartAtHome();
        Inventory.UpdateCurrency(3, "ChestRoomKey");
        Play();
        // The key goes to the temporary currency on top of 3 kept ones, so a win gives 3 + 1 = 4
        // and a loss leaves 3.
        Game.Run(Inventory.AddCurrency(1, "Temp_ChestRoomKey"));

        if (wins) Win();
        else LoseFirstLevel();

        Assert.Equal(keys, Inventory.GetCurrencyValue("ChestRoomKey"));
    }

    [Theory]
    [InlineData(true, typeof(WinScreenPresenter))]
    [InlineData(false, typeof(LoseScreenPresenter))]
    public void A_challenge_map_ends_its_challenge_and_leaves_progress_and_keys_alone(bool wins, Type screen)
    {
        StartAtHome(level: 3);
        // This list is held across the end of the level, and the final check expects challenge 1
        // to be gone from it and 2 to remain.
        var challenges = Game.Resolve<ChallengeLocalData>().ChallengeIds;
        challenges.AddRange([1, 2]);
        Play();
        Player.RunToHalt();
        Inventory.UpdateCurrency(1, "Temp_ChestRoomKey");

        // Level 3 with no losses and no kept keys must come out the same for a win and for a loss.
        Game.Resolve<SignalBus>().Fire(new LevelEndSignal(wins, 3, IsChallengeMap: true));
        Game.RunUntil(() => screen.IsInstanceOfType(Driver.Screen));

        Assert.Equal([2], challenges);
        Assert.Equal((3, 0), (MainLevels.CurrentLevel, MainLevels.TotalLose));
        Assert.Equal(0, Inventory.GetCurrencyValue("ChestRoomKey"));
    }
}
