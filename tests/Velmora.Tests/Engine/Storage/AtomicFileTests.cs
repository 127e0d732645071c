/*
 * Tests AtomicFile.Write, which puts new bytes in a temporary file and renames it over the target,
 * and FolderFlush, which flushes a folder. A callback passed as flushFolder lets a test look at
 * the disk at the moment of the flush or pretend that flushing is impossible.
 */
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Storage;

public class AtomicFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_folder_is_flushed_after_the_rename_that_replaces_the_file()
    {
        string path = _dir.Write("record.json", "old");
        var flushed = new List<(string Folder, string Content, bool BackupKept)>();

        AtomicFile.Write(path, "new"u8, keepBackup: true, beforeReplace: null, flushFolder: folder =>
        {
            // Reads the disk inside the callback: finding "new" there shows that the rename came
            // first. The single entry in the list shows one flush.
            flushed.Add((folder, File.ReadAllText(path), File.Exists(AtomicFile.BackupPathOf(path))));
            return true;
        });

        Assert.Equal([(_dir.Path, "new", true)], flushed);
    }

    [Fact]
    public void A_system_that_cannot_flush_folders_still_gets_the_write()
    {
        // File only computes the path, so the "sub" folder does not exist yet and Write has to
        // create it.
        string path = _dir.File("sub/first.json");

        AtomicFile.Write(path, "data"u8, keepBackup: false, beforeReplace: null, flushFolder: _ => false);

        Assert.Equal("data", File.ReadAllText(path));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }

    [Fact]
    public void Folders_are_flushed_where_the_system_allows_it()
    {
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(_dir.Path));
        // A missing folder is reported as false, not as an exception.
        Assert.False(FolderFlush.Flush(_dir.File("missing")));
    }

    [Theory]
    [InlineData("nowhere/x.png", true)]
    [InlineData("nowhere/x.png", false)]
    [InlineData("record.json", false)]
    public void A_link_that_leads_nowhere_is_replaced_by_the_new_file_and_no_temporary_file_stays(string target, bool keepBackup)
    {
        // "record.json" pointing at itself is a loop of links.
        string path = _dir.File("record.json");
        // The link's target does not have to exist when the link is made. On Windows, creating
        // links may need extra rights.
        File.CreateSymbolicLink(path, _dir.File(target));

        AtomicFile.Write(path, "new"u8, keepBackup);

        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("new", File.ReadAllText(path));
        // Nothing else may remain, not even a backup when one was asked for, since a link to
        // nowhere has no old content to keep.
        Assert.Equal(["record.json"], Directory.GetFiles(_dir.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_replace_that_fails_leaves_no_temporary_file()
    {
        // A folder under the file's name: the new bytes are written, and the rename over it is refused.
        string path = _dir.File("record.json");
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        // ThrowsAny accepts any exception type, because the error for renaming over a folder can
        // differ between systems.
        Assert.ThrowsAny<Exception>(() => AtomicFile.Write(path, "new"u8, keepBackup: true));

        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));
    }
}
