namespace Lumeric.Desktop.Rendering.UI;

/// <summary>
/// The pictures that a frame is about to need and that aren't painted yet. They are painted side by side, on workers, and
/// then handed over in the order in which they were noted.
/// </summary>
internal sealed class PaintQueue<TKey, TPicture>(Func<TKey, TPicture> paint)
    where TKey : IEquatable<TKey>
{
    private readonly List<TKey> noted = [];
    private TPicture[] painted = [];

    public bool IsEmpty => noted.Count == 0;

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

    /// <summary>Paints what was noted. Any thread may call this.</summary>
    public void Paint()
    {
        var pictures = new TPicture[noted.Count];
        Parallel.For(0, noted.Count, i => pictures[i] = paint(noted[i]));
        painted = pictures;
    }

    /// <summary>Hands over each picture that <see cref="Paint"/> painted, and starts afresh.</summary>
    public void Drain(Action<TKey, TPicture> take)
    {
        for (var i = 0; i < painted.Length; i++) take(noted[i], painted[i]);

        noted.Clear();
        painted = [];
    }
}
