namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily bonus, the welcome-back gift and the journey chapters.</summary>
public static class DailyGiftTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
