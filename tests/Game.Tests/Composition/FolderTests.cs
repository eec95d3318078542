using System.Reflection;
using Lumeric.Game.Composition;
using static Lumeric.Game.Tests.Composition.CompiledCode;

namespace Lumeric.Game.Tests.Composition;

/// <summary>
/// A project's top-level folders use each other one way. In the game: Composition on top, the screens above both modes,
/// and the modes apart, each standing on what they share. A folder that reached back up would tie every folder in between
/// to it. The few tangles that are the nature of the thing are named here, each with its reason, so that a new one fails
/// and a tangle that has come apart is taken off the list.
/// </summary>
public sealed class FolderTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Each checked project, by a type in it; the hub, whose uses both ways are left out of the count because it is there
    /// to see and be seen by everything; and the tangles that are kept, as the folders in each.
    /// </summary>
    private static readonly Dictionary<string, (Type Sample, string? Hub, string[][] Kept)> Projects = new()
    {
        ["Game"] = (typeof(LumericApp), null, []),
        ["Foundation"] = (typeof(Lumeric.Foundation.ScreenFlow.ScreenManager), null, []),
        ["Desktop"] = (typeof(Lumeric.Desktop.Rendering.OffscreenRenderer), null, []),
        ["MetaGame"] = (typeof(Lumeric.MetaGame.Home.PlovexHomeTapToPlayScreenPresenter), null,
        [
            // The tap-to-play home opens the game screen and the collection by presenter type, and each opens it again.
            ["Collection", "Gameplay", "Home"],
            // Adding a currency plays the flying coins, whose counter reads the inventory's balance.
            ["FlyingRewards", "Inventory"],
        ]),
        ["Engine"] = (typeof(Lumeric.Engine.Hosting.Runtime), "Hosting",
        [
            // A scene is a tree of nodes with a container, a component is injected from it, and scenes are assets.
            ["Assets", "Composition", "Objects", "Scenes"],
        ]),
    };

    [Theory]
    [InlineData("Game")]
    [InlineData("Foundation")]
    [InlineData("Desktop")]
    [InlineData("MetaGame")]
    [InlineData("Engine")]
    public void No_folder_reaches_back_into_a_folder_that_uses_it(string project)
    {
        var (sample, hub, kept) = Projects[project];
        var assembly = sample.Assembly;
        var uses = new Dictionary<string, Dictionary<string, string>>();
        foreach (var type in assembly.GetTypes())
        {
            // The executable's entry point stands outside every folder.
            if (FolderOf(type, assembly, project) is not { } from || from == hub) continue;
            foreach (var used in UsedBy(type))
            {
                if (FolderOf(used, assembly, project) is not { } to || to == from || to == hub) continue;
                var edges = uses.TryGetValue(from, out var found) ? found : uses[from] = [];
                edges.TryAdd(to, $"{Outermost(type).Name} uses {Outermost(used).Name}");
            }
        }

        var faults = uses
            .SelectMany(pair => pair.Value.Keys.Select(to => (From: pair.Key, To: to)))
            .Where(edge => string.CompareOrdinal(edge.From, edge.To) < 0 && Reaches(uses, edge.To, edge.From))
            .Where(edge => !kept.Any(tangle => tangle.Contains(edge.From) && tangle.Contains(edge.To)))
            .Select(edge => $"{edge.From} and {edge.To} reach each other, one way as {uses[edge.From][edge.To]}")
            .Concat(kept
                .Where(tangle => tangle.Any(folder => tangle.Any(other => !Reaches(uses, folder, other))))
                .Select(tangle => $"{string.Join(", ", tangle)} no longer reach each other: take them off the list"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static bool Reaches(Dictionary<string, Dictionary<string, string>> uses, string from, string to)
    {
        var seen = new HashSet<string>();
        var next = new Stack<string>([from]);
        while (next.TryPop(out var folder))
        {
            if (folder == to) return true;
            if (!seen.Add(folder) || !uses.TryGetValue(folder, out var edges)) continue;
            foreach (var used in edges.Keys) next.Push(used);
        }

        return false;
    }

    /// <summary>The first namespace below the project's, "" for the project's own, or null for a type from elsewhere.</summary>
    private static string? FolderOf(Type type, Assembly project, string projectName)
    {
        type = Outermost(type);
        if (type.IsGenericParameter || type.Assembly != project || type.Namespace is not { } name) return null;
        var root = "Lumeric." + projectName;
        return name == root ? "" : name.StartsWith(root + '.') ? name[(root.Length + 1)..].Split('.')[0] : null;
    }

    /// <summary>The types in a type's signatures, attributes and method bodies, with their type arguments.</summary>
    private static IEnumerable<Type> UsedBy(Type type)
    {
        IEnumerable<Type> used = [type.BaseType!, .. type.GetInterfaces(), .. Attributes(type.CustomAttributes)];
        used = used.Concat(type.GetFields(Declared).Select(field => field.FieldType));
        used = used.Concat(type.GetProperties(Declared).Select(property => property.PropertyType));
        foreach (var method in DeclaredBy(type))
        {
            used = used.Concat(method.GetParameters().Select(parameter => parameter.ParameterType));
            if (method is MethodInfo info) used = used.Append(info.ReturnType);
            if (method.GetMethodBody() is { } body)
                used = used.Concat(body.LocalVariables.Select(local => local.LocalType)).Concat(InBody(method));
        }

        return used.Where(found => found is not null).SelectMany(WithArguments);
    }

    private static IEnumerable<Type> Attributes(IEnumerable<CustomAttributeData> attributes) =>
        attributes.Select(attribute => attribute.AttributeType);

    private static IEnumerable<Type> WithArguments(Type type) => type.IsGenericType
        ? type.GetGenericArguments().SelectMany(WithArguments).Prepend(type)
        : [type];

    private static IEnumerable<Type> InBody(MethodBase method)
    {
        foreach (var member in MembersIn(method))
        {
            if (member is Type found) yield return found;
            else if (member.DeclaringType is { } owner) yield return owner;
            if (member is FieldInfo field) yield return field.FieldType;
            if (member is MethodInfo called && called.IsGenericMethod)
                foreach (var argument in called.GetGenericArguments()) yield return argument;
        }
    }
}
