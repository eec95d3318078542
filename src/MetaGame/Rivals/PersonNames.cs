using Bogus;
using Bogus.DataSets;
using Lumeric.Engine.Hosting;

namespace Lumeric.MetaGame.Rivals;

/// <summary>Makes up the names of simulated rivals. The lists load on first use, and a seeded run repeats its names.</summary>
public static class PersonNames
{
    private const int StyleCount = 7;

    /// <summary>A name in any of the styles.</summary>
    public static string Next() => Next(Rng.Range(1, StyleCount + 1));

    /// <param name="style">From 1 to 7: the ways in which players write their names.</param>
    public static string Next(int style)
    {
        var names = Runtime.Current.System<Source>().Names;
        var first = names.FirstName();
        return style switch
        {
            1 => first,
            2 => $"{first} {names.LastName()}",
            3 => $"{first} {names.LastName()[0]}.",
            4 => $"{first[0]}. {names.LastName()}",
            5 => $"{first}{names.Random.Int(2, 99)}",
            6 => $"{first}_{names.LastName()[0]}".ToLowerInvariant(),
            7 => names.LastName(),
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
        };
    }

    private sealed class Source
    {
        public Name Names { get; } = new() { Random = new Randomizer(Rng.Source.Next()) };
    }
}
