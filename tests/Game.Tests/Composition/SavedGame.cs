using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Composition;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;
using Newtonsoft.Json.Linq;

namespace Lumeric.Game.Tests.Composition;

/// <summary>The data folder of a player who is some way into both modes, for a test to damage and then to play on.</summary>
internal sealed class SavedGame : IDisposable
{
    public const int Level = 7;
    public const int CarParkLevel = 2;
    public const int Coins = 30;

    private static readonly LaunchOptions Launch = new() { Enabled = ["quests", "racing"] };
    // Played once for every test that starts from it, whichever class asks first.
    private static readonly Lazy<string> GoodText = new(PlayUpToSave);

    private readonly LaunchOptions launch;

    private HeadlessHost? host;
    private GameDriver? game;

    /// <param name="features">Switched on besides those that have saved records.</param>
    public SavedGame(params string[] features)
    {
        launch = new() { Enabled = [.. Launch.Enabled, .. features] };
        File.WriteAllText(Prefs, GoodText.Value);
        File.WriteAllText($"{Prefs}.bak", GoodText.Value);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("lumeric-save-").FullName;

    public string Prefs => Path.Combine(Folder, "prefs.json");

    /// <summary>Started on first use, or by <see cref="StartForOneFrame"/>.</summary>
    public GameDriver Game => game ?? Start();

    public (int Level, int CarParkLevel, int Coins) Progress => (
        Game.Get<PlovexLevelDataController>().CurrentLevel,
        Game.Get<PlovexCarParkLevelDataController>().CurrentLevel,
        Game.Get<PlovexInventoryDataController>().GetCurrencyValue());

    /// <summary>Puts a piece of JSON at a path in a saved record, and answers the record's new text.</summary>
    public string Edit(string record, string path, string json)
    {
        var prefs = JObject.Parse(File.ReadAllText(Prefs));
        var content = JObject.Parse((string)prefs[$"LD-{record}"]!);
        content.SelectToken(path, errorWhenNoMatch: true)!.Replace(JToken.Parse(json));
        prefs[$"LD-{record}"] = content.ToString();
        File.WriteAllText(Prefs, prefs.ToString());
        return content.ToString();
    }

    /// <summary>Puts a piece of JSON under a key of the saved file, as a hand that edits the file would.</summary>
    public void Put(string key, string json)
    {
        var prefs = JObject.Parse(File.ReadAllText(Prefs));
        prefs[key] = JToken.Parse(json);
        File.WriteAllText(Prefs, prefs.ToString());
    }

    /// <summary>Looks into the garage and at the race, wins a main level and comes home. Any further error fails it.</summary>
    public void PlayOn()
    {
        var pilot = new Pilot(Game, new Random(1));
        pilot.GoHome();
        foreach (var button in (string[])["ShopButton", "btnRace"])
        {
            Game.Pointer.Tap(button);
            pilot.GoHome();
        }

        Game.Pointer.Tap("TaptoplayButton");
        pilot.WinLevel();
        pilot.GoHome();
    }

    public void PlayCarPark()
    {
        Game.Pointer.Tap("btnChallenge");
        new Pilot(Game, new Random(1)).WinLevel();
    }

    public void Dispose()
    {
        try
        {
            host?.Dispose();
        }
        finally
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>Starts the game and runs only its first frame, for a test of what the player sees from the start.</summary>
    public GameDriver StartForOneFrame()
    {
        host = new HeadlessHost(LumericApp.Definition, new() { DataDirectory = Folder, Launch = launch });
        game = new GameDriver(host);
        host.Step();
        return game;
    }

    private GameDriver Start()
    {
        var started = StartForOneFrame();
        started.Host.RunUntil(() => started.Host.Runtime.Scenes.Active.Name == PlayScenes.Main);
        return started;
    }

    private static string PlayUpToSave()
    {
        using var first = new HeadlessHost(LumericApp.Definition, new() { Launch = Launch });
        var game = new GameDriver(first);
        game.StartLevel(Level - 1);
        var pilot = new Pilot(game, new Random(1));
        pilot.WinLevel();
        pilot.GoHome();
        game.Pointer.Tap("btnRace");
        pilot.GoHome();
        game.Get<PlovexCarParkLevelDataController>().PassCurrentLevel();
        game.Get<PlovexInventoryDataController>().UpdateCurrency(Coins);
        first.Runtime.Quit();
        return File.ReadAllText(Path.Combine(first.DataDirectory, "prefs.json"));
    }
}
