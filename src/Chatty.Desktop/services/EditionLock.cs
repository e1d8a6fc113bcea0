namespace Chatty.Desktop;

/// <summary>Keeps a second copy of an edition away from its files. The system lets go of it however the process ends.</summary>
sealed class EditionLock(FileStream? file) : IDisposable
{
    // How Linux, macOS and Windows say that another process holds a file.
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Null when another copy has it. A folder that cannot be written needs no guarding, and the game runs all the same.</summary>
    public static EditionLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (DataFolder.IsFileTrouble(exception))
        {
            return exception.HResult == HeldElsewhere ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
