/*
 * Checks that deep links reach services over the signal bus exactly as they came, both the one the
 * game is launched with and those activated while it runs. The nested Listener subscribes when it
 * is initialised and collects the URLs, so the tests register it while the rig is being built and
 * afterwards compare its list and the host's log lines.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.DeepLinks;
using Lumeric.Tests.Shared;

namespace Lumeric.MetaGame.Tests.DeepLinks;

public sealed class DeepLinkTests
{
    [Theory]
    [InlineData("lumeric://a?b=c d", new[] { "lumeric://a?b=c d", "later" })]
    [InlineData("", new[] { "later" })]
    public void Links_are_announced_unchanged_to_services_that_start_with_the_game(string launchLink, string[] expected)
    {
        var options = new HeadlessOptions { Launch = new() { DeepLink = launchLink } };
        // The launch link is announced during start-up, so a listener registered after this would
        // miss it.
        using var game = new MetaGameRig(options, builder => builder.RegisterService<Listener>());

        game.Host.Runtime.ActivateDeepLink("later");

        Assert.Equal(expected, game.Get<Listener>().Links);
    }

    [Fact]
    public void A_link_with_a_line_break_is_announced_as_it_came_but_logged_as_one_line()
    {
        const string forged = "x\n16:00:00.000 Error   forged";
        var options = new HeadlessOptions { Launch = new() { DeepLink = forged } };
        using var game = new MetaGameRig(options, builder => builder.RegisterService<Listener>());

        Assert.Equal([forged], game.Get<Listener>().Links);
        // In this verbatim string \n is a backslash and a letter: the log escapes the break, while
        // the listener above received the real one.
        Assert.Single(game.Host.Lines, line => line.Message.EndsWith(@": x\n16:00:00.000 Error   forged"));
        Assert.DoesNotContain(game.Host.Lines, line => line.Message.Contains('\n'));
    }

    [Fact]
    public void A_link_handed_over_by_another_game_s_code_is_announced_and_logged_in_the_game_that_it_opens()
    {
        using var neighbour = new HeadlessHost();
        using var game = NoGame.Run(() => new MetaGameRig(install: builder => builder.RegisterService<Listener>()));

        game.Host.Runtime.ActivateDeepLink("later");

        Assert.Equal(["later"], game.Get<Listener>().Links);
        Assert.Contains(game.Host.Lines, line => line.Message == "korvanelog OnDeepLinkActivated: later");
        // Two hosts are alive at once, so a line here would mean that the link was handled in the
        // wrong game.
        Assert.DoesNotContain(neighbour.Lines, line => line.Message.Contains("later"));
    }

    private sealed class Listener(SignalBus signalBus) : IInitializable
    {
        public List<string> Links { get; } = [];

        public void Initialize() => signalBus.Subscribe<OnDeepLinkActiveSignal>(signal => Links.Add(signal.Url));
    }
}
