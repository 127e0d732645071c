namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the season pass, its window, purchase and rewards.</summary>
public static class SeasonPassTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        // The season pass window, its purchase popup, the lobby button and the reward popup.
        ("activate_title", "Activate", "Activar"),
        ("activated_title", "Activated", "Activado"),
        ("free_title", "Free", "Gratis"),
        ("open_title", "Open!", "¡Abrir!"),
        ("season_pass_hint_1", "You already took this reward.", "Ya recogiste este premio."),
        ("season_pass_hint_2", "Win levels to collect more stars.", "Gana niveles para conseguir más estrellas."),
        ("season_pass_hint_3", "Activate the season pass to take this reward.", "Activa el pase de temporada para recoger este premio."),
        ("season_pass_hint_4", "Collect more stars and activate the season pass.", "Consigue más estrellas y activa el pase de temporada."),
        ("season_bank_description", "Finish every step with the season pass to take the bank.", "Completa todos los pasos con el pase de temporada para llevarte el banco."),
        ("season_pass_popup_description_1", "Golden rewards on every step.", "Premios dorados en cada paso."),
        ("season_pass_popup_description_2", "Up to 8 lives while the season lasts.", "Hasta 8 vidas mientras dure la temporada."),
        ("season_pass_popup_description_3", "Every customer joins your restaurants for good.", "Todos los clientes se quedan en tus restaurantes para siempre."),
        ("season_pass_popup_description_4", "The bonus bank after the last step.", "El banco de bonificación tras el último paso."),
        ("season_ended_title", "Season ended", "Temporada terminada"),
        ("season_claim_title", "Your rewards wait for you", "Tus premios te esperan"),
    ];
}
