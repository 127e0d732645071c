namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily bonus, the welcome-back gift and the journey chapters.</summary>
public static class DailyGiftTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("chapter_group_name_format", "Journey part {0}", "Parte {0} del viaje"),
        ("chapter_group_description_format", "Opens at level {0}", "Se abre en el nivel {0}"),
        ("journey_chapter_soon_description", "New kitchens are on their way.", "Nuevas cocinas están en camino."),
    ];
}
