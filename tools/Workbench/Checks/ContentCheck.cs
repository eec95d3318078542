using Lumeric.Desktop.Hosting;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.DataTables;
using Lumeric.Game.Composition;
using Lumeric.MetaGame.UserData;

namespace Lumeric.Workbench.Checks;

/// <summary>One kind of fault in the shipped files. <see cref="FindFaults"/> runs every class derived from this.</summary>
public abstract class ContentCheck
{
    /// <summary>
    /// Starts the game's services, loads the tables and runs every check. Each line names a file and its fault.
    /// </summary>
    public static List<string> FindFaults(HeadlessOptions options)
    {
        try
        {
            using var game = new HeadlessHost(LumericApp.Definition with { FirstScene = null }, options);
            game.Run(game.Resolve<UserDataManager>().LoadUserData());
            game.Run(game.Resolve<BlueprintReaderManager>().LoadBlueprint());
            var faults = Subclasses.CreateAll<ContentCheck>().SelectMany(check => check.Find(game)).ToList();
            return [.. faults.Concat(game.TakeErrors()).Distinct()];
        }
        catch (Exception failure) when (CommandLine.ReasonFor(failure) is { } reason)
        {
            return [reason.Message];
        }
    }

    protected abstract IEnumerable<string> Find(HeadlessHost game);

    protected static string Fault(string file, string fault) => new ContentException(file, fault).Message;

    /// <summary>A file that cannot be read at all is <see cref="AssetCheck"/>'s to report.</summary>
    protected static T? TryLoad<T>(Func<T> load) where T : class
    {
        try
        {
            return load();
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
