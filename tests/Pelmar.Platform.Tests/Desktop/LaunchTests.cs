/*
 * Checks how the command line is parsed and how a data folder is locked against a second copy of
 * the game. Each test gets its own temporary folder, which `Dispose` deletes, so locks and write
 * bans on it must be released first.
 */
using Pelmar.Desktop;

namespace Pelmar.Platform.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-launch-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Options_override_the_folder_and_the_window() =>
        Assert.Equal(
            new LaunchOptions(folder.FullName, 540, 960),
            LaunchOptions.Parse(["--size", "540x960", "--data-dir", folder.FullName])
        );

    /// <summary>
    /// The trailing space makes `Split` yield an empty value, unlike the row where the value is
    /// missing. The last width is too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir ")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x0")]
    [InlineData("--size 99999999999x720")]
    public void A_bad_command_line_is_refused(string line) =>
        Assert.Throws<FormatException>(() => LaunchOptions.Parse(line.Split(' ')));

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (new DataFolderLock(folder.FullName))
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => new DataFolderLock(folder.FullName)).Message
            );

        // Succeeds because leaving the `using` released the first lock.
        new DataFolderLock(folder.FullName).Dispose();
    }

    [Fact]
    public void A_data_folder_that_has_become_read_only_is_named_as_the_trouble_though_its_lock_is_left()
    {
        // Leaves a lock file behind, so the next attempt meets an existing file in a folder that
        // takes no new ones.
        new DataFolderLock(folder.FullName).Dispose();

        using (new ReadOnlyFolder(folder))
            Assert.Contains(
                "cannot write",
                Assert.Throws<StartupException>(() => new DataFolderLock(folder.FullName)).Message
            );

        new DataFolderLock(folder.FullName).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named_as_the_trouble()
    {
        // A file already stands at this path, so no folder can be created there.
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot write", Assert.Throws<StartupException>(() => new DataFolderLock(file)).Message);
    }
}
