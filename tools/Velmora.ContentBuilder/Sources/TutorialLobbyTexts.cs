namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the lessons played in the lobby.</summary>
public static class TutorialLobbyTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("tutorial_lobby_kitchen_intro", "The kitchen shop is open!\nBetter tools cook faster and earn more.\nTap the kitchen.", "¡La tienda de cocina está abierta!\nMejores utensilios cocinan más rápido y ganan más.\nToca la cocina."),
        ("tutorial_lobby_kitchen_upgrade", "Upgrade your grill:\nit cooks steaks faster.", "Mejora tu parrilla:\ncocina los filetes más rápido."),
        ("tutorial_lobby_kitchen_done", "Great! Upgrade your kitchen whenever\nyou have coins to spare.", "¡Genial! Mejora tu cocina siempre\nque te sobren monedas."),
        ("tutorial_lobby_new_restaurant", "A new restaurant has opened!\nNew dishes, new tools, new customers.", "¡Ha abierto un restaurante nuevo!\nPlatos nuevos, utensilios nuevos, clientes nuevos."),
        ("tutorial_lobby_new_restaurant_kitchen", "Each restaurant has a kitchen of its own:\nupgrade it in the kitchen shop.", "Cada restaurante tiene su propia cocina:\nmejórala en la tienda de cocina."),
        ("tutorial_lobby_daily_tasks", "Daily tasks are here!\nFinish them every day for rewards.", "¡Llegan las tareas diarias!\nComplétalas cada día para ganar premios."),
        ("tutorial_lobby_season_pass", "The season pass is on!\nCollect keys in levels to open its rewards.", "¡El pase de temporada está activo!\nConsigue llaves en los niveles para abrir sus premios."),
        ("tutorial_lobby_customers", "Meet your customers!\nCollect them and see what they love.", "¡Conoce a tus clientes!\nColecciónalos y descubre lo que les gusta."),
        ("tutorial_lobby_map", "This is your map!\nEvery level you win opens the next one.\nTap Play to cook on.", "¡Este es tu mapa!\nCada nivel que ganas abre el siguiente.\nToca Jugar para seguir cocinando."),
        ("tutorial_lobby_food_rush", "Food rush is on!\nServe dishes in your levels to fill its goals and win prizes.", "¡Llega la fiebre de comida!\nSirve platos en tus niveles para cumplir sus metas y ganar premios."),
        ("tutorial_lobby_gems_bank", "The gem bank is open!\nEvery level you win adds gems to it.", "¡El banco de gemas está abierto!\nCada nivel que ganas le añade gemas."),
        ("tutorial_lobby_offline_rush", "Customer rush!\nServe customers in your levels to fill its goals and win prizes.", "¡Avalancha de clientes!\nAtiende clientes en tus niveles para cumplir sus metas y ganar premios."),
        ("tutorial_lobby_customers_free", "Your first new customer is on the house!\nTap Free to invite them to your restaurants.", "¡Tu primer cliente nuevo va por cuenta de la casa!\nToca Gratis para invitarlo a tus restaurantes."),
        ("tutorial_lobby_bank", "Short of coins or gems?\nThe bank has them, and boosters too.", "¿Te faltan monedas o gemas?\nEl banco las tiene, y potenciadores también."),
        ("tutorial_lobby_profile", "Make the profile your own:\npick a picture and a name.", "Haz tuyo el perfil:\nelige una imagen y un nombre."),
        ("tutorial_lobby_free_burn_proofer", "Steaks burn fast in the next level.\nThe bank has a burn proofer for you, free!", "En el próximo nivel los filetes se queman rápido.\n¡El banco tiene un antiquemaduras gratis para ti!"),
        ("tutorial_lobby_free_burn_proofer_take", "Take the free burn proofer,\nthen close the bank.", "Coge el antiquemaduras gratis\ny cierra el banco."),
        ("tutorial_lobby_chest_full", "Every key is found!\nTap the chest to open it.", "¡Has encontrado todas las llaves!\nToca el cofre para abrirlo."),
        ("tutorial_lobby_all_keys", "You have found every key in this country!\nTap the last chest to open it.", "¡Has encontrado todas las llaves de este país!\nToca el último cofre para abrirlo."),
        ("tutorial_lobby_chest_done", "The chest is open and the way goes on.\nHere are a few gems for the road!", "El cofre está abierto y el camino sigue.\n¡Aquí tienes unas gemas para el viaje!"),
        ("lobby_play_open_chest", "Open chest", "Abrir cofre"),
        ("lobby_play_campaign_done", "All done!", "¡Todo hecho!"),
    ];
}
