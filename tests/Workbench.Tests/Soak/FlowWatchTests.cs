/*
 * Breaks the screen flow of a running game on purpose and checks that the pilot's next check
 * throws a fault ending in the moves made and what is wrong. Each key of Breaks is both the name
 * of a test row and the expected end of the message, so the two change together.
 */
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Settings;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Tests.Soak;

/// <summary>Each way of breaking the screen flow is planted here, for the soak to name with the moves that led to it.</summary>
public sealed class FlowWatchTests
{
    private static readonly Dictionary<string, Action<GameDriver>> Breaks = new()
    {
        ["show PlovexSettingPopupPresenter: nothing is current."] = game =>
        {
            game.Host.Run(game.Get<IScreenManager>().OpenScreen<PlovexSettingPopupPresenter>());
            game.Get<IScreenManager>().CloseAllScreen();
        },
        ["show PlovexSettingPopupPresenter, close PlovexSettingPopupPresenter: PlovexSettingPopupView shows, but is not open."] =
            game =>
            {
                // The popup closes through its presenter first, and only then is its view shown
                // again, so a view is visible that no open screen accounts for.
                var popup = game.Host.Run(game.Get<IScreenManager>().OpenScreen<PlovexSettingPopupPresenter>());
                game.Host.Run(popup.CloseViewAsync());
                popup.View.Show();
            },
    };

    public static TheoryData<string> BreakNames => [.. Breaks.Keys];

    [Theory]
    [MemberData(nameof(BreakNames))]
    public void A_broken_flow_is_named_at_the_next_check(string fault)
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        var game = new GameDriver(host);
        game.Reach<HomeScreenPresenter>();
        using var flow = new FlowWatch(game);
        var pilot = new Pilot(game, new Random(1), flow);
        // This check must pass before anything is broken, so that the throw below can come only
        // from the break.
        pilot.RequireNoErrors();

        Breaks[fault](game);
        host.Step();

        Assert.EndsWith(fault, Assert.Throws<SoakFault>(pilot.RequireNoErrors).Message);
    }
}
