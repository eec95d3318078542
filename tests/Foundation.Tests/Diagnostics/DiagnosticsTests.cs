/*
 * Runs the frame-time display and the version label in a real game and checks that both start
 * inactive and what they write.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Diagnostics;

namespace Lumeric.Foundation.Tests.Diagnostics;

public sealed class DiagnosticsTests
{
    [Fact]
    public void The_frame_time_and_the_version_stay_hidden_until_switched_on()
    {
        using var game = new FoundationRig();
        var (fps, version) = (game.Get<Fps>().Node, new Label());
        version.Node.With(new GameInfoMono()).SetParent(null);

        game.Host.Step();
        Assert.Equal((false, false), (fps.IsActive, version.Node.IsActive));
        // The label is inactive but must have its text already, so hiding it may not skip the
        // writing.
        Assert.Matches(@"^v\d+\.\d+\.\d+ - Build: \d+ - \d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", version.Text);

        fps.SetActive(true);
        game.Host.Advance(2);
        Assert.Equal("16.7 ms (60 fps)", fps.GetComponentInChildren<Label>()!.Text);
    }
}
