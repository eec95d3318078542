using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Replays;

/// <summary>The modes under the names that the command line and the reports give them.</summary>
internal static class GameModes
{
    public const string Main = "main";
    public const string Park = "park";

    private static readonly Dictionary<string, ILevelReplay> Replays = new()
    {
        [Main] = new MainModeReplay(),
        [Park] = new CarParkReplay(),
    };

    public static IEnumerable<string> Names => Replays.Keys;

    public static IEnumerable<int> LevelsOf(string mode) => Enumerable.Range(1, Replays[mode].LevelCount);

    /// <inheritdoc cref="ILevelReplay.Play"/>
    public static bool Play(GameDriver game, string mode, int level) => Replays[mode].Play(game, level);
}
