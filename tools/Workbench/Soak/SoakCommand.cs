/*
 * Builds the soak subcommand, which plays consecutive seeds with the same options and turns the
 * number of failed runs into the exit code. Each seed gets a run of its own. A SoakFault ends only
 * that seed's run, while any other exception leaves Run and stops the remaining seeds too.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;

namespace Lumeric.Workbench.Soak;

/// <summary>Runs a <see cref="SoakRun"/> for each seed, and prints one line about each.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = Positive("--seeds", "How many seeds to run, one after another.", 1);
        var minutes = Positive("--minutes", "The length of a run, in game time.", 30);
        var enable = CommandLine.EnableOption();
        var failingAds = new Option<bool>("--failing-ads")
        {
            Description = "Ads load slowly, don't fill and don't show, at random.",
        };
        var command = new Command("soak", "Plays at random, and fails on an error, a dead end, a leak or a broken screen flow.")
        {
            seed, seeds, minutes, enable, failingAds,
        };
        command.SetAction(given =>
        {
            var plan = new SoakPlan { Features = given.GetValue(enable) ?? [], AdsFail = given.GetValue(failingAds) };
            // Count has to test each element, so a failed seed doesn't keep later ones from
            // running. A first seed of 5 with 3 seeds plays 5, 6 and 7.
            var failed = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds))
                .Count(each => !Run(plan with { Seed = each }, given.GetValue(minutes)));
            return failed == 0 ? 0 : CommandLine.Failed;
        });
        return command;
    }

    private static Option<int> Positive(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => fallback };
        // Refuses 0 and below. Text that is no integer passes this check and is left to the
        // option's own parsing.
        option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static bool Run(SoakPlan plan, int minutes)
    {
        // Disposed only when the method returns, so the catch block can still read the host's
        // lines.
        using var run = new SoakRun(plan);
        try
        {
            run.Play(TimeSpan.FromMinutes(minutes));
            Console.WriteLine($"seed {plan.Seed} clean: {run.Summary}");
            return true;
        }
        catch (SoakFault fault)
        {
            // A new directory for each failure keeps one seed's log from overwriting another's.
            // SoakRun forgets the lines at the end of a round, so earlier rounds are not in it.
            var log = Path.Combine(Directory.CreateTempSubdirectory("lumeric-soak-").FullName, "last-round.log");
            File.WriteAllLines(log, run.Host.Lines.Select(line => line.Message));
            Console.WriteLine($"seed {plan.Seed} FAILED (see {log}): {fault.Message}");
            return false;
        }
    }
}
