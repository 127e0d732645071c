namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the booster lists and the choose-any-booster popup.</summary>
public static class BoosterPopupTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
    ];
}
