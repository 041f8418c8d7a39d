/*
 * Checks that saved text survives damage, a full disk and a folder without write permission, and
 * that preferences outlive a reload. Written saves versions one after another under the name
 * "save", and Read gets back the text that can still be read; both use a new StoredFile, so only
 * the file system carries anything over. Tests do their damage by writing raw bytes over "save"
 * between the two.
 */
using System.IO.Compression;

namespace Pelmar.Platform.Tests;

public sealed class StoredFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a folder, and
    /// Dispose removes it after each.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void No_cut_and_no_flipped_bit_ever_reads_as_another_text()
    {
        var newest = string.Concat(Enumerable.Range(0, 40).Select(n => $"turn {n};"));
        var whole = Written(new MemoryFileSystem(), "older", newest).Read("save");
        // The lengths run from 0 to one less than the whole, so the empty file is among the cuts
        // and the undamaged one is not.
        var cuts = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // One copy for each byte, with a single bit of that byte turned over.
        var flips = Enumerable
            .Range(0, whole.Length)
            .Select(at => whole.Select((b, i) => i == at ? (byte)(b ^ 4) : b).ToArray());

        foreach (var damaged in cuts.Concat(flips))
        {
            // Each round needs a new file system, because reading sets a damaged file aside and
            // would change what the next round finds.
            var files = Written(new MemoryFileSystem(), "older", newest);
            // Only flips keep the full length. They may still read as the newest text, but a cut
            // must fall back to "older".
            files.Write("save", damaged);

            // The header has bytes that mean nothing.
            Assert.Contains(Read(files), damaged.Length == whole.Length ? ["older", newest] : new[] { "older" });
        }
    }

    [Fact]
    public void On_disk_a_damaged_file_is_set_aside_and_outlives_later_saves()
    {
        var files = Written(new DiskFileSystem(folder.FullName), "first", "second");
        files.Write("save", "garbage"u8);

        Assert.Equal("first", Read(files));
        Written(files, "third", "fourth");

        Assert.Equal("fourth", Read(files));
        // The bytes are kept unchanged under a new name, where the two later saves did not
        // overwrite them.
        Assert.Equal("garbage"u8.ToArray(), files.Read("save.damaged-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_version_that_cannot_be_read_for_any_reason_is_set_aside_for_the_one_before(bool unpacksToTooMuch)
    {
        var files = Written(new MemoryFileSystem(), "older", "newest");
        if (unpacksToTooMuch)
        {
            var bomb = new MemoryStream();
            // The gzip stream must be closed before the bytes are taken, since it writes its last
            // part on closing. ToArray still works on the memory stream that is closed with it.
            using (var gzip = new GZipStream(bomb, CompressionLevel.Fastest))
                gzip.Write(new byte[StoredFile.LargestText + 1]);
            files.Write("save", bomb.ToArray());
        }

        // In one case the file is whole but the caller's parser refuses its text; in the other the
        // text is one byte over the limit once unpacked. Both must lead to the older version,
        // without the exception reaching the caller.
        Assert.True(
            new StoredFile(files, "save").TryRead(
                text => text == "newest" ? throw new FormatException() : text,
                out var read
            )
        );

        Assert.Equal("older", read);
        Assert.True(files.Exists("save.damaged-1"));
    }

    [Fact]
    public void A_full_disk_leaves_the_old_text_whole_and_is_named_until_a_write_works()
    {
        var files = Written(new MemoryFileSystem(), "old");
        var file = new StoredFile(files, "save");

        files.IsFull = true;

        Assert.False(file.Write("new"));
        Assert.Equal("old", Read(files));
        // Read used another StoredFile, so the failure is still the one this object met when
        // writing.
        Assert.Equal(WriteFailure.NoRoom, file.LastFailure);
        files.IsFull = false;
        Assert.True(file.Write("newer"));
        Assert.Null(file.LastFailure);
    }

    [Fact]
    public void A_folder_that_has_become_read_only_is_named_as_no_permission()
    {
        var files = Written(new DiskFileSystem(folder.FullName), "old");
        var file = new StoredFile(files, "save");

        using (new ReadOnlyFolder(folder))
            Assert.False(file.Write("new"));

        Assert.Equal(WriteFailure.NoPermission, file.LastFailure);
        Assert.Equal("old", Read(files));
    }

    [Fact]
    public void Preferences_outlive_the_app_once_saved_and_a_failed_save_is_tried_again()
    {
        var files = new MemoryFileSystem { IsFull = true };
        Preferences.Load(files);
        Preferences.Set("volume", 0.25f);
        Preferences.Set("language", "German");
        Preferences.Save();
        files.IsFull = false;
        // Nothing is set between the two saves, so a failed save must leave the changes marked as
        // unsaved.
        Preferences.Save();
        Preferences.Set("unsaved", true);

        Preferences.Load(files);

        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        // The stored value is a text, so asking for a number gives the caller's default.
        Assert.Equal(7, Preferences.GetInt("language", 7));
        Assert.False(Preferences.GetBool("unsaved"));
    }

    /// <summary>
    /// Returning T rather than the interface lets callers go on to use members such as IsFull.
    /// </summary>
    private static T Written<T>(T files, params string[] versions)
        where T : IFileSystem
    {
        Assert.All(versions, text => Assert.True(new StoredFile(files, "save").Write(text)));
        return files;
    }

    private static string? Read(IFileSystem files) =>
        new StoredFile(files, "save").TryRead(text => text, out var read) ? read : null;
}
