namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the account popups: progress source, sign-out and data deletion.</summary>
public static class AccountTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("yes", "Yes", "Sí"),
        ("no", "No", "No"),
        ("confirm_progress_title", "Choose your progress", "Elige tu progreso"),
        ("server", "Saved online", "Guardado en línea"),
        ("local", "This device", "Este dispositivo"),
        ("last_update", "Last played {0}", "Última partida {0}"),
        ("confirm_progress_source_messageserver?", "Keep the progress saved online? The progress on this device will be replaced.", "¿Quieres conservar el progreso guardado en línea? El progreso de este dispositivo se reemplazará."),
        ("confirm_progress_source_messagelocal?", "Keep the progress on this device? It will be saved to your account.", "¿Quieres conservar el progreso de este dispositivo? Se guardará en tu cuenta."),
        ("confirm_progress_failed", "Your progress could not be saved to your account. Nothing was changed on this device; please try again.", "No se pudo guardar tu progreso en tu cuenta. No se ha cambiado nada en este dispositivo; inténtalo de nuevo."),
        ("delete_data_q", "Delete data?", "¿Borrar datos?"),
        ("delete_data_and_progress_q", "All your progress and data on this device and in your online save will be deleted and the game will start from the beginning. Continue?", "Se borrarán todo tu progreso y tus datos de este dispositivo y de tu copia en línea, y el juego empezará desde el principio. ¿Continuar?"),
        ("are_you_sure_logout", "Are you sure you want to log out? Your progress stays on this device.", "¿Seguro que quieres cerrar sesión? Tu progreso se queda en este dispositivo."),
    ];
}
