/*
 * Builds the shots command and runs it: each chosen set plays in a game of its own, and its
 * pictures go to a folder named after it. Run picks the sets and opens one renderer for them all;
 * Shoot starts the game and opens the album; Take lets the set play and catches what it throws.
 * One set's failure doesn't stop the rest, and pictures taken before it still reach the contact
 * sheet, but the exit code then reports failure.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Text.Json;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Rendering;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Shots;

/// <summary>Renders the <see cref="ShotSet"/>s to PNG files, with a contact sheet for each.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        // The help text lists the sets, so each of them is constructed as soon as the command is
        // created, even if it never runs.
        var only = new Option<string>("--only")
        {
            HelpName = "PATTERN",
            Description = $"SET or SET/PICTURE, with * for any text. The sets are {string.Join(", ", Sets().Select(NameOf))}.",
        };
        var size = CommandLine.SizeOption("The screen's size; 540x960 by default.");
        var enable = CommandLine.EnableOption();

        var command = new Command("shots", "Renders every screen, car and level to PNG.") { directory, only, size, enable };
        command.SetAction(given =>
        {
            var options = new HeadlessOptions { Launch = new() { Enabled = given.GetValue(enable) ?? [] } };
            if (given.GetValue(size) is { } screen) options = options with { ScreenSize = Viewport.Fit(screen).Size.ToVector2() };
            return Run(given.GetRequiredValue(directory).FullName, given.GetValue(only) ?? "*", options);
        });
        return command;
    }

    private static int Run(string directory, string pattern, HeadlessOptions options)
    {
        // "car-park/a*" gives the set pattern "car-park" and the picture pattern "a*"; without a
        // slash there is only one part, and the picture pattern falls back to "*".
        var patterns = pattern.Split('/', 2);
        var sets = Sets().Where(set => FileSystemName.MatchesSimpleExpression(patterns[0], NameOf(set))).ToArray();
        using var renderer = new OffscreenRenderer();
        var (pictures, failures) = (0, 0);
        foreach (var set in sets)
        {
            var folder = Path.Combine(directory, NameOf(set));
            var picturePattern = patterns.ElementAtOrDefault(1) ?? "*";
            var (files, isComplete) = Shoot(set, options, game => new Album(game, renderer, folder, picturePattern));
            if (!isComplete) failures++;

            pictures += files.Count;
            foreach (var sheet in ContactSheet.Write(files, folder)) Console.WriteLine(sheet);
        }

        Console.WriteLine($"{pictures} pictures, {failures} sets failed");
        // A pattern that matches nothing yields 0 pictures and so counts as a failure.
        return pictures > 0 && failures == 0 ? 0 : CommandLine.Failed;
    }

    private static (IReadOnlyList<string> Files, bool IsComplete) Shoot(
        ShotSet set, HeadlessOptions options, Func<HeadlessHost, Album> openAlbum)
    {
        var launch = options.Launch with { Enabled = [.. options.Launch.Enabled.Union(set.Features)] };
        Album? album = null;
        try
        {
            // The game is disposed of inside the try, so an error thrown there marks the set as
            // failed too. A new clock for each game keeps the sets from sharing one.
            using var game = new HeadlessHost(set.App, options with { Launch = launch, Clock = new() });
            album = openAlbum(game);
            Take(set, game, album);
            return (album.Files, true);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(set)} failed: {failure}");
            return (album?.Files ?? [], false);
        }
    }

    private static void Take(ShotSet set, HeadlessHost game, Album album)
    {
        try
        {
            set.Take(game, album);
        }
        catch (Exception failure)
        {
            // The host reports it together with the errors that led up to it; the picture shows where the game stood.
            Log.Exception(failure);
            album.Capture("failed");
        }
    }

    private static IEnumerable<ShotSet> Sets() => Subclasses.CreateAll<ShotSet>().OrderBy(NameOf, StringComparer.Ordinal);

    /// <summary>
    /// StartUpShots becomes StartUp and then "start-up".
    /// </summary>
    private static string NameOf(ShotSet set) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(set.GetType().Name.Replace("Shots", ""));
}
