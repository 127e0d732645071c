namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the daily tasks, their medal bars and the daily achievements.</summary>
public static class DailyTasksTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        // The window and the lobby button.
        ("daily_tasks_title", "Daily tasks", "Tareas diarias"),
        ("tasks", "Tasks", "Tareas"),
        ("play_to_get_tasks", "Play a level to get today's tasks!", "¡Juega un nivel para recibir las tareas de hoy!"),
        ("daily_tasks_finished", "All done for today! New tasks tomorrow.", "¡Todo hecho por hoy! Mañana habrá tareas nuevas."),
        ("end_in_day_timer", "Ends in {0} day", "Termina en {0} día"),
        ("end_in_days_timer", "Ends in {0} days", "Termina en {0} días"),
        // One title and one description per task; the description takes the goal as {0}.
        ("daily_task_serve_dishes_title", "Busy kitchen", "Cocina a tope"),
        ("daily_task_serve_dishes_description", "Serve {0} dishes", "Sirve {0} platos"),
        ("daily_task_serve_customers_title", "Happy guests", "Clientes felices"),
        ("daily_task_serve_customers_description", "Serve {0} customers", "Atiende a {0} clientes"),
        ("daily_task_serve_foods_title", "Hot plates", "Platos calientes"),
        ("daily_task_serve_foods_description", "Serve {0} meals", "Sirve {0} comidas"),
        ("daily_task_serve_drinks_title", "Thirsty crowd", "Mucha sed"),
        ("daily_task_serve_drinks_description", "Serve {0} drinks", "Sirve {0} bebidas"),
        ("daily_task_win_levels_title", "Winning streak", "Racha ganadora"),
        ("daily_task_win_levels_description", "Win {0} levels", "Gana {0} niveles"),
        ("daily_task_complete_mega_combo_title", "Mega combos", "Megacombos"),
        ("daily_task_complete_mega_combo_description", "Complete {0} mega combos", "Completa {0} megacombos"),
        ("daily_task_complete_combo_title", "Combo chef", "Chef de combos"),
        ("daily_task_complete_combo_description", "Complete {0} combos", "Completa {0} combos"),
        ("daily_task_upgrade_kitchen_title", "Better kitchen", "Mejor cocina"),
        ("daily_task_upgrade_kitchen_description", "Buy {0} kitchen upgrades", "Compra {0} mejoras de cocina"),
        ("daily_task_spend_coins_title", "Big spender", "Gran gastador"),
        ("daily_task_spend_coins_description", "Spend {0} coins", "Gasta {0} monedas"),
        ("daily_task_use_boosters_title", "Boost it", "A potenciar"),
        ("daily_task_boosters_task", "Use {0} boosters", "Usa {0} potenciadores"),
        ("daily_task_burn_proofer_title", "No burning", "Nada quemado"),
        ("daily_task_burn_proofer_task", "Use the burn guard {0} times", "Usa el antiquemado {0} veces"),
        ("daily_task_extra_coins_title", "Extra coins", "Monedas extra"),
        ("daily_task_extra_coins_task", "Use double coins {0} times", "Usa monedas dobles {0} veces"),
        ("daily_task_instant_cook_title", "Quick cook", "Cocina rápida"),
        ("daily_task_instant_cook_task", "Use instant cook {0} times", "Usa la cocción instantánea {0} veces"),
        ("daily_task_freeze_title", "Cool down", "A enfriar"),
        ("daily_task_freeze_task", "Freeze time {0} times", "Congela el tiempo {0} veces"),
        ("daily_task_serve_all_title", "Serve them all", "Sírvelos a todos"),
        ("daily_task_serve_all_task", "Use serve all {0} times", "Usa servir a todos {0} veces"),
        ("daily_task_trash_title", "Clean counter", "Mostrador limpio"),
        ("daily_task_trash_task", "Use the trash booster {0} times", "Usa el potenciador de basura {0} veces"),
        // The daily achievements popup.
        ("task_complete", "Complete", "Completada"),
        ("task_collect", "Collect", "Recoger"),
        ("task_replace", "New task", "Otra tarea"),
    ];
}
