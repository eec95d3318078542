using System.CommandLine;
using System.CommandLine.Parsing;
using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;

namespace Lumeric.Desktop.Hosting;

/// <summary>The options and the manners that the game and its tools share.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    public static Option<PixelSize?> SizeOption(string description) =>
        new("--size") { HelpName = "WxH", Description = description, CustomParser = ParseSize };

    public static Option<string[]> EnableOption() => new("--enable")
    {
        HelpName = string.Join(',', LumericApp.OptionalFeatures),
        Description = "Switches on any of these features; all are off by default.",
        CustomParser = ParseFeatures,
    };

    /// <summary>Runs a command. A bad option or a <see cref="StartupException"/> ends in one line and a failing code.</summary>
    public static int Run(RootCommand command, string[] arguments) => Run(command.Parse(arguments));

    /// <inheritdoc cref="Run(RootCommand, string[])"/>
    /// <param name="tell">Also given the start-up fault, after its line, to tell it where nobody reads the terminal.</param>
    public static int Run(ParseResult given, Action<StartupException>? tell = null)
    {
        if (given.Errors is [var first, ..]) return Fail($"{first.Message} See --help.", BadUsage);

        try
        {
            // The game handles signals itself, because it saves before it ends.
            return given.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception failure) when (ReasonFor(failure) is { } reason)
        {
            Fail(reason.Message, Failed);
            tell?.Invoke(reason);
            return Failed;
        }
    }

    /// <summary>The start-up fault behind a failure, if any; the container wraps what a constructor throws.</summary>
    public static StartupException? ReasonFor(Exception? failure) =>
        failure is null ? null : failure as StartupException ?? ReasonFor(failure.InnerException);

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"{RootCommand.ExecutableName}: {message}");
        return exitCode;
    }

    private static PixelSize? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height]) return new PixelSize(width, height);

        given.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    private static string[] ParseFeatures(ArgumentResult given)
    {
        string[] names = [.. given.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))];
        if (names.Except(LumericApp.OptionalFeatures).FirstOrDefault() is { } unknown)
            given.AddError($"'{unknown}' is not one of {string.Join(", ", LumericApp.OptionalFeatures)}.");

        return names;
    }
}
