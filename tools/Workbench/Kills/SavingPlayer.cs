using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// The game that is killed: it wins level after level in both modes and pauses now and then, so that it saves often. After
/// every write that has reached the disk and changed its progress, it prints what the save now holds.
/// </summary>
public static class SavingPlayer
{
    private const int PauseOneIn = 3;

    public static int Play(string dataDirectory, int seed)
    {
        var random = new Random(seed);
        using var host = new HeadlessHost(LumericApp.Definition, new() { DataDirectory = dataDirectory, Seed = seed });
        var reported = SavedProgress.Read(dataDirectory);
        host.Runtime.Preferences.Written += write =>
        {
            if (write.Succeeded && SavedProgress.Of(SavedRecords.Parse(write.Content)) is var saved && saved != reported)
                Console.WriteLine((reported = saved).ToLine());
        };

        var pilot = new Pilot(new GameDriver(host), random);
        while (true)
        {
            pilot.WinLevel();
            if (random.Next(PauseOneIn) > 0) continue;

            host.Runtime.SetPaused(true);
            host.Step();
            host.Runtime.SetPaused(false);
        }
    }
}
