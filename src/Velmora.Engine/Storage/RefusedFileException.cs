namespace Velmora.Engine.Storage;

/// <summary>A file that was not read: larger than its cap, or not a regular file (a device, a pipe, a link to one).</summary>
public sealed class RefusedFileException(string path, string reason) : IOException($"'{path}' was not read: {reason}")
{
    public string Reason { get; } = reason;
}
