using Bogus;
using Bogus.DataSets;

namespace Lumeric.MetaGame.Rivals;

/// <summary>
/// Makes up the names of simulated rivals, one source for the game. The lists load on first use, and a seeded run repeats
/// its names.
/// </summary>
public sealed class PersonNames
{
    private const int StyleCount = 7;

    // Seeded from the game's generator when the first name is asked for, not when the game starts, so that the draws
    // before it stay where they are.
    private Name? names;

    private Name Names => names ??= new() { Random = new Randomizer(Rng.Source.Next()) };

    /// <summary>A name in any of the styles.</summary>
    public string Next() => Next(Rng.Range(1, StyleCount + 1));

    /// <param name="style">From 1 to 7: the ways in which players write their names.</param>
    public string Next(int style)
    {
        var first = Names.FirstName();
        return style switch
        {
            1 => first,
            2 => $"{first} {Names.LastName()}",
            3 => $"{first} {Names.LastName()[0]}.",
            4 => $"{first[0]}. {Names.LastName()}",
            5 => $"{first}{Names.Random.Int(2, 99)}",
            6 => $"{first}_{Names.LastName()[0]}".ToLowerInvariant(),
            7 => Names.LastName(),
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
        };
    }
}
