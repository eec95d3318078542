/*
 * Turns off one feature switch at a time by remote configuration and checks that no other follows,
 * with the names taken by reflection so that a new property is covered too.
 */
using Lumeric.MetaGame.Features;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.MetaGame.Tests.Features;

public sealed class FeatureSwitchTests
{
    public static TheoryData<string> Switches =>
        [.. typeof(PlovexFeatureConfig).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Switches))]
    public void Remote_configuration_turns_off_just_the_switch_that_it_names(string name)
    {
        using var game = new MetaGameRig(loads: false);
        // Written before the host advances, because the configuration is applied during that half
        // second.
        File.WriteAllText(Path.Combine(game.Host.DataDirectory, LocalRemoteConfig.FileName), $$"""{"{{name}}":"false"}""");
        var features = game.Get<PlovexFeatureConfig>();
        // A deferred query, so each assertion reads the properties afresh: none is off before the
        // advance, one after it.
        var off = features.GetType().GetProperties().Where(property => property.GetValue(features) is false);
        Assert.Empty(off);

        game.Host.Advance(0.5);

        Assert.Equal(name, Assert.Single(off).Name);
    }
}
