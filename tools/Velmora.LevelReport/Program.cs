using Velmora.LevelReport;

// Reads the shipped levels (and bot pass reports, when given) and prints a level-design table per restaurant and a
// campaign summary; --markdown and --png write the same tables and a plot of the curves to files.
var bots = new List<string>();
string? markdown = null, png = null, root = null;
for (var i = 0; i < args.Length; i++)
{
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    switch (args[i])
    {
        case "--bots": bots.Add(Value()); break;
        case "--markdown": markdown = Value(); break;
        case "--png": png = Value(); break;
        case "--root": root = Value(); break;
        default:
            Console.Error.WriteLine("usage: Velmora.LevelReport [--root CHECKOUT] [--bots REPORT.tsv]... [--markdown FILE] [--png FILE]");
            return 2;
    }
}

root ??= FindCheckout();
var config = LevelRow.LoadShipped(root);
var levels = LevelRow.From(config);
var results = bots.SelectMany(path => BotResult.Read(path, levels)).ToArray();
var data = new ReportData(levels, config.Levels, results);
var tables = ReportTables.All(data).ToArray();
foreach (var table in tables) Console.WriteLine(table.ToText());
if (markdown != null)
{
    File.WriteAllText(markdown, "# Level report\n\n" + string.Concat(tables.Select(t => t.ToMarkdown())));
    Console.WriteLine($"tables written to {markdown}");
}
if (png != null)
{
    ReportPlot.Write(data, png);
    Console.WriteLine($"plot written to {png}");
}
return 0;

// The checkout holding the current folder, as the other tools find it.
static string FindCheckout()
{
    foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Velmora.slnx"))) return dir.FullName;
        }
    }
    throw new DirectoryNotFoundException("no checkout (Velmora.slnx) above the current folder; give --root");
}
