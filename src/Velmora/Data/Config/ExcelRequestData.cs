using System.Text.Json.Serialization;

namespace Velmora.Data.Config;

/// <summary>One configuration file: the export of a batch of spreadsheet ranges, read by position.</summary>
public sealed class ExcelRequestData
{
    [JsonPropertyName("spreadsheetId")]
    public string? SpreadsheetId { get; set; }

    [JsonPropertyName("valueRanges")]
    public List<ExcelRangeRequestData> ValueRanges { get; set; } = [];

    /// <summary>Set by a reader that met no JSON null anywhere in the file, so the check for them can be spared.</summary>
    [JsonIgnore]
    internal bool ReadWithoutNulls { get; set; }
}
