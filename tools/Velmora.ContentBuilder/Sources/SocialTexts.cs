namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the links to outside services: social login hints and the games service's achievements.</summary>
public static class SocialTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("permission_required", "We need your public profile to sign you in.", "Necesitamos tu perfil público para iniciar sesión."),
        ("settings_achievements", "Achievements", "Logros"),
    ];
}
