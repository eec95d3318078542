/*
 * Taps the screen in runs and checks when the two creative services switch the UI. The first needs
 * EnableTripleTap and judges a run by the gaps between taps; the second flips the canvas on each
 * third tap until it is disabled.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Cheats;

namespace Lumeric.MetaGame.Tests.Cheats;

public sealed class CreativeServiceTests
{
    /// <summary>
    /// Seven quick taps still toggle once, not twice, and a gap of 0.3 seconds breaks the run.
    /// </summary>
    [Theory]
    [InlineData(3, 0.1, 1)]
    [InlineData(7, 0.1, 1)]
    [InlineData(2, 0.1, 0)]
    [InlineData(3, 0.3, 0)]
    public void A_run_of_quick_taps_toggles_the_ui_once(int taps, double gap, int expectedToggles)
    {
        using var host = new HeadlessHost(new() { Install = builder => builder.RegisterService<CreativeService>() });
        var creative = host.Resolve<CreativeService>();
        creative.EnableTripleTap = true;
        var toggles = 0;
        creative.OnTripleTap += () => toggles++;

        for (var i = 0; i < taps; i++)
        {
            new PointerDriver(host).TapAt(new Vector2(100));
            host.Advance(gap);
        }

        Assert.Equal((expectedToggles, expectedToggles == 0), (toggles, creative.IsShowUI));
    }

    [Fact]
    public void The_creative_switch_flips_the_canvas_on_every_third_tap_until_it_is_disabled()
    {
        using var game = new MetaGameRig(install: builder => builder.RegisterService<NewCreativeService>());
        Time.Scale = 0;
        List<bool> shown = [];

        for (var tap = 0; tap < 9; tap++)
        {
            if (tap == 6) game.Get<NewCreativeService>().DisableTripleTapAction();
            new PointerDriver(game.Host).TapAt(Vector2.One);
            shown.Add(game.Canvas.Canvas.Enabled);
        }

        // The third tap hides the canvas and the sixth shows it; the ninth does nothing because
        // the action was disabled before the seventh.
        Assert.Equal([true, true, false, false, false, true, true, true, true], shown);
    }
}
