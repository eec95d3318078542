/*
 * Drives pausing, resuming, quitting and resizing through the host and checks what the lifecycle
 * code does in answer: the signals it fires, the user data it saves and the orientation it
 * reports. The base class holds the game that Start builds, and the tests reach its services
 * through Game.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Lifecycle;
using Lumeric.Foundation.UserData;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.Lifecycle;

public sealed class LifecycleTests : GameTest<FoundationRig>
{
    /// <summary>
    /// Resolved anew at each use, so the check after Restart does not rely on an object fetched
    /// before it.
    /// </summary>
    private SignalBus Bus => Game.Get<SignalBus>();

    private SoundSetting Sound => Game.Get<IHandleUserDataServices>().Load<SoundSetting>().Result;

    protected override FoundationRig Start() => new();

    /// <summary>
    /// With false the game is paused and then restarted without quitting, so the pause alone has to
    /// save the data.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_and_quitting_save_after_their_subscribers_even_if_one_fails(bool quits)
    {
        Bus.Subscribe<ApplicationPauseSignal>(ChangeAndFail);
        Bus.Subscribe<ApplicationQuitSignal>(ChangeAndFail);

        if (!quits) Game.Host.Runtime.SetPaused(true);
        Game.Host.Restart(quits);

        // Exactly one error shows that just one of the two signals was fired in each case.
        Assert.Single(Game.Host.TakeErrors());
        Assert.Equal(0.5f, Sound.MusicValue.Value);

        // The change is made before the throw. It can survive the restart only if saving comes
        // after the subscribers and is not stopped by the exception.
        void ChangeAndFail()
        {
            Sound.MusicValue.Value = 0.5f;
            throw new InvalidOperationException();
        }
    }

    /// <summary>
    /// The time away comes from the clock and not from local time: in the second case local time
    /// would give 90 − 3600 seconds, which is negative and would be reported as 0, as the third
    /// case is.
    /// </summary>
    [Theory]
    [InlineData(90, 0, "90")]
    [InlineData(90, -1, "90")] // the clocks went back an hour
    [InlineData(-500, 0, "0")]
    public void Resuming_reports_the_real_time_away(int seconds, int zoneHours, string expected)
    {
        List<string> story = [];
        Bus.Subscribe<ApplicationPauseSignal>(signal => story.Add(signal.PauseStatus ? "pause" : "resume"));
        Bus.Subscribe<UpdateTimeAfterFocusSignal>(signal => story.Add($"{signal.MinimizeTime}"));
        Game.Host.Advance(1);

        Game.Host.Runtime.SetPaused(true);
        Game.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Game.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(zoneHours), null, null);
        Game.Host.Runtime.SetPaused(false);

        Assert.Equal(["pause", "resume", expected], story);
    }

    [Fact]
    public void The_orientation_follows_the_shape_of_the_window()
    {
        var detector = new DetectRotateOrientation();
        Game.Host.Runtime.Scenes.Active.Add(detector);
        Assert.Equal(DeviceOrientation.Portrait, detector.state.Value);

        Game.Host.ScreenSize = new Vector2(960, 540);
        // 960 by 540 is wider than tall. The portrait value asserted above makes sure that this is
        // a change and not the starting value.
        Game.Host.Advance(0.15);

        Assert.Equal(DeviceOrientation.LandscapeLeft, detector.state.Value);
    }
}
