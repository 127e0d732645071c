using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform;

/// <summary>Appends one JSON object per line to a file; the local sink of the analytics stand-ins. Any thread.</summary>
public sealed class JsonLinesSink
{
    private readonly object _gate = new();

    public JsonLinesSink(string path)
    {
        Path = path;
    }

    public string Path { get; }

    public void Append(JsonObject record)
    {
        string line = record.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
        lock (_gate)
        {
            string? dir = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.AppendAllText(Path, line + "\n");
        }
    }

    /// <summary>Every record written so far (for tests and the debug console).</summary>
    public IReadOnlyList<JsonObject> ReadAll()
    {
        lock (_gate)
        {
            if (Storage.BoundedFile.ReadTextOrNull(Path, Storage.FileCaps.kEventLog) is not { } text) return Array.Empty<JsonObject>();
            return Storage.BoundedFile.LinesOf(text).Where(l => l.Length > 0)
                .Select(l => JsonNode.Parse(l) as JsonObject).OfType<JsonObject>().ToList();
        }
    }
}
