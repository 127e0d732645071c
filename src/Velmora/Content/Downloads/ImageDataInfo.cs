namespace Velmora.Content.Downloads;

/// <summary>One image entry read from an archive: its full name inside the archive and its bytes.</summary>
public sealed record ImageDataInfo(string Name, byte[] Data);
