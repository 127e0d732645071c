namespace Velmora.Engine.Resources;

/// <summary>One file of a zip archive as its central directory declares it.</summary>
/// <param name="Name">The entry's path inside the archive, as written (either separator).</param>
/// <param name="Method">0 stored, 8 deflated; other methods are refused when the directory is read.</param>
/// <param name="DataOffset">Where the entry's (compressed) data starts in the archive.</param>
public sealed record ZipDirectoryEntry(string Name, int Method, long CompressedSize, long Size, long DataOffset);
