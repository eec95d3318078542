namespace Lumeric.Workbench.Soak;

/// <summary>What the running game holds. The map and its car are left out of the counts, since levels differ in size.</summary>
/// <param name="Objects">Outside the screens' views.</param>
/// <param name="ViewObjects">A scene keeps each view from its first opening on.</param>
/// <param name="Remains">Scenes, maps and cars that were destroyed and are still referred to.</param>
/// <param name="GlResources">0 in a run that isn't drawn.</param>
public sealed record Census(
    int Objects, int ViewObjects, int Subscriptions, int Tweens, int Waits, int Remains, int GlResources, int Kilobytes)
{
    public override string ToString() =>
        $"{Objects}+{ViewObjects} objects, {Subscriptions} subscriptions, {Tweens} tweens, {Waits} waits, {Remains} remains, "
        + (GlResources > 0 ? $"{GlResources} GL resources, " : "") + $"{Kilobytes / 1024f:0.0} MB";
}
