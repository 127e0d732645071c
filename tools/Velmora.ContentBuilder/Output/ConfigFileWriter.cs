/*
 * Turns sheets into JSON text by appending the layout by hand, since an indenting serializer would
 * put each cell on its own line. Strings pass through Quote for escaping, and Object builds JSON
 * that can itself be stored as a cell's text.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.ContentBuilder.Output;

/// <summary>Writes ranges in the configuration file shape, one row per line so diffs stay readable.</summary>
public static class ConfigFileWriter
{
    private static readonly JsonSerializerOptions Text = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(string spreadsheetId, IReadOnlyList<Sheet> sheets)
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"spreadsheetId\": ").Append(Quote(spreadsheetId)).Append(",\n  \"valueRanges\": [");
        for (var s = 0; s < sheets.Count; s++)
        {
            var sheet = sheets[s];
            sb.Append(s == 0 ? "\n" : ",\n");
            sb.Append("    {\n      \"range\": ").Append(Quote(sheet.Range)).Append(",\n      \"majorDimension\": \"ROWS\",\n      \"values\": [");
            for (var r = 0; r < sheet.Rows.Count; r++)
            {
                sb.Append(r == 0 ? "\n" : ",\n").Append("        [");
                sb.Append(string.Join(", ", sheet.Rows[r].Select(Quote)));
                sb.Append(']');
            }
            // A sheet without rows closes on the same line, giving "values": [].
            sb.Append(sheet.Rows.Count > 0 ? "\n      ]\n    }" : "]\n    }");
        }
        sb.Append("\n  ]\n}\n");
        return sb.ToString();
    }

    public static string Quote(string text) => JsonSerializer.Serialize(text, Text);

    /// <summary>A compact JSON object for a cell, members in the given order.</summary>
    public static string Object(params (string Key, object? Value)[] members) =>
        "{" + string.Join(",", members.Select(m => Quote(m.Key) + ":" + Value(m.Value))) + "}";

    /// <summary>
    /// Booleans are handled before Sheet.Format, which would give TRUE, not valid in JSON. Numbers
    /// do go through it, so 0.12345 becomes 0.123.
    /// </summary>
    private static string Value(object? value) => value switch
    {
        null => "null",
        string s => Quote(s),
        bool b => b ? "true" : "false",
        RawJson raw => raw.Json,
        _ => Sheet.Format(value),
    };
}
