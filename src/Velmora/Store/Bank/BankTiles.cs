namespace Velmora.Store.Bank;

/// <summary>
/// The bank's tile kinds. A pack names its tile by its view type, which comes from configuration, so
/// only the names listed here become a template path; anything else gets no tile.
/// </summary>
public static class BankTiles
{
    public const string kPathBank = "Bank/{0}";

    private static readonly string[] kKnownKinds = ["DefaultPack", "SmallPack"];

    public static bool TryTemplatePath(string? viewType, out string path)
    {
        path = "";
        if (viewType == null || !kKnownKinds.Contains(viewType, StringComparer.Ordinal)) return false;
        path = string.Format(kPathBank, viewType);
        return true;
    }

    /// <summary>Tiles that stand out: the best and the starter pack get the gold card.</summary>
    public static bool IsHighlighted(string path) => path is "Bank/DefaultPack";
}
