using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests;

/// <summary>Gives each test the real game from a fresh save, and a driver to play it with.</summary>
public abstract class WholeGameTest : GameTest<HeadlessHost>
{
    private GameDriver? driver;

    /// <summary>Slow frames and uneven ones, each with a steady hand and with a wobbling one.</summary>
    public static TheoryData<float, float, int?> RoughConditions => new()
    {
        { 1 / 30f, 1 / 30f, null },
        { 0.005f, 0.055f, null },
        { 1 / 30f, 1 / 30f, 1 },
        { 0.005f, 0.055f, 2 },
    };

    /// <summary>
    /// Windows that a game of 540 × 960 may be resized to: smaller, larger, too wide or too narrow for the game, which then
    /// gets bars, and the same window on a display of twice the density.
    /// </summary>
    public static TheoryData<float, float, float> WindowResizes => new()
    {
        { 300, 700, 1 },
        { 720, 1280, 1 },
        { 1200, 700, 1 },
        { 360, 1000, 1 },
        { 540, 960, 2 },
    };

    /// <summary>Read when the game starts, which is when the test first touches it.</summary>
    protected HeadlessOptions Options { get; set; } = new();

    protected GameDriver Driver => driver ??= new GameDriver(Game);

    protected MainModeDriver Player => Driver.MainMode;

    protected CarParkDriver Park => Driver.CarPark;

    protected PlovexLevelDataController MainLevels => Game.Resolve<PlovexLevelDataController>();

    protected PlovexInventoryDataController Inventory => Game.Resolve<PlovexInventoryDataController>();

    protected CarInventoryController Cars => Game.Resolve<CarInventoryController>();

    protected int Coins => Inventory.GetCurrencyValue();

    /// <summary>Those of the running level, which have not been paid yet.</summary>
    protected int EarnedCoins => Game.Resolve<CacheLocalData>().EarnedCoin;

    /// <summary>Every text on the current screen.</summary>
    protected IEnumerable<string> Texts =>
        Driver.Screen!.CurrentTransform.GetComponentsInChildren<Label>().Select(label => label.Text);

    protected override HeadlessHost Start() => new(LumericApp.Definition, Options);

    /// <inheritdoc cref="Options"/>
    protected void Enable(params IReadOnlyCollection<string> features) =>
        Options = Options with { Launch = new() { Enabled = features } };

    /// <summary>Starts the game again. A driver listens to one run, so the next gets a new one.</summary>
    protected void Restart(bool quitFirst = true, Action? whileStopped = null)
    {
        Game.Restart(quitFirst, whileStopped);
        driver = null;
    }

    /// <summary>Plays on under one row of <see cref="RoughConditions"/>.</summary>
    protected void Roughen(float shortestFrame, float longestFrame, int? wobbleSeed)
    {
        var random = new Random(1);
        Game.FrameTime = () => float.Lerp(shortestFrame, longestFrame, random.NextSingle());
        Driver.Hand = new Hand(wobbleSeed);
    }

    protected void Tap(string button) => Driver.Pointer.Tap(button);

    protected bool IsHeard(string sound) => Game.Audio.Voices.Any(voice => voice.Clip.Name == sound && !voice.IsStopped);

    /// <summary>A list that collects every signal of a class from now on.</summary>
    protected List<T> Record<T>()
    {
        List<T> signals = [];
        Game.Resolve<SignalBus>().Subscribe<T>(signals.Add);
        return signals;
    }
}
