/*
 * Takes one file through write, read, delete and a read after deletion, in a temporary folder with
 * the log captured. The steps build on each other: the second delete and the last read need the
 * file to be gone.
 */
using Velmora.Core.Util;
using Velmora.Tests.Engine.Resources;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Util;

public sealed class AsyncFileIOHelperTests
{
    [Fact]
    public async Task Files_are_written_into_new_folders_read_back_deleted_and_a_missing_one_reads_as_nothing()
    {
        using var folder = new TempFolder();
        using var log = new LogCapture();
        string path = folder.File("a/b/note.txt");

        await AsyncFileIOHelper.WriteAllTextAsync(path, "grüß");
        Assert.Equal([0x67, 0x72, 0xC3, 0xBC, 0xC3, 0x9F], File.ReadAllBytes(path)); // UTF-8, no byte-order mark
        Assert.Equal("grüß", await AsyncFileIOHelper.ReadAllTextAsync(path));

        await AsyncFileIOHelper.DeleteFileAsync(path);
        Assert.False(AsyncFileIOHelper.FileExists(path));
        await AsyncFileIOHelper.DeleteFileAsync(path); // gone already: nothing to do, nothing logged

        // A missing file gives null and one log line instead of an exception, so callers must
        // check for null.
        Assert.Null(await AsyncFileIOHelper.ReadAllBytesAsync(path));
        Assert.Single(log.Lines, l => l.Contains("[AsyncFileIOHelper] File not found: " + path, StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Contains("Error deleting", StringComparison.Ordinal));
    }
}
