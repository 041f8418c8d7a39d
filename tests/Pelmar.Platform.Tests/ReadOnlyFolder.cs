using System.ComponentModel;
using System.Diagnostics;

namespace Pelmar.Platform.Tests;

/// <summary>
/// Takes away the right to add files to a folder, for as long as it is not disposed, and skips the test where that
/// cannot be done. Permission bits do not stop root, so as root the folder is made immutable, which leaves the files
/// in it writable, as a read-only folder does.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly DirectoryInfo folder;
    private readonly (string Command, string Give) undo;

    public ReadOnlyFolder(DirectoryInfo folder)
    {
        this.folder = folder;
        var (command, take, give) = Environment.IsPrivilegedProcess ? ("chattr", "+i", "-i") : ("chmod", "u-w", "u+w");
        Assert.SkipUnless(Run(command, take), $"{command} cannot make a folder read-only here.");
        undo = (command, give);
    }

    public void Dispose() => Run(undo.Command, undo.Give);

    private bool Run(string command, string change)
    {
        var start = new ProcessStartInfo(command, [change, folder.FullName]) { RedirectStandardError = true };
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
