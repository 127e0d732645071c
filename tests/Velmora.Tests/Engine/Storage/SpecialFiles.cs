using System.Diagnostics;

namespace Velmora.Tests.Engine.Storage;

/// <summary>Files that are not regular files, put where the game expects one: a pipe, a link to a device.</summary>
public static class SpecialFiles
{
    /// <summary>Pipes and devices as the tests make them exist on Linux only.</summary>
    public static bool Supported => OperatingSystem.IsLinux() && File.Exists("/dev/zero");

    public static void Pipe(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var made = Process.Start("mkfifo", [path])!;
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>A name that reads endless zeros.</summary>
    public static void EndlessDevice(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>A sparse file of <paramref name="length"/> bytes (nothing is written).</summary>
    public static void Sparse(string path, long length)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.SetLength(length);
    }

    /// <summary>
    /// Runs a read that must not wait on a pipe. Should it wait all the same, a writer is opened and closed so the
    /// reader sees the end and the thread is not left blocked; the test then fails instead of hanging.
    /// </summary>
    public static T ReadWithoutWaiting<T>(string pipe, Func<T> read)
    {
        var task = Task.Run(read);
        if (!task.Wait(TimeSpan.FromSeconds(30)))
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.Write)) { }
            task.Wait();
            Assert.Fail("the read waited for a writer on " + pipe);
        }
        return task.Result;
    }
}
