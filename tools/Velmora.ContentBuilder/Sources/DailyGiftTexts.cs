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
        ("welcome_back_title", "Welcome back!", "¡Bienvenido de nuevo!"),
        ("welcome_back_text", "We missed you! Here is a gift to start again.", "¡Te echábamos de menos! Aquí tienes un regalo para volver a empezar."),
        ("day", "Day", "Día"),
        ("daily_bonus_title", "Daily bonus", "Bono diario"),
        ("daily_bonus_double", "Double it", "Duplicar"),
        ("daily_hint", "Come back {0} more days for this gift!", "¡Vuelve {0} días más para este regalo!"),
    ];
}
