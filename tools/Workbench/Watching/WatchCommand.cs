/*
 * Adds the command that finds a test by name and runs it while a window shows its game. The name
 * must lead to exactly one scenario that isn't skipped; otherwise the reason or the candidates go
 * to the error output and nothing runs. The exit code is 0 only when the scenario ran without a
 * failure.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;

namespace Lumeric.Workbench.Watching;

/// <summary>Runs one test in a window, so that a failing one can be looked at. Its code is as under the test runner.</summary>
public static class WatchCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "The test's name, or a part of it." };
        var command = new Command("watch", "Runs one test in a window, at its real speed.") { name };
        command.SetAction(given => Watch(given.GetValue(name)!));
        return command;
    }

    private static int Watch(string name)
    {
        switch (new ScenarioCatalogue(TestAssemblies.Load()).Find(name))
        {
            case []:
                Console.Error.WriteLine($"No test's name contains '{name}'.");
                return CommandLine.Failed;
            // Has to stand before the next case, which matches any single scenario and would run a
            // skipped one.
            case [{ Skip: { } reason } skipped]:
                Console.Error.WriteLine($"{skipped.Name} is skipped: {reason}");
                return CommandLine.Failed;
            case [var scenario]:
                return Watch(scenario);
            case var several:
                Console.Error.WriteLine($"{several.Count} tests' names contain '{name}':");
                foreach (var scenario in several) Console.Error.WriteLine($"  {scenario.Name}");
                return CommandLine.Failed;
        }
    }

    private static int Watch(Scenario scenario)
    {
        IReadOnlyList<Exception> failures;
        // The window must exist before the run, since it hears of a host only as that host is
        // created. Closing it by hand ends the process there, so no verdict is printed.
        using (new WatchWindow()) failures = ScenarioRun.Run(scenario);

        foreach (var failure in failures) Console.Error.WriteLine(failure);
        Console.WriteLine($"{scenario.Name} {(failures.Count == 0 ? "passed" : "failed")}");
        return failures.Count == 0 ? 0 : CommandLine.Failed;
    }
}
