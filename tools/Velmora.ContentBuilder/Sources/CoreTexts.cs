namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the agreement dialog, the offline pill and other start-up screens.</summary>
public static class CoreTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("error_screen_title", "Something went wrong", "Algo salió mal"),
        ("error_screen_no_internet", "The game needs the internet to start. Check your connection and try again.",
            "El juego necesita internet para empezar. Revisa tu conexión y vuelve a intentarlo."),
        ("error_screen_not_loaded", "The game could not load its data. Check your connection and try again.",
            "El juego no pudo cargar sus datos. Revisa tu conexión y vuelve a intentarlo."),
        ("error_screen_stalled", "The game took too long to start. Try again.", "El juego tardó demasiado en empezar. Vuelve a intentarlo."),
        ("error_screen_retry", "Retry", "Reintentar"),
    ];
}
