/*
 * Gathers the game's English and Spanish texts and lays them out as the Localization sheet. The
 * tables hold the words; AllRows flattens them, together with the texts of other classes, into one
 * list of keys and word arrays, building the keys for items, packs, tasks, dishes and shop goods
 * on the way. It refuses the whole list if a key repeats. WordRows writes that list from the
 * second row down, and LanguageRow writes the header above it. Words are tied to a language by
 * position alone: English first, Spanish second, in the order of Languages.
 */
using Velmora.ContentBuilder.Output;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Player-visible texts in English and Spanish. "\n" inside a text is a line break for the reader.</summary>
public static class Localization
{
    /// <summary>
    /// The order is a contract: index 0 heads the column of the En words and index 1 that of the Es
    /// words, and the keys language_0 and language_1 in Texts are numbered the same way. A name
    /// added here only adds a header cell. The new language's words also need a place in each table
    /// and in each array built by AllRows, and nothing compares the number of languages with the
    /// number of words.
    /// </summary>
    public static readonly string[] Languages = ["English", "Spanish"];

    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("isRightToLeft", "false", "false"),
        ("bundle", "DejaVuSans", "DejaVuSans"),
        ("decimal_separator", ".", ","),
        ("loading", "Loading...", "Cargando..."),
        ("loading_screen_tip_1", "Tap a cooked dish before it burns to keep your combo going!", "¡Toca un plato listo antes de que se queme para mantener el combo!"),
        ("loading_screen_tip_2", "Upgrade your kitchen tools to cook faster and earn more.", "Mejora tus utensilios para cocinar más rápido y ganar más."),
        ("loading_screen_tip_3", "Happy customers leave likes. Serve them quickly!", "Los clientes felices dejan me gusta. ¡Atiéndelos rápido!"),
        ("loading_screen_tip_4", "Stuck on a level? Boosters can turn the tide.", "¿Atascado en un nivel? Los potenciadores pueden cambiarlo todo."),
        ("loading_screen_slow_tip", "The connection is slow. Hang on a moment...", "La conexión es lenta. Espera un momento..."),
        ("offline_mode", "Offline", "Sin conexión"),
        ("agreement_title", "Welcome to Velmora!", "¡Bienvenido a Velmora!"),
        ("agreement_message", "Before you start cooking, please read our {0} and {1}.", "Antes de empezar a cocinar, lee nuestros {0} y nuestra {1}."),
        ("agreement_privacy_policy", "Privacy Policy", "Política de privacidad"),
        ("agreement_terms", "Terms of Use", "Términos de uso"),
        ("language_button_continue", "Continue", "Continuar"),
        ("platform_consent_title", "Your privacy", "Tu privacidad"),
        ("platform_consent_text", "We use data to measure the game and to show ads that fit you. Do you agree?", "Usamos datos para medir el juego y mostrarte anuncios a tu medida. ¿Estás de acuerdo?"),
        ("consent_message", "We use analytics and ads to improve the game and keep it free. May we use your data for them?", "Usamos analíticas y anuncios para mejorar el juego y que siga siendo gratis. ¿Podemos usar tus datos para ello?"),
        ("platform_accept", "Accept", "Aceptar"),
        ("platform_decline", "Decline", "Rechazar"),
        ("platform_notifications_title", "Notifications", "Notificaciones"),
        ("platform_notifications_text", "Allow the game to send you reminders?", "¿Permitir que el juego te envíe recordatorios?"),
        ("platform_allow", "Allow", "Permitir"),
        ("platform_deny", "Deny", "Denegar"),
        ("platform_games_title", "Games service", "Servicio de juegos"),
        ("platform_games_text", "Sign in to keep achievements and saved games?", "¿Iniciar sesión para conservar los logros y las partidas guardadas?"),
        ("platform_sign_in", "Sign in", "Iniciar sesión"),
        ("platform_achievements_title", "Achievements", "Logros"),
        ("platform_login_title", "Log in", "Iniciar sesión"),
        ("platform_login_text", "Continue as {0}?", "¿Continuar como {0}?"),
        ("platform_choose_account", "Choose an account", "Elige una cuenta"),
        ("platform_continue", "Continue", "Continuar"),
        ("platform_cancel", "Cancel", "Cancelar"),
        ("platform_ok", "OK", "Aceptar"),
        ("startup_failed_title", "The game could not start", "El juego no pudo arrancar"),
        ("startup_failed_text", "Something kept the game from starting. Close it and start it again.", "Algo impidió que el juego arrancara. Ciérralo y vuelve a abrirlo."),
        ("save_lost_title", "Saved progress could not be read", "No se pudo leer la partida guardada"),
        ("save_lost_kept", "The saved progress could not be read, so a new game was started. The damaged copies were kept in {0}: {1}.", "No se pudo leer la partida guardada, así que se ha empezado una nueva. Las copias dañadas se han guardado en {0}: {1}."),
        ("save_lost_left", "The saved progress could not be read, so a new game was started. The damaged copies were left in {0}.", "No se pudo leer la partida guardada, así que se ha empezado una nueva. Las copias dañadas se han quedado en {0}."),
        ("remove_ads", "Remove Ads", "Quitar anuncios"),
        ("noads_deal_description", "Cook without breaks! No more ads between levels, plus two gifts.", "¡Cocina sin pausas! Sin anuncios entre niveles y con dos regalos."),
        ("forever", "Forever!", "¡Para siempre!"),
        ("chefs_treasure", "Chef's Treasure", "Tesoro del chef"),
        ("chefs_gold_title", "Chef's Gold", "Oro del chef"),
        ("chefs_gold_win_levels", "Win {0} levels", "Gana {0} niveles"),
        ("chefs_gold_claim", "Claim", "Reclamar"),
        ("chefs_gold_claimed", "Claimed", "Reclamado"),
        ("chefs_gold_get_pass", "Get the pass", "Consigue el pase"),
        ("chefs_gold_locked", "Locked", "Bloqueado"),
        ("buy_unlock_x_coins", "Buy the pass and unlock {0} coins!", "¡Compra el pase y desbloquea {0} monedas!"),
        ("get_x_coins", "Win levels and get up to {0} coins!", "¡Gana niveles y consigue hasta {0} monedas!"),
        ("claim_all", "Claim all", "Reclamar todo"),
        ("big_prize", "Big prize", "Gran premio"),
        ("big_prize_title", "Big Prize", "Gran Premio"),
        ("flash_deal_title", "Flash Deal!", "¡Oferta relámpago!"),
        ("full", "Full", "Lleno"),
        ("recommended", "Recommended", "Recomendado"),
        ("unlocked_at_level", "Unlocks at level {0}", "Se desbloquea en el nivel {0}"),
        ("level", "Level", "Nivel"),
        ("current_level", "Level {0}", "Nivel {0}"),
        ("go", "Go!", "¡Vamos!"),
        ("free", "Free", "Gratis"),
        ("free_big", "FREE", "GRATIS"),
        ("free_reward", "Ads watched:", "Anuncios vistos:"),
        ("treasure_heist", "Treasure Heist", "Botín del tesoro"),
        ("best_deal", "Best Deal", "Mejor oferta"),
        ("ads_deal_coin_heist", "Coin Heist", "Golpe de monedas"),
        ("ads_deal_free_coins", "Free Coins", "Monedas gratis"),
        ("ad_badge", "AD", "PUBLI"),
        ("closed", "Closed", "Cerrado"),
        ("level_win_title", "Wonderful!", "¡Maravilloso!"),
        ("level_failed_title", "Level failed", "Nivel fallido"),
        ("level_failed_chef_win", "The dark chef won this time!", "¡Esta vez ganó el chef oscuro!"),
        ("youburned_level_failed_second_chance", "You burned a dish!", "¡Se te quemó un plato!"),
        ("throwaway_level_failed_second_chance", "You threw food away!", "¡Tiraste comida!"),
        ("losecustomer_level_failed_second_chance", "You lost a customer!", "¡Perdiste un cliente!"),
        ("booster_pack_title", "Boosters", "Potenciadores"),
        ("button_restart", "Restart", "Reiniciar"),
        ("darkchef", "Dark chef duel", "Duelo con el chef oscuro"),
        ("level_start_darkchef_goal", "Beat the dark chef: {0} coins", "Vence al chef oscuro: {0} monedas"),
        ("level_win_chef_prase", "The chef is proud of you!", "¡El chef está orgulloso de ti!"),
        ("level_win_banner_logo", "Well cooked!", "¡Bien cocinado!"),
        ("flash_deal_exit_title", "Are you sure?", "¿Seguro?"),
        ("flash_deal_exit_content", "This offer will be gone for good!", "¡Esta oferta desaparecerá para siempre!"),
        ("flash_deal_exit_quit_btn", "Quit", "Salir"),
        ("flash_deal_exit_resume_btn", "Resume", "Seguir"),
        ("timerisover_level_failed_second_chance", "Time is up before the goal!", "¡Se acabó el tiempo antes de la meta!"),
        ("goalnotreached_level_failed_second_chance", "No more customers, the goal is not reached!", "¡No quedan clientes y la meta no se alcanzó!"),
        ("level_failed_add_booster_desc", "Add 3 more customers and finish the goal!", "¡Añade 3 clientes más y completa la meta!"),
        ("level_failed_add_booster_desc_seconds", "Add 3 more seconds and finish the goal!", "¡Añade 3 segundos más y completa la meta!"),
        ("level_failed_play_on", "Play on", "Seguir"),
        ("level_failed_ad_short", "for an ad", "por un anuncio"),
        ("title_you_will_lose", "You will lose your progress!", "¡Perderás tu progreso!"),
        ("pause_title", "Paused", "Pausa"),
        ("exit", "Exit", "Salir"),
        ("you_will_lose", "You will lose", "Perderás"),
        // The pause popup's subtitle names the level's difficulty by its enum name (the duel's is "darkchef" above).
        ("Normal", "Normal level", "Nivel normal"),
        ("Hard", "Hard level", "Nivel difícil"),
        ("VeryHard", "Very hard level", "Nivel muy difícil"),
        ("are_you_sure_title", "Are you sure?", "¿Estás seguro?"),
        ("are_you_sure_lose_life", "You will lose a life.", "Perderás una vida."),
        ("button_continue", "Continue", "Continuar"),
        ("button_play", "Play", "Jugar"),
        ("button_try_again", "Try again", "Reintentar"),
        ("ads_no_inventory_title", "No video", "Sin vídeo"),
        ("ads_no_inventory_top_description", "There is no video to watch right now.", "Ahora mismo no hay ningún vídeo para ver."),
        ("ads_no_inventory_bottom_description", "Please try again in a moment.", "Vuelve a intentarlo dentro de un momento."),
        ("ads_no_inventory_try_again", "Try again", "Reintentar"),
        ("platform_ad_title", "Advertisement", "Anuncio"),
        ("platform_ad_rewarded_title", "Rewarded ad", "Anuncio con premio"),
        ("platform_ad_sponsors", "A word from our sponsors", "Unas palabras de nuestros patrocinadores"),
        ("platform_close", "Close", "Cerrar"),
        ("button_quit", "Quit", "Salir"),
        ("button_quit_level", "Quit level", "Salir del nivel"),
        ("level_start_boosters_title", "Take boosters along", "Llévate potenciadores"),
        ("coming_soon", "Coming soon", "Próximamente"),
        ("congratulations", "Congratulations!", "¡Enhorabuena!"),
        ("tap_to_collect", "Tap to collect", "Toca para recoger"),
        ("tap_to_open", "Tap to open", "Toca para abrir"),
        ("combo", "Combo", "Combo"),
        ("more_coins", "More coins", "Más monedas"),
        ("bank_title", "Bank", "Banco"),
        ("home", "Home", "Inicio"),
        ("tournament", "Cups", "Copas"),
        ("kitchen_title", "Kitchen", "Cocina"),
        ("shop_upgrade_gifts", "Upgrade gifts", "Regalos por mejoras"),
        ("shop_upgrade", "Upgrade", "Mejora"),
        ("shop_new_look", "New look", "Nuevo aspecto"),
        ("shop_cooking_time", "Cooking time", "Tiempo de cocción"),
        ("shop_places", "Places", "Puestos"),
        ("shop_dish_price", "Dish price", "Precio del plato"),
        ("shop_max", "MAX", "MÁX"),
        ("shop_max_price", "price {0}", "precio {0}"),
        ("shop_max_places", "places {0}", "puestos {0}"),
        ("bonus_bank_title", "Bonus bank", "Banco de bonificación"),
        ("daily_bonus", "Daily bonus", "Bono diario"),
        ("daily_bonus_claim_button", "Claim", "Reclamar"),
        ("daily_bonus_popup_desc", "Come back every day for a bigger prize!", "¡Vuelve cada día para un premio mayor!"),
        ("daily_achievements_title", "Daily tasks", "Tareas diarias"),
        ("daily_achievements_gift_title", "Task rewards", "Premios de tareas"),
        ("rate_us_title", "Enjoying Velmora?", "¿Te gusta Velmora?"),
        ("journey_title", "Journey", "Viaje"),
        ("lobby_deal", "Deal", "Oferta"),
        ("lobby_guests", "Guests", "Clientes"),
        ("map_button", "Map", "Mapa"),
        ("lobby_tasks", "Tasks", "Tareas"),
        // The sign on the country map in front of the next restaurant, over its key count.
        ("map_new_restaurant_title", "New restaurant", "Nuevo restaurante"),
        ("go_to_map", "Go!", "¡Vamos!"),
        ("collect_more_key", "Collect more keys to unlock", "Consigue más llaves para desbloquear"),
        ("settings_title", "Settings", "Ajustes"),
        ("level_win", "Level complete!", "¡Nivel superado!"),
        ("level_fail", "Level failed", "Nivel fallido"),
        ("level_quit", "Quit level?", "¿Salir del nivel?"),
        ("select_boosters", "Select boosters", "Elige potenciadores"),
        ("your_reward", "Your reward", "Tu premio"),
        ("shop_ads_want_more", "Want more?", "¿Quieres más?"),
        ("collect", "Collect", "Recoger"),
        ("reward_coins", "Coins", "Monedas"),
        ("best_value", "Best value", "Mejor precio"),
        ("most_popular", "Most popular", "Más popular"),
        ("free_lives", "Free lives", "Vidas gratis"),
        ("lives_refill", "Refill lives", "Recargar vidas"),
        ("purchase_deal_special_offer", "Special offer", "Oferta especial"),
        ("purchase_deal_no_more_ads", "+ no more ads", "+ sin anuncios"),
        ("price_was", "was {0}", "antes {0}"),
        ("platform_purchase_title", "Confirm purchase", "Confirmar compra"),
        ("platform_purchase_text", "{0} for {1}", "{0} por {1}"),
        ("platform_buy", "Buy", "Comprar"),
        ("platform_fail", "Fail", "Fallar"),
        ("purchase_failed_popup_title", "Purchase failed", "La compra ha fallado"),
        ("something_went_wrong", "Something went wrong.", "Algo salió mal."),
        ("error_message", "Please check your connection and try again.", "Comprueba tu conexión e inténtalo de nuevo."),
        ("dark_chef_done", "The Dark Chef is done!", "¡El Chef Oscuro ha terminado!"),
        ("dark_chef_wait_phrase_1", "Waiting for the Dark Chef...", "Esperando al Chef Oscuro..."),
        ("dark_chef_wait_phrase_2", "The Dark Chef is plating his last dish!", "¡El Chef Oscuro emplata su último plato!"),
        ("dark_chef_wait_phrase_3", "Hold on, the Dark Chef is still cooking...", "Espera, el Chef Oscuro sigue cocinando..."),
        ("dark_chef_wait_phrase_4", "Can the Dark Chef catch up with you?", "¿Podrá el Chef Oscuro alcanzarte?"),
        ("goal_coins", "Earn {0} coins", "Gana {0} monedas"),
        ("goal_dishes", "Serve {0} dishes", "Sirve {0} platos"),
        ("goal_likes", "Collect {0} likes", "Consigue {0} me gusta"),
        ("objective_customers", "{0} customers", "{0} clientes"),
        ("objective_timer", "{0} seconds", "{0} segundos"),
        ("secondary_dontburn", "Don't burn any food", "No quemes la comida"),
        ("secondary_dontthrowaway", "Don't throw anything away", "No tires nada"),
        ("secondary_dontloseorder", "Don't lose a single customer", "No pierdas a ningún cliente"),
        ("journey_chapter_1_name", "Steak House", "Asador"),
        ("journey_chapter_1_description", "Grill juicy steaks for the hungry crowd.", "Asa filetes jugosos para la multitud hambrienta."),
        ("journey_chapter_2_name", "Sunrise Diner", "Cafetería Amanecer"),
        ("journey_chapter_2_description", "Fried eggs, warm pies and fresh coffee all morning.", "Huevos fritos, tartas calientes y café toda la mañana."),
        ("journey_chapter_3_name", "Burger Bar", "Hamburguesería"),
        ("journey_chapter_3_description", "Stack the perfect burger and keep the fries coming.", "Monta la hamburguesa perfecta y no pares de freír patatas."),
        // Each language is named in its own tongue in every dictionary, so a player lost in the current one still finds theirs.
        ("language_0", "English", "English"),
        ("language_1", "Español", "Español"),
        // The no-ads deal's lobby button, beside its struck-through sign.
        ("disable", "No ads", "Sin anuncios"),
        // The lobby's button that gives gems for a video.
        ("more_diamonds_button", "Free gems", "Gemas gratis"),
        ("no_ads_sign", "AD", "PUB"),
    ];

    /// <summary>Names of items, shown in rewards and the store.</summary>
    public static readonly (string Type, string En, string Es)[] EntityNames =
    [
        ("Gems", "Gems", "Gemas"), ("CoinsUSA", "Coins", "Monedas"), ("Life", "Lives", "Vidas"),
        ("UnlimitedLives", "Unlimited lives", "Vidas ilimitadas"), ("FameBucks", "Fame bucks", "Billetes de fama"),
        ("BurnProofer", "Burn proofer", "Antiquemado"), ("DoubleCoins", "Double coins", "Monedas dobles"),
        ("EasyCombo", "Easy combo", "Combo fácil"), ("InstantCook", "Instant cook", "Cocción instantánea"),
        ("HelpingHand", "Helping hand", "Mano amiga"), ("IngameFreezeTime", "Freeze time", "Congelar tiempo"),
        ("IngameServeAll", "Serve all", "Servir a todos"), ("IngameTrash", "Clean trash", "Limpiar basura"),
        ("ThirtySeconds", "+30 seconds", "+30 segundos"), ("ThreeCustomers", "+3 customers", "+3 clientes"),
        ("SecondChance", "Second chance", "Segunda oportunidad"), ("Key", "Key", "Llave"), ("NoAds", "No ads", "Sin anuncios"),
    ];

    /// <summary>Names of the bank's packs, keyed by the pack's name + "_name".</summary>
    public static readonly (string Pack, string En, string Es)[] PackNames =
    [
        ("MorePack", "More offers", "Más ofertas"), ("UnlimitedLivesPack", "Unlimited lives", "Vidas ilimitadas"),
        ("BestDealPack", "Best Deal", "Mejor oferta"), ("MasterChefPack", "Master Chef", "Gran Chef"), ("TopChefPack", "Top Chef", "Chef Estrella"),
        ("ChefHelperPack", "Chef Helper", "Ayudante de cocina"), ("ApprenticePack", "Apprentice", "Aprendiz"), ("StarterPack", "Starter", "Pack de inicio"),
        ("Coins10000", "Handful of coins", "Puñado de monedas"), ("Coins25000", "Bag of coins", "Bolsa de monedas"),
        ("Coins50000", "Sack of coins", "Saco de monedas"), ("Coins125000", "Chest of coins", "Cofre de monedas"),
        ("Coins250000", "Vault of coins", "Cámara de monedas"), ("Coins600000", "Mountain of coins", "Montaña de monedas"),
        ("PiggyBank300", "Piggy bank", "Hucha"), ("PiggyBank500", "Big piggy bank", "Hucha grande"), ("NoAdsPack", "No ads", "Sin anuncios"),
    ];

    /// <summary>Task titles and descriptions of the daily achievements.</summary>
    public static readonly (string Task, string En, string Es)[] Tasks =
    [
        ("servecustomers", "Serve {0} customers", "Atiende a {0} clientes"), ("earncoins", "Earn {0} coins", "Gana {0} monedas"),
        ("servedishes", "Serve {0} dishes", "Sirve {0} platos"), ("winlevels", "Win {0} levels", "Gana {0} niveles"),
        ("collectlikes", "Collect {0} likes", "Consigue {0} me gusta"), ("useanyboosters", "Use {0} boosters", "Usa {0} potenciadores"),
        ("completex5combo", "Reach a x5 combo {0} times", "Consigue un combo x5 {0} veces"),
        ("winlevelsinfirsttry", "Win {0} levels on the first try", "Gana {0} niveles al primer intento"),
        ("upgradekitchentools", "Upgrade {0} kitchen tool", "Mejora {0} utensilio"), ("watchads", "Watch {0} video", "Mira {0} vídeo"),
        ("collectkeys", "Collect {0} key", "Consigue {0} llave"),
    ];

    /// <summary>Dish names, keyed "dish_" + the dish's name.</summary>
    public static readonly Dictionary<string, (string En, string Es)> DishNames = new()
    {
        ["SteakHouse_Steak"] = ("Steak", "Filete"),
        ["SteakHouse_OrangeJuice"] = ("Orange juice", "Zumo de naranja"),
        ["SteakHouse_SteakTomatoes"] = ("Steak with tomatoes", "Filete con tomate"),
        ["SteakHouse_SteakLettuce"] = ("Steak with lettuce", "Filete con lechuga"),
        ["SteakHouse_SteakGarden"] = ("Garden steak", "Filete de la huerta"),
        ["SteakHouse_SteakRedSauce"] = ("Steak in red sauce", "Filete en salsa roja"),
        ["SteakHouse_SteakWhiteSauce"] = ("Steak in white sauce", "Filete en salsa blanca"),
        ["SteakHouse_SteakSupreme"] = ("Steak supreme", "Filete supremo"),
        ["SteakHouse_SteakDeluxe"] = ("Steak deluxe", "Filete de lujo"),
        ["FastFood_FriedEggs"] = ("Fried eggs", "Huevos fritos"),
        ["FastFood_EggsSausages"] = ("Eggs and sausages", "Huevos con salchichas"),
        ["FastFood_CoffeeJuice"] = ("Coffee", "Café"),
        ["FastFood_EggsTomatoes"] = ("Eggs and tomatoes", "Huevos con tomate"),
        ["FastFood_Pie"] = ("Warm pie", "Tarta caliente"),
        ["FastFood_EggsBroccoli"] = ("Eggs and broccoli", "Huevos con brócoli"),
        ["FastFood_EggsMushrooms"] = ("Eggs and mushrooms", "Huevos con champiñones"),
        ["FastFood_BigBreakfast"] = ("Big breakfast", "Gran desayuno"),
        ["FastFood_GreenBreakfast"] = ("Green breakfast", "Desayuno verde"),
        ["FastFood_HeartyBreakfast"] = ("Hearty breakfast", "Desayuno contundente"),
        ["FastFood_FarmBreakfast"] = ("Farm breakfast", "Desayuno de granja"),
        ["FastFood_FullBreakfast"] = ("Full breakfast", "Desayuno completo"),
        ["BurgerBar_Burger"] = ("Burger", "Hamburguesa"),
        ["BurgerBar_Fries"] = ("Fries", "Patatas fritas"),
        ["BurgerBar_CheeseBurger"] = ("Cheeseburger", "Hamburguesa con queso"),
        ["BurgerBar_BeerJuice"] = ("Root beer", "Cerveza de raíz"),
        ["BurgerBar_GardenBurger"] = ("Garden burger", "Hamburguesa de la huerta"),
        ["BurgerBar_FriesKetchup"] = ("Fries with ketchup", "Patatas con kétchup"),
        ["BurgerBar_DeluxeBurger"] = ("Deluxe burger", "Hamburguesa de lujo"),
        ["BurgerBar_OpenCheeseBurger"] = ("Open cheeseburger", "Hamburguesa abierta con queso"),
        ["BurgerBar_OpenLettuceBurger"] = ("Open lettuce burger", "Hamburguesa abierta con lechuga"),
        ["BurgerBar_OpenGardenBurger"] = ("Open garden burger", "Hamburguesa abierta de la huerta"),
        ["GoldenCrust_Schnitzel"] = ("Schnitzel", "Escalope"),
        ["GoldenCrust_Potatoes"] = ("Parsley potatoes", "Patatas al perejil"),
        ["GoldenCrust_SchnitzelLemon"] = ("Schnitzel with lemon", "Escalope con limón"),
        ["GoldenCrust_LemonadeJuice"] = ("Lemonade", "Limonada"),
        ["GoldenCrust_SchnitzelRice"] = ("Schnitzel with rice", "Escalope con arroz"),
        ["GoldenCrust_SchnitzelCabbage"] = ("Schnitzel with red cabbage", "Escalope con lombarda"),
        ["GoldenCrust_SchnitzelRiceLemon"] = ("Schnitzel, rice and lemon", "Escalope con arroz y limón"),
        ["GoldenCrust_Feast"] = ("Golden feast", "Festín dorado"),
        ["GoldenCrust_SchnitzelCabbageLemon"] = ("Schnitzel with cabbage and lemon", "Escalope con lombarda y limón"),
        ["GoldenCrust_SchnitzelRiceCabbage"] = ("Schnitzel with rice and cabbage", "Escalope con arroz y lombarda"),
        ["FoodTruck_HotDog"] = ("Hot dog", "Perrito caliente"),
        ["FoodTruck_Fries"] = ("Fries", "Patatas fritas"),
        ["FoodTruck_HotDogMustard"] = ("Hot dog with mustard", "Perrito con mostaza"),
        ["FoodTruck_SodaJuice"] = ("Cherry soda", "Refresco de cereza"),
        ["FoodTruck_HotDogTomatoes"] = ("Hot dog with tomatoes", "Perrito con tomate"),
        ["FoodTruck_HotDogPickles"] = ("Hot dog with pickles", "Perrito con pepinillos"),
        ["FoodTruck_ClassicDog"] = ("Classic dog", "Perrito clásico"),
        ["FoodTruck_LoadedDog"] = ("Loaded dog", "Perrito completo"),
        ["FoodTruck_TangyDog"] = ("Tangy dog", "Perrito ácido"),
        ["FoodTruck_GardenDog"] = ("Garden dog", "Perrito de la huerta"),
        ["Cinema_Nachos"] = ("Nachos", "Nachos"),
        ["Cinema_NachosSalsa"] = ("Nachos with salsa", "Nachos con salsa"),
        ["Cinema_PopcornJuice"] = ("Popcorn", "Palomitas"),
        ["Cinema_NachosCheese"] = ("Nachos with cheese", "Nachos con queso"),
        ["Cinema_NachosGuacamole"] = ("Nachos with guacamole", "Nachos con guacamole"),
        ["Cinema_NachosJalapenos"] = ("Hot nachos", "Nachos picantes"),
        ["Cinema_NachosSupreme"] = ("Nachos supreme", "Nachos supremos"),
        ["Cinema_NachosFiesta"] = ("Fiesta nachos", "Nachos fiesta"),
        ["Cinema_NachosSalsaJalapenos"] = ("Hot salsa nachos", "Nachos picantes con salsa"),
        ["Cinema_NachosSalsaCheese"] = ("Salsa and cheese nachos", "Nachos con salsa y queso"),
        ["CafeDeParis_Toast"] = ("Toast", "Tostada"),
        ["CafeDeParis_CoffeeJuice"] = ("Café crème", "Café con leche"),
        ["CafeDeParis_Boulevard"] = ("Boulevard sandwich", "Bocadillo del bulevar"),
        ["CafeDeParis_SteakSandwich"] = ("Steak sandwich", "Bocadillo de filete"),
        ["CafeDeParis_Frites"] = ("Frites", "Patatas fritas"),
        ["CafeDeParis_TomatoSandwich"] = ("Steak and tomato sandwich", "Bocadillo de filete con tomate"),
        ["CafeDeParis_CheeseFrites"] = ("Frites with cheese sauce", "Patatas con salsa de queso"),
        ["CafeDeParis_CheeseSandwich"] = ("Steak and cheese sandwich", "Bocadillo de filete con queso"),
        ["CafeDeParis_GarlicSandwich"] = ("Steak sandwich with garlic sauce", "Bocadillo de filete con salsa de ajo"),
        ["CafeDeParis_MustardSandwich"] = ("Steak and mustard sandwich", "Bocadillo de filete con mostaza"),
        ["CafeDeParis_GuacamoleSandwich"] = ("Guacamole steak sandwich", "Bocadillo de filete con guacamole"),
        ["CafeDeParis_CroqueSandwich"] = ("Steak melt with tomato", "Bocadillo fundido de filete con tomate"),
        ["CafeDeParis_GarlicCheeseSandwich"] = ("Garlic cheese sandwich", "Bocadillo de queso al ajo"),
        ["CafeDeParis_GreenGarlicSandwich"] = ("Green garlic sandwich", "Bocadillo verde al ajo"),
        ["FishAndShrimps_Fish"] = ("Grilled fish", "Pescado a la parrilla"),
        ["FishAndShrimps_FishLemon"] = ("Fish with lemon", "Pescado con limón"),
        ["FishAndShrimps_Shrimps"] = ("Pan-fried shrimps", "Gambas salteadas"),
        ["FishAndShrimps_FishTartar"] = ("Fish with tartar sauce", "Pescado con salsa tártara"),
        ["FishAndShrimps_WineJuice"] = ("White wine", "Vino blanco"),
        ["FishAndShrimps_FishLettuce"] = ("Fish with salad", "Pescado con ensalada"),
        ["FishAndShrimps_ShrimpsRedSauce"] = ("Shrimps in red sauce", "Gambas en salsa roja"),
        ["FishAndShrimps_FishLemonLettuce"] = ("Fish, lemon and salad", "Pescado con limón y ensalada"),
        ["FishAndShrimps_FishWhiteSauce"] = ("Fish in white sauce", "Pescado en salsa blanca"),
        ["FishAndShrimps_ShrimpsCocktail"] = ("Shrimp cocktail", "Cóctel de gambas"),
        ["FishAndShrimps_Harbour"] = ("Harbour plate", "Plato del puerto"),
        ["FishAndShrimps_ShrimpsWhiteSauce"] = ("Shrimps in white sauce", "Gambas con salsa blanca"),
        ["FishAndShrimps_FishLemonWhiteSauce"] = ("Lemon fish in white sauce", "Pescado al limón con salsa blanca"),
        ["Pizzeria_Cheese"] = ("Cheese pizza", "Pizza de queso"),
        ["Pizzeria_BeerJuice"] = ("Draught beer", "Cerveza de barril"),
        ["Pizzeria_Salami"] = ("Salami pizza", "Pizza de salami"),
        ["Pizzeria_Margherita"] = ("Pizza margherita", "Pizza margarita"),
        ["Pizzeria_CheeseSalami"] = ("Cheese and salami pizza", "Pizza de queso y salami"),
        ["Pizzeria_BasilSalami"] = ("Salami and basil pizza", "Pizza de salami y albahaca"),
        ["Pizzeria_Special"] = ("House special", "Especial de la casa"),
        ["Thailand_Squid"] = ("Wok-fried squid", "Calamar al wok"),
        ["Thailand_SquidLemon"] = ("Squid with lime", "Calamar con lima"),
        ["Thailand_Icecream"] = ("Coconut ice cream", "Helado de coco"),
        ["Thailand_TomYumJuice"] = ("Tom yum soup", "Sopa tom yum"),
        ["Thailand_SquidGarlic"] = ("Garlic squid", "Calamar al ajo"),
        ["Thailand_SquidGarlicLemon"] = ("Squid with garlic and lime", "Calamar con ajo y lima"),
        ["Thailand_IcecreamLemon"] = ("Coconut ice cream with lemon", "Helado de coco con limón"),
        ["Thailand_BreadSquidGarlic"] = ("Garlic squid with bread", "Calamar al ajo con pan"),
        ["Pizzeria_Basil"] = ("Basil pizza", "Pizza de albahaca"),
        ["Thailand_BreadSquid"] = ("Squid on toast", "Calamar sobre pan"),
        ["Thailand_BreadSquidLemon"] = ("Lemon squid on toast", "Calamar al limón sobre pan"),
        ["Thailand_StreetFeast"] = ("Street feast", "Festín callejero"),
        ["Pancakes_Stack"] = ("Pancake stack", "Torre de tortitas"),
        ["Pancakes_Raspberry"] = ("Raspberry pancakes", "Tortitas con frambuesas"),
        ["Pancakes_SmoothieJuice"] = ("Berry smoothie", "Batido de frutos rojos"),
        ["Pancakes_DarkChocolate"] = ("Chocolate pancakes", "Tortitas de chocolate"),
        ["Pancakes_Blueberry"] = ("Blueberry pancakes", "Tortitas con arándanos"),
        ["Pancakes_WhiteChocolate"] = ("White chocolate pancakes", "Tortitas de chocolate blanco"),
        ["Pancakes_BerryMix"] = ("Berry pancakes", "Tortitas de frutos del bosque"),
        ["Pancakes_DoubleChocolate"] = ("Double chocolate stack", "Torre de doble chocolate"),
        ["Pancakes_Deluxe"] = ("Deluxe stack", "Torre de lujo"),
        ["Pancakes_WhiteRaspberry"] = ("White chocolate raspberry stack", "Torre de chocolate blanco y frambuesa"),
        ["Pancakes_DarkRaspberry"] = ("Dark chocolate raspberry stack", "Torre de chocolate negro y frambuesa"),
        ["France_Tuna"] = ("Seared tuna", "Atún marcado"),
        ["France_TunaLemon"] = ("Tuna with lemon", "Atún con limón"),
        ["France_CremeBrulee"] = ("Crème brûlée", "Crema quemada"),
        ["France_WineJuice"] = ("Red wine", "Vino tinto"),
        ["France_TunaOlives"] = ("Tuna with olives", "Atún con aceitunas"),
        ["France_TunaBuratta"] = ("Tuna with burrata", "Atún con burrata"),
        ["France_TunaLemonBasil"] = ("Tuna, lemon and basil", "Atún con limón y albahaca"),
        ["France_Nicoise"] = ("Niçoise plate", "Plato niçoise"),
        ["France_Riviera"] = ("Riviera plate", "Plato de la Riviera"),
        ["France_TunaOlivesLemon"] = ("Tuna with olives and lemon", "Atún con aceitunas y limón"),
        ["France_TunaCaprese"] = ("Tuna caprese", "Atún caprese"),
        ["Cakes_Sponge"] = ("Sponge cake", "Bizcocho"),
        ["Cakes_Cherry"] = ("Cherry cake", "Tarta de cerezas"),
        ["Cakes_Cupcake"] = ("Cupcake", "Magdalena glaseada"),
        ["Cakes_CherryJuice"] = ("Cherry juice", "Zumo de cereza"),
        ["Cakes_Chocolate"] = ("Chocolate cake", "Tarta de chocolate"),
        ["Cakes_Banana"] = ("Banana cake", "Tarta de plátano"),
        ["Cakes_WhiteChocolate"] = ("White chocolate cake", "Tarta de chocolate blanco"),
        ["Cakes_BlackForest"] = ("Black forest cake", "Tarta Selva Negra"),
        ["Cakes_ChocolateBanana"] = ("Chocolate banana cake", "Tarta de chocolate y plátano"),
        ["Cakes_WhiteCherry"] = ("White chocolate cherry cake", "Tarta de chocolate blanco y cerezas"),
        ["Cakes_DoubleChocolate"] = ("Double chocolate cake", "Tarta de doble chocolate"),
        ["Cakes_Celebration"] = ("Celebration cake", "Tarta de celebración"),
        ["OysterBar_Oysters"] = ("Oysters on ice", "Ostras sobre hielo"),
        ["OysterBar_OystersLemon"] = ("Oysters with lemon", "Ostras con limón"),
        ["OysterBar_Shrimps"] = ("Boiled shrimps", "Gambas cocidas"),
        ["OysterBar_GrapefruitJuice"] = ("Grapefruit juice", "Zumo de pomelo"),
        ["OysterBar_ShrimpsLemon"] = ("Shrimps with lemon", "Gambas con limón"),
        ["OysterBar_OystersSnails"] = ("Oysters and sea snails", "Ostras con bígaros"),
        ["OysterBar_ShrimpsSnails"] = ("Shrimps and sea snails", "Gambas con bígaros"),
        ["OysterBar_OysterPlatter"] = ("Oyster platter", "Bandeja de ostras"),
        ["OysterBar_ShrimpPlatter"] = ("Shrimp platter", "Bandeja de gambas"),
        ["Croissant_Butter"] = ("Butter croissant", "Cruasán de mantequilla"),
        ["Croissant_Strawberry"] = ("Strawberry croissant", "Cruasán con fresas"),
        ["Croissant_FrappeJuice"] = ("Iced frappé", "Frappé helado"),
        ["Croissant_Chocolate"] = ("Chocolate croissant", "Cruasán de chocolate"),
        ["Croissant_Egg"] = ("Croissant with a fried egg", "Cruasán con huevo frito"),
        ["Croissant_HamCheese"] = ("Ham and cheese croissant", "Cruasán de jamón y queso"),
        ["Croissant_StrawberryChocolate"] = ("Strawberry and chocolate croissant", "Cruasán de fresas y chocolate"),
        ["Croissant_EggAsparagus"] = ("Egg and asparagus croissant", "Cruasán de huevo y espárragos"),
        ["Croissant_HamCheeseAsparagus"] = ("Ham, cheese and asparagus croissant", "Cruasán de jamón, queso y espárragos"),
        ["Croissant_Asparagus"] = ("Asparagus croissant", "Cruasán con espárragos"),
        ["ParisAtNight_Steak"] = ("Pan-seared steak", "Filete a la sartén"),
        ["ParisAtNight_SteakCream"] = ("Steak in cream sauce", "Filete en salsa de nata"),
        ["ParisAtNight_EspressoJuice"] = ("Espresso", "Café solo"),
        ["ParisAtNight_Gougeres"] = ("Cheese gougères", "Buñuelos de queso"),
        ["ParisAtNight_SteakCabbage"] = ("Steak with braised cabbage", "Filete con col rehogada"),
        ["ParisAtNight_AppleTart"] = ("Apple tart", "Tarta de manzana"),
        ["ParisAtNight_FruitTart"] = ("Fruit tart", "Tarta de frutas"),
        ["ParisAtNight_TartIcecream"] = ("Tart with ice cream", "Tarta con helado"),
        ["ParisAtNight_MidnightSteak"] = ("Midnight steak", "Filete de medianoche"),
        ["ParisAtNight_MidnightTart"] = ("Midnight tart", "Tarta de medianoche"),
    };

    /// <summary>Every key with its text per language, in a stable order.</summary>
    public static List<(string Key, string[] Words)> AllRows()
    {
        // Keys from Texts go in unchanged, so their case is kept, as in "Normal" or "VeryHard".
        // Some entries are settings rather than words: decimal_separator is "." in English and ","
        // in Spanish. Placeholders have to agree between the languages, which is not checked here.
        // In agreement_message the Spanish grammar also fixes their order: "nuestros {0}" suits
        // the terms and "nuestra {1}" the privacy policy. The tuple element takes its name Key
        // from t.Key, and the check for repeated keys below reads it by that name.
        var rows = Texts.Select(t => (t.Key, new[] { t.En, t.Es })).ToList();
        // The suffix turns an item type into a text key: CoinsUSA, a type that LiveOps gives as a
        // prize, becomes CoinsUSA_name with "Coins" and "Monedas". The type has to be spelled as
        // the rewards spell it, since the key is made from it without any change.
        rows.AddRange(EntityNames.Select(e => (e.Type + "_name", new[] { e.En, e.Es })));
        // Packs share the _name suffix with the items above, so both draw on one set of names. The
        // item NoAds and the pack NoAdsPack stay apart as NoAds_name and NoAdsPack_name; a pack
        // called just NoAds would repeat the item's key and stop the build.
        rows.AddRange(PackNames.Select(p => (p.Pack + "_name", new[] { p.En, p.Es })));
        // From here to CoreTexts, each class brings complete keys that get no prefix or suffix.
        // The order of these calls decides only the order of rows in the sheet: a later class
        // cannot override an earlier one, because a repeated key is an error. A new class of texts
        // needs its own call here, before the check at the end; without it the texts simply do not
        // reach the sheet, and no error says so.
        rows.AddRange(PopupTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // Both words are plain strings, so swapping En and Es in one of these calls would still
        // compile and would put that class's Spanish under the English header. Keep the array in
        // the order of Languages.
        rows.AddRange(RewardScreenTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(MetaPopupTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // Texts already holds bank_title and bonus_bank_title, so a bank text added in this class
        // needs a key other than those.
        rows.AddRange(BankTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(FameBucksBankTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(BoosterPopupTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The sign-in and account prompts with the platform_ prefix, such as platform_login_title
        // and platform_choose_account, are already in Texts and cannot be written again here.
        rows.AddRange(AccountTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(RewardItemTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(SeasonPassTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The plain key "tournament" is taken by Texts for "Cups" and "Copas". The comparison
        // covers whole keys, so longer keys that merely begin with that word do not clash with it.
        rows.AddRange(TournamentTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // Keys of the form task_..._title and task_..._desc are also produced by the loop over
        // Tasks further down, so a text here must not use one of those names.
        rows.AddRange(DailyTasksTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The daily bonus wording, daily_bonus, daily_bonus_claim_button and
        // daily_bonus_popup_desc, comes from Texts, which leaves those three keys unavailable to
        // this class.
        rows.AddRange(DailyGiftTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(SocialTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The titles daily_achievements_title and daily_achievements_gift_title are in Texts, and
        // the wording of the single tasks is in Tasks. A text moved between these places has to be
        // removed from the old one, or the check at the end fails.
        rows.AddRange(DailyAchievementsTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(TutorialLobbyTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // Tutorial wording comes from more than one place: the lobby and level classes are added
        // here, while Tutorials.Texts follows after the dishes and shop items. The keys have to
        // differ across all three.
        rows.AddRange(TutorialLevelTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(HintTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(EffectTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        rows.AddRange(UpdateTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // These rows are added without any condition, so they go into the same sheet as the texts
        // meant for players.
        rows.AddRange(DebugTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // This is the last class added before the loops. What follows builds most of its keys from
        // task, dish and item names, so renaming one of those renames its text key as well.
        rows.AddRange(CoreTexts.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The names in Tasks are in lower case because LiveOps.DailyAchievements lowers its task
        // names before it builds the same keys: UseAnyBoosters there meets useanyboosters here.
        // The two lists are not compared in code. A task added only in LiveOps would point to a
        // title and a description that have no row, and one added only here would give two rows
        // that no task names.
        foreach (var t in Tasks)
        {
            // The words keep {0} as a place for the goal, and the noun is fitted to the goal set
            // in LiveOps: "Upgrade {0} kitchen tool", "Watch {0} video" and "Collect {0} key" are
            // singular because those goals are 1, while "Use {0} boosters" goes with a goal of 2.
            // Changing such a goal means checking the noun in both languages.
            rows.Add(($"task_{t.Task}_title", [t.En, t.Es]));
            // Title and description carry the same words under two keys, since the achievements
            // sheet names both for each task. To make them differ, Tasks would need a second pair
            // of words. Each row gets an array of its own, so changing one row's words later would
            // not alter the other's.
            rows.Add(($"task_{t.Task}_desc", [t.En, t.Es]));
        }
        // Dish and shop rows follow the restaurants, their dishes and their shop lists, not the
        // name tables. That keeps the order steady without relying on the order in which a
        // dictionary lists its entries. It also means that a restaurant has to be in
        // Restaurants.All before its names reach the sheet.
        foreach (var r in Restaurants.All)
        {
            // Only dishes that a restaurant offers get a row. A name left in DishNames after its
            // dish is removed does no harm, but it is not written out and nothing reports it.
            foreach (var dish in r.Dishes)
            {
                // The lookup is the completeness check for dishes: a dish without an entry in
                // DishNames throws KeyNotFoundException and no rows are returned, so a new dish
                // and its name have to be added together. The match is exact, including case,
                // because the dictionary uses the default string comparison.
                var (en, es) = DishNames[dish.Name];
                // The dish SteakHouse_Steak becomes dish_SteakHouse_Steak with "Steak" and
                // "Filete". The restaurant's part of the name keeps equal dishes apart:
                // BurgerBar_Fries and FoodTruck_Fries have the same words in both languages but
                // two different keys.
                rows.Add(("dish_" + dish.Name, [en, es]));
            }
            // Each restaurant's shop list is walked in its own order, after its dishes, so the
            // rows of one restaurant stay together. An item that appears in two shop lists, or
            // twice in one, would produce the same key twice and be refused by the check at the
            // end.
            foreach (var item in r.Shop)
            {
                // ShopItemNames.Names is looked up by the item itself rather than by a text key,
                // and gives one English and one Spanish name. An item newly put on sale needs its
                // entry there as well as its line in the restaurant's shop list.
                var (en, es) = ShopItemNames.Names[item.Item];
                // The key's pattern is taken from the kitchen shop's own template instead of being
                // spelled out again, so a change to that constant carries over to the sheet when
                // it is built anew. The invariant culture keeps the key the same whatever regional
                // settings the building machine has, which matters because a key is matched as
                // text and not read by people.
                rows.Add((string.Format(System.Globalization.CultureInfo.InvariantCulture, Velmora.Lobby.KitchenShop.ShopToolsTemplate.kNameKeyFormat, item.Item), [en, es]));
            }
        }
        // These keys are added as they stand. The call has to remain above the check for repeated
        // keys, as does any source added later: rows appended after it would escape the
        // comparison.
        rows.AddRange(Tutorials.Texts.Select(t => (t.Key, new[] { t.En, t.Es })));
        // The game keeps one text per key, so a key written twice would silently lose one of them.
        var repeated = rows.GroupBy(r => r.Key, StringComparer.OrdinalIgnoreCase).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        // Only keys are compared, not words: button_continue and platform_continue may both say
        // "Continue". Case is ignored, so "Hard" and "hard" would count as one key, and an entry
        // repeated with identical words is refused too. The message lists all repeated keys at
        // once, each in the spelling that came first, but not the class they came from; to find
        // the source, search the text classes as well as the names that the loops build keys from.
        if (repeated.Count > 0) throw new InvalidOperationException("Localization keys written more than once: " + string.Join(", ", repeated));
        // The list and its word arrays are built anew on each call, so a caller may reorder or
        // change the result without touching the tables. Calling twice repeats all the work,
        // including the lookups and the check.
        return rows;
    }

    /// <summary>
    /// The header starts in column B because column A belongs to the keys: "English" goes to B1 and
    /// "Spanish" to C1, right above the words that WordRows writes. The range ends at Z, which
    /// leaves room for 25 languages.
    /// </summary>
    public static Sheet LanguageRow() => new Sheet("Localization!B1:Z1").Row(Languages.Select(l => (object?)l).ToArray());

    /// <summary>
    /// Gives the body of the sheet without its header, so LanguageRow is needed beside it to tell
    /// which column is which language. The two ranges do not overlap, and neither method depends on
    /// the other having run. A missing dish name or a repeated key in AllRows comes through here as
    /// an exception, and then no sheet is returned.
    /// </summary>
    public static Sheet WordRows()
    {
        // Rows 2 to 2000 give room for 1,999 texts. Each dish and each shop item adds one row and
        // each daily task two, so the bound has to be kept in view as restaurants are added.
        var sheet = new Sheet("Localization!A2:Z2000");
        // The key is the first cell and the words follow it: "loading" gives "loading" in A,
        // "Loading..." in B and "Cargando..." in C. The spread takes as many words as the array
        // holds, so this line needs no change for a further language, unlike the arrays in
        // AllRows. The texts are passed on as written, with placeholders such as {0} still in
        // them.
        foreach (var (key, words) in AllRows()) sheet.Row([key, .. words.Select(w => (object?)w)]);
        return sheet;
    }
}
