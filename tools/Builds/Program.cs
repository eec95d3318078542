/*
 * Judges a finished build by its files alone and answers through its exit code: 2 for unusable
 * arguments, 1 for a missing folder or a faulty build, 0 for a whole one. Faults go to standard
 * error and the closing summary to standard output, so a script can read them apart.
 */
using Lumeric.Builds;

// Checks a player's build without running it: Lumeric.Builds FOLDER RID CONTENT.
if (args is not [var folder, var rid, var content])
{
    Console.Error.WriteLine("Usage: FOLDER RID CONTENT, where CONTENT is the content folder that the build must carry.");
    return 2;
}

if (Platform.Named(rid) is not { } platform)
{
    Console.Error.WriteLine($"'{rid}' is not one of {string.Join(", ", Platform.ForPlayers.Select(known => known.Rid))}.");
    return 2;
}

if (!Directory.Exists(folder))
{
    Console.Error.WriteLine($"There is no build in {folder}.");
    return 1;
}

var faults = PlayerBuildCheck.Faults(folder, platform, content).ToList();
foreach (var fault in faults) Console.Error.WriteLine($"{rid}: {fault}");

var files = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).ToList();
var megabytes = files.Sum(file => file.Length) / 1e6;
Console.WriteLine($"{rid}: {(faults.Count == 0 ? "whole" : $"{faults.Count} faults")}, {files.Count} files, {megabytes:F0} MB in {folder}");
return faults.Count == 0 ? 0 : 1;
