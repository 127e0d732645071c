using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine.Storage;

/// <summary>
/// The one way the game reads a whole file of the data folder or the content: at most a cap of bytes
/// (<see cref="FileCaps"/>), from a regular file only. A name made a link to "/dev/zero" would otherwise
/// be read for ever, and a pipe would stop the reader until someone wrote to it. A refused file throws
/// <see cref="RefusedFileException"/>, an <see cref="IOException"/>, so callers treat it as the damaged
/// file it is; a missing one throws <see cref="FileNotFoundException"/> as the runtime's own reads do.
/// </summary>
public static partial class BoundedFile
{
    public static byte[] ReadAllBytes(string path, long cap)
    {
        using var stream = OpenRead(path, cap);
        long length = stream.Length;
        var bytes = new byte[length];
        int read = 0;
        for (int n; read < bytes.Length && (n = stream.Read(bytes, read, bytes.Length - read)) > 0;) read += n;
        // A device reports no size and never ends: anything past the size refuses the file.
        Span<byte> past = stackalloc byte[1];
        if (stream.Read(past) > 0) throw new RefusedFileException(path, "it is not a regular file (it holds more than its size)");
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>The file as text: UTF-8 unless a byte order mark says otherwise, as the runtime reads text.</summary>
    public static string ReadAllText(string path, long cap) => Decode(ReadAllBytes(path, cap));

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The file's lines, as the runtime splits them (no empty last line for a closing line break).</summary>
    public static string[] ReadAllLines(string path, long cap) => LinesOf(ReadAllText(path, cap));

    public static string[] LinesOf(string text)
    {
        var lines = new List<string>();
        using var reader = new StringReader(text);
        for (string? line; (line = reader.ReadLine()) != null;) lines.Add(line);
        return lines.ToArray();
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read; a file that is there but refused is logged as a warning.</summary>
    public static byte[]? ReadBytesOrNull(string path, long cap)
    {
        try
        {
            return ReadAllBytes(path, cap);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.EngineLog.Warning(e.Message);
            return null;
        }
    }

    /// <summary>The file's text, or null as <see cref="ReadBytesOrNull"/> answers null.</summary>
    public static string? ReadTextOrNull(string path, long cap) => ReadBytesOrNull(path, cap) is { } bytes ? Decode(bytes) : null;

    /// <summary>The same on a worker thread.</summary>
    public static Task<byte[]> ReadAllBytesAsync(string path, long cap, CancellationToken cancellationToken = default) =>
        Task.Run(() => ReadAllBytes(path, cap), cancellationToken);

    /// <summary>The same on a worker thread.</summary>
    public static Task<string> ReadAllTextAsync(string path, long cap, CancellationToken cancellationToken = default) =>
        Task.Run(() => ReadAllText(path, cap), cancellationToken);

    /// <summary>
    /// The file opened to read, once it is known to be seekable and within the cap. A reader of the stream reads
    /// no more than its <see cref="Stream.Length"/>: a device can pass for a file with no size.
    /// </summary>
    public static FileStream OpenRead(string path, long cap)
    {
        var stream = OpenRegular(path);
        string? refusal = !stream.CanSeek ? "it is not a regular file" : stream.Length > cap ? $"it is larger than {cap} bytes" : null;
        if (refusal == null) return stream;
        stream.Dispose();
        throw new RefusedFileException(path, refusal);
    }

    private static FileStream OpenRegular(string path)
    {
        if (Directory.Exists(path)) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied: it is a folder.");
        if (OperatingSystem.IsWindows()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // Without waiting: opening a pipe to read would otherwise wait for a writer.
        int flags = OperatingSystem.IsMacOS() ? kMacNonBlock | kMacNoTty | kMacCloseOnExec : kNonBlock | kNoTty | kCloseOnExec;
        int handle = Open(path, flags);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error switch
            {
                kNoEntry when Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) => new FileNotFoundException($"Could not find file '{path}'.", path),
                kNoEntry or kNotFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
                kNoPermission or kAccess => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                _ => new IOException($"'{path}' cannot be opened (error {error})"),
            };
        }
        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    private const int kNoPermission = 1;
    private const int kNoEntry = 2;
    private const int kAccess = 13;
    private const int kNotFolder = 20;
    private const int kNoTty = 0x100;
    private const int kNonBlock = 0x800;
    private const int kCloseOnExec = 0x80000;
    private const int kMacNonBlock = 0x4;
    private const int kMacNoTty = 0x20000;
    private const int kMacCloseOnExec = 0x1000000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
