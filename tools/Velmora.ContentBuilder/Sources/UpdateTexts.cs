namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the update popups and remote-configured features.</summary>
public static class UpdateTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("update_description_forced", "This version can no longer be played. Update the game to keep cooking.", "Esta versión ya no se puede jugar. Actualiza el juego para seguir cocinando."),
    ];
}
