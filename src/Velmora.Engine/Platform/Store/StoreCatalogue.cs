using System.Text.Json;

namespace Velmora.Engine.Platform.Store;

/// <summary>The store's product list with prices, read from a JSON settings file.</summary>
public static class StoreCatalogue
{
    public sealed record Entry(string Id, string Title, decimal Price, string Currency, bool Available = true);

    /// <summary>Reads the file; null when it is missing or unreadable.</summary>
    public static IReadOnlyList<StoreProduct>? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var entries = JsonSerializer.Deserialize<List<Entry>>(Storage.BoundedFile.ReadAllText(path, Storage.FileCaps.kSettings),
                new JsonSerializerOptions { PropertyNameCaseInsensitive = true });
            return entries?.Where(e => !string.IsNullOrEmpty(e.Id))
                .Select(e => new StoreProduct(e.Id, e.Title, e.Price, e.Currency, e.Available)).ToList();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Diagnostics.EngineLog.Warning("Store catalogue unreadable: " + e.Message);
            return null;
        }
    }
}
