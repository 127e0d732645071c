using Velmora.Core;
using Velmora.Data.Config;

namespace Velmora.Data.Records;

/// <summary>
/// Reads scripts written one per spreadsheet column: name, trigger, trigger value, then actions,
/// each a type cell and its argument cells closed by an empty cell.
/// </summary>
public static class ScriptColumn
{
    /// <summary>Cell k of every row, top to bottom; a short row gives an empty text. Row 0's length is the column count.</summary>
    public static List<List<string>> Columns(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var columns = new List<List<string>>();
        if (rows.Count == 0) return columns;
        for (var k = 0; k < rows[0].Count; k++)
        {
            var column = new List<string>(rows.Count);
            foreach (var row in rows) column.Add(k < row.Count ? row[k] : "");
            columns.Add(column);
        }
        return columns;
    }

    public static (string Name, TTrigger Trigger, string Value, List<ScriptActionInfo<TAction>> Actions) Parse<TTrigger, TAction>(IReadOnlyList<string> cells)
        where TTrigger : struct, Enum where TAction : struct, Enum
    {
        string Cell(int i) => i < cells.Count ? cells[i] : "";
        var trigger = Lenient<TTrigger>(Cell(1));
        var actions = new List<ScriptActionInfo<TAction>>();
        ScriptActionInfo<TAction>? open = null;
        for (var i = 3; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell.Length == 0)
            {
                if (open != null) actions.Add(open);
                open = null;
            }
            else if (open == null)
            {
                open = new ScriptActionInfo<TAction>(Lenient<TAction>(cell), []);
            }
            else
            {
                open.Args.Add(cell);
            }
        }
        if (open != null) actions.Add(open);
        return (Cell(0), trigger, Cell(2), actions);
    }

    private static T Lenient<T>(string cell) where T : struct, Enum
    {
        if (Cells.TryLenientEnum<T>(cell, out var value)) return value;
        Log.Warning(Channel.Config, "Can`t parse " + cell);
        return default;
    }
}
