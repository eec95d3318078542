/*
 * Offers the content checks as the `check` command: each fault goes to standard error, their count
 * to standard output, and a single fault is enough to make the command fail.
 */
using System.CommandLine;
using Lumeric.Desktop.Hosting;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Checks;

public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads all content, and names each broken file and its fault.");
        command.SetAction(_ =>
        {
            var faults = ContentCheck.FindFaults(new HeadlessOptions());
            foreach (var fault in faults) Console.Error.WriteLine(fault);
            Console.WriteLine($"{faults.Count} faults");
            return faults.Count == 0 ? 0 : CommandLine.Failed;
        });
        return command;
    }
}
