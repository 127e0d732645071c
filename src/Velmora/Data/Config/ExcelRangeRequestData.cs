using System.Text.Json.Serialization;

namespace Velmora.Data.Config;

/// <summary>One range of a configuration file: rows of text cells; the labels are documentation only.</summary>
public sealed class ExcelRangeRequestData
{
    private static readonly List<List<string>> kNoRows = [];

    private List<List<string>>? _values;
    // The rows as the one-pass reader leaves them: an exact array per row, half the objects of a list per row.
    // The loaders only read them; they become lists the first time something asks for the editable form.
    private string[][]? _readRows;

    [JsonPropertyName("range")]
    public string? Range { get; set; }

    [JsonPropertyName("majorDimension")]
    public string? MajorDimension { get; set; }

    /// <summary>Rows of cells; an exported empty range has no values at all.</summary>
    [JsonPropertyName("values")]
    public List<List<string>>? Values
    {
        get
        {
            if (_readRows != null)
            {
                _values = new List<List<string>>(_readRows.Length);
                foreach (var row in _readRows) _values.Add(row == null ? null! : [.. row]);
                _readRows = null;
            }
            return _values;
        }
        set
        {
            _values = value;
            _readRows = null;
        }
    }

    [JsonIgnore]
    public IReadOnlyList<IReadOnlyList<string>> Rows => _readRows ?? (IReadOnlyList<IReadOnlyList<string>>?)_values ?? kNoRows;

    internal void SetReadRows(string[][] rows)
    {
        _readRows = rows;
        _values = null;
    }
}
