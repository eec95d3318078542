namespace Lumeric.Engine.Preferences;

/// <summary>
/// One write of the store's file, as it ended. <see cref="Content"/> is what was written; after a success the file holds
/// exactly that. <see cref="Sequence"/> counts the contents handed to the writer, so a later attempt has a larger one.
/// </summary>
public sealed record SaveAttempt(long Sequence, byte[] Content, Exception? Failure)
{
    public bool Succeeded => Failure is null;
}
