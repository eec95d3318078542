/*
 * Starts a level, plants one obstacle in it, and expects the pilot's attempt to win to end in a
 * SoakFault that begins with the obstacle's key. The key therefore serves as row name and expected
 * text at once.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.MetaGame.Settings;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Tests.Soak;

/// <summary>A soak that finds nothing is only worth something if it would: each kind of dead end is planted here.</summary>
public sealed class PilotTests
{
    /// <summary>
    /// Input is held by a task that nothing completes, and the car by freezing its body, so neither
    /// obstacle clears by waiting.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> DeadEnds = new()
    {
        ["Logged on"] = _ => Log.Error("Planted."),
        ["Stuck input"] = _ => EventSystem.Current.HoldDuring(new TaskCompletionSource().Task),
        ["Stuck car"] = game => game.MainMode.Car.Rigidbody.Constraints = RigidbodyConstraints.All,
        ["Dead end: PlovexSettingPopupPresenter can't be left"] = game =>
        {
            // The popup stays open with its buttons in place, but pressing them calls nothing any
            // more.
            var popup = game.Host.Run(game.Get<IScreenManager>().OpenScreen<PlovexSettingPopupPresenter>());
            foreach (var button in popup.CurrentTransform.GetComponentsInChildren<Button>()) button.RemoveAllListeners();
        },
    };

    public static TheoryData<string> DeadEndNames => [.. DeadEnds.Keys];

    [Theory]
    [MemberData(nameof(DeadEndNames))]
    public void The_pilot_says_what_keeps_it_from_winning(string fault)
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        var game = new GameDriver(host);
        game.StartLevel();

        DeadEnds[fault](game);

        // The fixed seed gives the pilot the same random numbers in each run, so a failure can be
        // repeated.
        Assert.StartsWith(fault, Assert.Throws<SoakFault>(new Pilot(game, new Random(1)).WinLevel).Message);
    }
}
