using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumeric.Engine.Preferences;

/// <summary>
/// Holds the data folder for one game at a time, whatever becomes of the files in it. On Linux and macOS the folder itself
/// is locked, which needs no write access, so a read-only folder is held too; a lock on a file would end with the file's
/// deletion. On Windows an open file that is shared with nobody cannot be deleted, so a lock file serves, and a folder
/// that refuses to create it refuses every game's writes as well.
/// </summary>
internal static class FolderLock
{
    public const string WindowsFileName = "prefs.lock";

    private const int ReadOnly = 0;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;
    private const int Exclusive = 2;
    private const int NoWait = 4;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    /// <returns>What holds the folder until it is disposed; null where nothing can, and then nothing writes there.</returns>
    /// <exception cref="DataFolderInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The folder cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be opened.</exception>
    public static IDisposable? Take(string directory) =>
        OperatingSystem.IsWindows() ? TakeFile(directory) : TakeFolder(directory);

    private static FileStream? TakeFile(string directory)
    {
        var path = Path.Combine(directory, WindowsFileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderInUseException(directory, exception);
        }
        catch (UnauthorizedAccessException) when (!File.Exists(path))
        {
            return null;
        }
    }

    private static SafeFileHandle TakeFolder(string directory)
    {
        var closeOnExec = OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec;
        var folder = new SafeFileHandle((nint)Open(directory, ReadOnly | closeOnExec), ownsHandle: true);
        if (folder.IsInvalid)
            throw new IOException($"The folder cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");

        if (Flock(folder, Exclusive | NoWait) == 0) return folder;

        var error = Marshal.GetLastPInvokeError();
        if (error != (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock))
        {
            // A file system without locks, as some network shares are, is used unlocked, as the runtime uses files there.
            return folder;
        }

        folder.Dispose();
        throw new DataFolderInUseException(directory);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle descriptor, int operation);
}
