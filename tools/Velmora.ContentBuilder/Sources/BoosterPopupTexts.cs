namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the booster lists and the choose-any-booster popup.</summary>
public static class BoosterPopupTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("choose_any_booster_title", "Pick a free booster", "Elige un potenciador gratis"),
        ("None_description", "New boosters are on their way to the kitchen.", "Nuevos potenciadores están de camino a la cocina."),
    ];
}
