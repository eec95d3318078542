namespace Lumeric.Game.Screens.Win;

/// <summary>The maps from just after one reward up to the next reward. They may run past the last map and round again.</summary>
public readonly record struct RewardSegment(int Left, int Right, int MapCount)
{
    /// <summary>The segment that a map lies in. Where no map has a reward, it ends beyond them all.</summary>
    public static RewardSegment Around(int level, int mapCount, Func<int, bool> mapHasReward)
    {
        if (!Enumerable.Range(1, mapCount).Any(mapHasReward))
        {
            var first = level / mapCount * mapCount + 1;
            return new RewardSegment(first, first + mapCount, mapCount);
        }

        var previous = level - 1;
        while (previous > 0 && !mapHasReward(MapOf(previous))) previous--;

        var next = level;
        while (!mapHasReward(MapOf(next))) next++;

        return new RewardSegment(MapOf(previous) + 1, MapOf(next), mapCount);

        int MapOf(int number) => (number - 1) % mapCount + 1;
    }

    /// <summary>The share of the segment that is done once a map in it has been won.</summary>
    public float ProgressAt(int level)
    {
        var span = Right - Left + (Right < Left ? MapCount : 0);
        return (level - Left + 1f) / (span + 1);
    }
}
