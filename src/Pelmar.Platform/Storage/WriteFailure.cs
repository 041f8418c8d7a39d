namespace Pelmar.Platform.Storage;

/// <summary>Why a file could not be written, told as what the player can do about it.</summary>
public enum WriteFailure
{
    Other,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or the file may not be written, or the disk is read-only.</summary>
    NoPermission,
}

public static class WriteFailures
{
    /// <summary>The error number of a full disk on Linux and macOS, which .NET gives as the failure's HResult.</summary>
    public const int NoSpaceLeft = 28;

    private const int ReadOnlyDisk = 30;

    private static readonly int QuotaExceeded = OperatingSystem.IsMacOS() ? 69 : 122;

    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <summary>The reason of a failure that an <see cref="IFileSystem"/> reported.</summary>
    public static WriteFailure Of(IOException failure) =>
        failure switch
        {
            { InnerException: UnauthorizedAccessException } => WriteFailure.NoPermission,
            { HResult: ReadOnlyDisk or WindowsWriteProtect } => WriteFailure.NoPermission,
            { HResult: NoSpaceLeft or WindowsDiskFull or WindowsHandleDiskFull } => WriteFailure.NoRoom,
            _ when failure.HResult == QuotaExceeded => WriteFailure.NoRoom,
            _ => WriteFailure.Other,
        };
}
