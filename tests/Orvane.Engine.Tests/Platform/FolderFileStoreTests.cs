/*
 * Runs FolderFileStore and SingleInstanceLock against a real temporary folder. The store gets a
 * subfolder that does not exist at first, so the tests can see when it is made and whether
 * anything lands beside it. Failures are forced by putting folders or links where a file should
 * go, and the outcome is checked on the disk as well as through the store.
 */
namespace Orvane.Engine.Tests;

public sealed class FolderFileStoreTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("orvane-store-");

    /// <summary>
    /// Only names the folder; tests that place something in it before the first upload create it
    /// themselves.
    /// </summary>
    private string Folder => Path.Combine(root.FullName, "store");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public async Task Files_are_stored_replaced_and_deleted_by_name()
    {
        var store = new FolderFileStore(Folder);
        // Asking and deleting must both work while the store's folder does not exist yet.
        Assert.False(await store.ExistsAsync("Save"));
        await store.DeleteAsync("Save");

        await store.UploadAsync("Save", [1, 2, 3]);
        await store.UploadAsync("Save", [4]);
        // A second store reads the file, so the bytes must come from the disk and not from the
        // first one's memory. The single byte shows that the longer content was replaced, not
        // overwritten at its start.
        Assert.Equal([4], await new FolderFileStore(Folder).DownloadAsync("Save"));

        await store.DeleteAsync("Save");
        Assert.Empty(Directory.GetFiles(Folder));
        await Assert.ThrowsAsync<FileNotFoundException>(() => store.DownloadAsync("Save"));
    }

    [Fact]
    public async Task An_upload_that_cannot_be_written_leaves_the_old_file_whole()
    {
        var store = new FolderFileStore(Folder);
        await store.UploadAsync("Save", [1, 2, 3]);
        // An upload writes under this name before it replaces Save, so a folder standing there
        // stops it while the old file is still untouched.
        Directory.CreateDirectory(Path.Combine(Folder, "Save.new"));

        // The kind of error for opening a folder as a file varies; IOException and
        // UnauthorizedAccessException are both SystemExceptions.
        await Assert.ThrowsAnyAsync<SystemException>(() => store.UploadAsync("Save", [4]));
        Assert.Equal([1, 2, 3], await store.DownloadAsync("Save"));
    }

    [Fact]
    public async Task A_write_that_fails_at_the_rename_leaves_no_partial_file_and_a_good_one_flushes_the_folder()
    {
        var flushed = new List<string>();
        var store = new FolderFileStore(Folder) { FlushFolder = flushed.Add };
        // Here the folder has the final name, so the new file can be written and only the rename
        // fails. The listing below then shows that the written file was removed again.
        Directory.CreateDirectory(Path.Combine(Folder, "Save"));

        await Assert.ThrowsAnyAsync<IOException>(() => store.UploadAsync("Save", [4]));
        Assert.Equal(["Save"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
        Assert.Empty(flushed);

        await store.UploadAsync("Other", [5]);
        // One successful upload flushes once, and passes the full path of the folder.
        Assert.Equal([Path.GetFullPath(Folder)], flushed);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a link to a folder")]
    public async Task What_stands_under_a_name_but_is_no_file_is_refused_as_data_and_can_be_moved_aside(string what)
    {
        var store = new FolderFileStore(Folder);
        string path = Path.Combine(Folder, "Save");
        Directory.CreateDirectory(Path.Combine(Folder, "elsewhere"));
        if (what == "a folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.Combine(Folder, what == "a link to nowhere" ? "nowhere" : "elsewhere"));

        // Existing means that the name is taken, not that it can be read, so even a link without a
        // target counts.
        Assert.True(await store.ExistsAsync("Save"));
        await Assert.ThrowsAsync<InvalidDataException>(() => store.SizeAsync("Save"));
        await Assert.ThrowsAsync<InvalidDataException>(() => store.DownloadAsync("Save"));
        // Moving works on whatever holds the name, which makes room for a new file.
        await store.MoveAsync("Save", "Save.aside");
        Assert.False(await store.ExistsAsync("Save"));
        Assert.True(await store.ExistsAsync("Save.aside"));
    }

    [Fact]
    public async Task A_link_to_a_device_reads_no_more_than_the_device_says_it_holds()
    {
        var store = new FolderFileStore(Folder);
        Directory.CreateDirectory(Folder);
        // This device never runs out of bytes, so a download that read to the end would not
        // return. Its reported length of 0 has to be the limit.
        File.CreateSymbolicLink(Path.Combine(Folder, "Save"), "/dev/zero");

        Assert.Equal(0, await store.SizeAsync("Save"));
        Assert.Empty(await store.DownloadAsync("Save"));
    }

    [Fact]
    public async Task The_empty_name_is_harmless_and_paths_are_refused()
    {
        var store = new FolderFileStore(Folder);
        await store.UploadAsync("", [1]);
        Assert.False(await store.ExistsAsync(""));
        await Assert.ThrowsAsync<ArgumentException>(() => store.UploadAsync("../escape", [1]));
        // Not even the store's own folder may have been made, nor a file beside it, where
        // ../escape would lead.
        Assert.Empty(root.GetFileSystemInfos());
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused_until_the_first_ends()
    {
        using (var first = SingleInstanceLock.TryAcquire(Folder))
        {
            Assert.NotNull(first);
            // The second attempt comes from the same process, so the lock must hold there too, and
            // not only between processes.
            Assert.Null(SingleInstanceLock.TryAcquire(Folder));
        }
        using var later = SingleInstanceLock.TryAcquire(Folder);
        Assert.NotNull(later);
    }
}
