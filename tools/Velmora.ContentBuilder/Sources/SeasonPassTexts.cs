namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the season pass, its window, purchase and rewards.</summary>
public static class SeasonPassTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
