namespace Purrspire.Engine;

/// <summary>Why the save could not be written, in terms a player can act on.</summary>
public enum SaveFailure
{
    /// <summary>Something else went wrong; the log has the details.</summary>
    CannotWrite,

    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder or a file in it may not be written.</summary>
    NotAllowed,

    /// <summary>The folder was taken away from this copy of the game, and another copy now holds it.</summary>
    FolderTaken,
}

/// <summary>A save that could not be written, and why.</summary>
public sealed class SaveException(SaveFailure reason, string message, Exception? inner = null) : IOException(message, inner)
{
    public SaveFailure Reason { get; } = reason;

    /// <summary>Tells a disk full from a folder that may not be written, on every system.</summary>
    public static SaveFailure ReasonOf(Exception error) => error switch
    {
        SaveException known => known.Reason,
        UnauthorizedAccessException => SaveFailure.NotAllowed,
        IOException when IsDiskFull(error.HResult) => SaveFailure.DiskFull,
        IOException when error.Message.Contains("read-only", StringComparison.OrdinalIgnoreCase) => SaveFailure.NotAllowed,
        _ => SaveFailure.CannotWrite,
    };

    // ENOSPC and EDQUOT where the system's error number is passed on, and the two Windows codes for a full disk.
    private static bool IsDiskFull(int result) =>
        result is 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027);
}
