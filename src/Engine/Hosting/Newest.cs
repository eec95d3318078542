namespace Lumeric.Engine.Hosting;

/// <summary>
/// The newest instance of a service in the current game, which the service publishes as it is made, for the static
/// <c>Instance</c> through which code outside the container reaches it. Each game has its own.
/// </summary>
public static class Newest<T> where T : class
{
    private static readonly GameLocal<T> Local = new();

    /// <summary>Null until the current game has made one, and with no game current.</summary>
    public static T? Value => Local.Value;

    /// <exception cref="InvalidOperationException">No game is running.</exception>
    public static void Publish(T instance) => Local.Value = instance;
}
