namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the links to outside services: social login hints and the games service's achievements.</summary>
public static class SocialTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("permission_required", "We need your public profile to sign you in.", "Necesitamos tu perfil público para iniciar sesión."),
        ("settings_achievements", "Achievements", "Logros"),
        ("platform_achievement_unlocked", "Achievement unlocked", "Logro desbloqueado"),
        ("achievements_unlocked", "Unlocked", "Desbloqueado"),
        ("achievements_locked", "Locked", "Bloqueado"),
        ("achievement_first_mega_combo", "Mega combo!", "¡Megacombo!"),
        ("achievement_fifty_mega_combos", "Combo master", "Maestro del combo"),
        ("achievement_kitchen_upgrades_5", "Handy cook", "Cocinero hábil"),
        ("achievement_kitchen_upgrades_50", "Master kitchen", "Cocina maestra"),
        ("achievement_tournament_first_open", "Into the cup", "A por la copa"),
        ("achievement_tournament_first_win", "Cup winner", "Ganador de la copa"),
        ("achievement_all_daily_tasks", "Busy day", "Día completo"),
        ("achievement_restaurant", "{0} completed", "{0} completado"),
        ("sign_in_expired_title", "Please sign in again", "Vuelve a iniciar sesión"),
        ("sign_in_expired_text", "Your games account sign-in has run out. Sign in again to keep your progress saved.", "Tu sesión con la cuenta de juegos ha caducado. Vuelve a iniciar sesión para seguir guardando tu progreso."),
    ];
}
