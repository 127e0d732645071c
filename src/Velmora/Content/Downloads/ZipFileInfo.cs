/*
 * Holds one archive's tally, filled by GetZipFileInfo entry by entry, so TotalEntries equals
 * ImageEntries plus OtherEntries.
 */
namespace Velmora.Content.Downloads;

/// <summary>The entry counts of one archive.</summary>
public sealed class ZipFileInfo
{
    public int TotalEntries { get; set; }
    public int ImageEntries { get; set; }
    public int OtherEntries { get; set; }
    public List<string> ImageNames { get; } = new();
    public List<string> OtherNames { get; } = new();
}
