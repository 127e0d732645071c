/*
 * Checks that DataFolderLock admits one holder per data folder and that the hold ends with its
 * owner, whether the owner disposes it or is killed. TryTake returns the lock with an empty
 * problem text, or null with a message for the user. The second test uses a separate process as
 * the holder, since a crash cannot be acted out inside the test process.
 */
using System.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Tests.Engine.Resources;

namespace Velmora.Tests.Engine.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Builds a new DataFolder on each access, so competing attempts have only the path in common,
    /// not an object.
    /// </summary>
    private DataFolder Folder => new(_dir.File("data"));

    [Fact]
    public void A_second_lock_on_one_folder_is_refused_until_the_first_is_let_go()
    {
        using (var first = DataFolderLock.TryTake(Folder, out var none))
        {
            Assert.NotNull(first);
            Assert.Equal("", none);

            Assert.Null(DataFolderLock.TryTake(Folder, out var problem));
            Assert.Equal($"The data folder {Folder.Path} is in use by another running Velmora: close it first, or start this one with another --data-dir.", problem);
            // Another folder is not held by it.
            using var other = DataFolderLock.TryTake(new DataFolder(_dir.File("other")), out _);
            Assert.NotNull(other);
        }

        using var again = DataFolderLock.TryTake(Folder, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_lock_held_by_a_process_that_dies_is_free_again()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/flock")) return;
        // GetFilePath creates the folder, which must exist before flock can open its lock file
        // there.
        var lockFile = Folder.GetFilePath(DataFolderLock.kFileName);
        // The system's own lock tool stands for another game: it holds the same kind of lock until it is killed
        // (its command runs without the lock, so only the killed process held it).
        using var holder = Process.Start(new ProcessStartInfo("/usr/bin/flock", ["--exclusive", "--close", lockFile, "/bin/sh", "-c", "echo held; exec sleep 60"])
        {
            RedirectStandardOutput = true,
        })!;
        try
        {
            // The shell prints this only after flock has the lock. Without waiting for it, TryTake
            // could get there first.
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            Assert.Null(DataFolderLock.TryTake(Folder, out _));
        }
        finally
        {
            holder.Kill(entireProcessTree: true);
            // The lock is released as the process ends, so retaking it before the exit could still
            // be refused.
            holder.WaitForExit();
        }

        using var taken = DataFolderLock.TryTake(Folder, out var problem);
        Assert.NotNull(taken);
        Assert.Equal("", problem);
    }
}
