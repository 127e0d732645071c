namespace Velmora.Data.Save;

/// <summary>Outcome of reading the stored record: the record (if any copy was good) and what went wrong on the way.</summary>
public sealed class StoredRecordRead
{
    public DataManager.User? User { get; init; }

    /// <summary>Which copy the record came from: "file", "backup" or empty when none was usable.</summary>
    public string Source { get; init; } = string.Empty;

    /// <summary>True when some copy existed at all (so a fresh record is a loss, not a first start).</summary>
    public bool HadStoredCopy { get; init; }

    public IReadOnlyList<string> Problems { get; init; } = Array.Empty<string>();

    /// <summary>Full paths of the damaged copies that were moved aside on the way.</summary>
    public IReadOnlyList<string> KeptAside { get; init; } = Array.Empty<string>();
}
