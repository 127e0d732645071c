/*
 * Holds a finished table as strings and renders it for the console or for Markdown. In both forms
 * the header decides the number of columns: a shorter row is filled up with empty cells, and cells
 * beyond the header are left out.
 */
using System.Text;

namespace Velmora.LevelReport;

/// <summary>A titled table of text cells, written either as aligned columns for a console or as a Markdown table.</summary>
public sealed record ReportTable(string Title, IReadOnlyList<string> Header, IReadOnlyList<IReadOnlyList<string>> Rows, string? Note = null)
{
    public string ToText()
    {
        // A column is as wide as its longest cell or its heading; appending the heading's length
        // also gives Max a value when there are no rows.
        var widths = Header.Select((h, i) => Rows.Select(r => i < r.Count ? r[i].Length : 0).Append(h.Length).Max()).ToArray();
        var text = new StringBuilder();
        text.Append("== ").AppendLine(Title);
        if (Note != null) text.AppendLine(Note);
        Line(Header);
        text.AppendLine(string.Join("  ", widths.Select(w => new string('-', w))));
        foreach (var row in Rows) Line(row);
        return text.ToString();

        void Line(IReadOnlyList<string> cells) =>
            text.AppendLine(string.Join("  ", widths.Select((w, i) => (i < cells.Count ? cells[i] : "").PadRight(w))).TrimEnd());
    }

    public string ToMarkdown()
    {
        var text = new StringBuilder();
        text.Append("## ").AppendLine(Title).AppendLine();
        if (Note != null) text.AppendLine(Note).AppendLine();
        // The blank lines before this row and after the table keep Markdown from joining it to the
        // text around it.
        text.Append("| ").Append(string.Join(" | ", Header.Select(Escape))).AppendLine(" |");
        text.Append('|').Append(string.Concat(Header.Select(_ => " --- |"))).AppendLine();
        foreach (var row in Rows)
        {
            text.Append("| ").Append(string.Join(" | ", Header.Select((_, i) => Escape(i < row.Count ? row[i] : "")))).AppendLine(" |");
        }
        return text.AppendLine().ToString();
    }

    /// <summary>
    /// An unescaped bar inside a cell would start a new column.
    /// </summary>
    private static string Escape(string cell) => cell.Replace("|", "\\|", StringComparison.Ordinal);
}
