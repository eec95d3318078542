namespace Lumeric.Services.Ads;

internal static class Callback
{
    /// <summary>
    /// Clears a caller's callback and runs it. Its failure is only logged, because the signals that follow are what gives
    /// the player their input back.
    /// </summary>
    public static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        if (callback is not null) Log.Guard(callback);
    }
}
