/*
 * Boots the real game headless for engagement tests, with the highlight, tutorial and quest
 * installers added, over content that belongs to one test and can be edited. The rig is built on
 * the first use of Game or Host, so content edits have to come before that, or while a restart has
 * the game stopped. Tests needing other options call Start first.
 */
using Autofac;
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Tutorial;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Tests;
using Lumeric.Tests.Shared;

namespace Lumeric.Engagement.Tests;

/// <summary>The real meta-game with the tutorial and the quests switched on, and tables of the test's own.</summary>
public abstract class EngagementTest : IDisposable
{
    private readonly ContentCopy content = new();
    private MetaGameRig? game;

    /// <summary>
    /// Start builds a new rig at each call and Dispose releases only the last, so an explicit Start
    /// belongs before anything that reads Game or Host.
    /// </summary>
    protected MetaGameRig Game => game ?? Start();

    protected HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        content.Dispose();
        game?.Dispose();
    }

    protected MetaGameRig Start(bool loads = true, Action<ContainerBuilder>? install = null) => game = new MetaGameRig(
        new HeadlessOptions { ContentDirectory = content.Root },
        builder =>
        {
            builder.Install<HighlightInstaller>();
            builder.Install<PlovexFTUEInstaller>();
            builder.Install<PlovexQuestInstaller>();
            install?.Invoke(builder);
        },
        loads,
        [typeof(PlovexQuestInstaller).Assembly, typeof(EngagementTest).Assembly]);

    protected T Open<T>() where T : IScreenPresenter => Host.Run(Game.Screens.OpenScreen<T>());

    protected bool IsHeard(string sound) => Host.Audio.Voices.Any(voice => voice.Clip.Name == sound && !voice.IsStopped);

    protected void EditContent(string file, string from, string to) => content.Edit(file, text => text.Replace(from, to));

    /// <summary>Replaces the rows of a shipped table, for the next start.</summary>
    protected void WriteTable(string table, IEnumerable<string[]> rows) => content.Edit($"BlueprintData/{table}.csv", text =>
    {
        // Cells are quoted and their inner quotes doubled, so a condition that holds commas stays
        // one cell. The shipped header, the first line without a leading #, is kept because the
        // rows rely on its columns.
        var lines = rows.Select(cells => string.Join(',', cells.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")));
        return string.Join('\n', lines.Prepend(text.Split('\n').First(line => !line.StartsWith('#'))));
    });
}
