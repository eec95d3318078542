namespace Lumeric.Engine.Preferences;

/// <summary>What stops the store's file from being written, in the terms a player can act on.</summary>
public enum SaveFault
{
    DiskFull,
    ReadOnly,
    FolderGone,
    PathTaken,
    Other,
}

/// <summary>Why the last write of the store's file failed, and where it was to go.</summary>
public sealed record SaveFailure(SaveFault Fault, string Folder, string Message)
{
    // The codes of a full disk or quota: ENOSPC and EDQUOT on Linux (EDQUOT is 69 on macOS), and Windows' disk-full errors.
    private static readonly int[] DiskFullCodes = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EROFS on Linux and macOS, and Windows' write-protected medium.
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    /// <summary>One line of why, in plain words.</summary>
    public string Reason => Fault switch
    {
        SaveFault.DiskFull => "The disk is full.",
        SaveFault.ReadOnly => "The folder is read-only.",
        SaveFault.FolderGone => "The folder is gone.",
        SaveFault.PathTaken => $"Something else stands where {PreferenceStore.FileName} goes.",
        _ => Message,
    };

    /// <summary>Names the fault behind <paramref name="exception"/>, looking at the folder as it stands now.</summary>
    internal static SaveFailure Of(Exception exception, string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        return new(FaultOf(exception, file, folder), folder, exception.Message);
    }

    /// <summary>
    /// A folder where the file, its temporary or its last good copy goes, which refuses even an account that may write
    /// anything; null if there is none.
    /// </summary>
    internal static string? FolderInTheWay(string file) =>
        ((string[])[file, file + PreferenceStore.WritingSuffix, file + PreferenceStore.LastGoodSuffix])
        .FirstOrDefault(Directory.Exists);

    private static SaveFault FaultOf(Exception exception, string file, string folder)
    {
        if (!Directory.Exists(folder)) return SaveFault.FolderGone;

        if (FolderInTheWay(file) is not null) return SaveFault.PathTaken;
        if (DiskFullCodes.Contains(exception.HResult)) return SaveFault.DiskFull;
        if (exception is UnauthorizedAccessException || ReadOnlyCodes.Contains(exception.HResult)) return SaveFault.ReadOnly;
        return SaveFault.Other;
    }
}
