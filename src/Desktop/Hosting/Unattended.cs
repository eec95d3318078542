namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Whether nobody watches this run, so that nothing may wait for a person: then the game shows no dialog. The Workbench
/// and the tests set <see cref="Variable"/> for each game that they start, and so may any script; CI sets CI.
/// </summary>
public static class Unattended
{
    public const string Variable = "LUMERIC_UNATTENDED";

    public static bool IsSo => IsSet(Variable) || IsSet("CI");

    private static bool IsSet(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value && value != "0" && value != "false";
}
