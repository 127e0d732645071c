namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the bank, its packs and its tabs.</summary>
public static class BankTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
