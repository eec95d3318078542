using Lumeric.Engine.Composition;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode;

/// <summary>Gives each test the real game from a fresh save, and a driver to play it with.</summary>
public abstract class MainModeTest : GameTest<HeadlessHost>
{
    protected GameDriver Driver => field ??= new GameDriver(Game);

    protected MainModeDriver Player => Driver.MainMode;

    protected static SolutionStroke[] SolutionOf(int level) => MapDefinition.Load(level).Solution;

    /// <summary>A stroke through x, y pairs, each a share of the drawing area.</summary>
    protected static SolutionStroke Stroke(params float[] coordinates) =>
        new() { Points = [.. coordinates.Chunk(2).Select(point => new Vector2(point))] };

    protected override HeadlessHost Start() => new(LumericApp.Definition);

    protected void DriveToFirstZone(int level)
    {
        Driver.StartLevel(level);
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
    }

    protected bool IsHeard(string sound) => Game.Audio.Voices.Any(voice => voice.Clip.Name == sound && !voice.IsStopped);

    protected List<LevelEndSignal> RecordEnds()
    {
        List<LevelEndSignal> ends = [];
        Game.Resolve<SignalBus>().Subscribe<LevelEndSignal>(ends.Add);
        return ends;
    }
}
