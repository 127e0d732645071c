using System.Text.Json.Serialization;

namespace Velmora.Data.Config;

/// <summary>One range of a configuration file: rows of text cells; the labels are documentation only.</summary>
public sealed class ExcelRangeRequestData
{
    private static readonly List<List<string>> kNoRows = [];

    [JsonPropertyName("range")]
    public string? Range { get; set; }

    [JsonPropertyName("majorDimension")]
    public string? MajorDimension { get; set; }

    /// <summary>Rows of cells; an exported empty range has no values at all.</summary>
    [JsonPropertyName("values")]
    public List<List<string>>? Values { get; set; }

    [JsonIgnore]
    public IReadOnlyList<IReadOnlyList<string>> Rows => Values ?? kNoRows;
}
