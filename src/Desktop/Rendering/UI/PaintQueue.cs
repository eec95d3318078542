namespace Lumeric.Desktop.Rendering.UI;

/// <summary>
/// The pictures that a frame is about to need and that aren't painted yet. They are painted side by side, on workers, and
/// handed over in the order in which they were noted.
/// </summary>
/// <param name="texels">About how large a picture will be.</param>
internal sealed class PaintQueue<TKey, TPicture>(Func<TKey, TPicture> paint, Func<TKey, int> texels)
    where TKey : IEquatable<TKey>
{
    // What may wait at once to be handed over: painted pictures are held in memory until then.
    private const int TexelsAtOnce = 1 << 19;

    private readonly List<TKey> noted = [];

    /// <summary>Notes a picture once, however often it is asked for.</summary>
    public void Note(TKey key)
    {
        // A loop rather than a lambda: every frame notes what it draws, and that must not allocate.
        foreach (var other in noted)
        {
            if (other.Equals(key)) return;
        }

        noted.Add(key);
    }

    /// <summary>Paints what was noted, hands each picture over, and starts afresh.</summary>
    public void Drain(Action<TKey, TPicture> take)
    {
        for (var first = 0; first < noted.Count;)
        {
            var end = first + 1;
            for (var size = texels(noted[first]); end < noted.Count && size + texels(noted[end]) <= TexelsAtOnce; end++)
                size += texels(noted[end]);

            var pictures = new TPicture[end - first];
            var start = first;
            Parallel.For(start, end, i => pictures[i - start] = paint(noted[i]));
            for (var i = start; i < end; i++) take(noted[i], pictures[i - start]);

            first = end;
        }

        noted.Clear();
    }
}
