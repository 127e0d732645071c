using Velmora.ContentBuilder.Output;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The level tutorials, one script per column: name, trigger, trigger value, then each step's type
/// and argument cells, closed by an empty cell. Tools are named by their shop item, dialogs by their
/// text key; positions are fractions of the screen from the lower left.
/// </summary>
public static class Tutorials
{
    private const string kDialog = "Restaurant";
    private const string kHigh = "0.5 0.47";
    private const string kLow = "0.5 0.24";
    // The "tap to continue" line sits just under a dialog at each height.
    private const string kTapHigh = "0.5 0.36";
    private const string kTapLow = "0.5 0.13";
    // Below the failed popups' frame (its foot at 0.44 of the screen), clear of their buttons.
    private const string kUnderFailedPopup = "0.5 0.3";
    // A missed extra goal brings the play-on offer in under the waiting lesson: the dialog sits under its
    // frame, clear of its buttons and above the kitchen's cookers, with its "tap to continue" line between.
    private const string kUnderGoalFailed = "0.5 0.29";
    private const string kTapUnderGoalFailed = "0.5 0.405";

    // The diner's first level follows the steak house's levels.
    private static int SteakHouseLevelCount => Levels.SteakHouseLevels.All.Length;

    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("tutorial_skip", "Skip", "Saltar"),
        ("tutorial_steakhouse_welcome", "Welcome to your steak house!\nLet's cook the first order together.", "¡Bienvenido a tu asador!\nPreparemos juntos el primer pedido."),
        ("tutorial_steakhouse_raw", "Tap the raw steak to put it on the grill.", "Toca el filete crudo para ponerlo en la parrilla."),
        ("tutorial_steakhouse_cooking", "The steak is sizzling... it will be ready in a moment.", "El filete chisporrotea... estará listo enseguida."),
        ("tutorial_steakhouse_grill", "It's done! Tap the grill to move the steak to a plate.", "¡Listo! Toca la parrilla para pasar el filete a un plato."),
        ("tutorial_steakhouse_plate", "Tap the plate to serve the customer who ordered it.", "Toca el plato para servir al cliente que lo pidió."),
        ("tutorial_steakhouse_done", "Well done! Serve every customer before they lose patience.", "¡Bien hecho! Atiende a cada cliente antes de que pierda la paciencia."),
        ("tutorial_steakhouse_level2", "Customers pay more when you serve them quickly.\nKeep the grill busy!", "Los clientes pagan más si los atiendes rápido.\n¡Mantén la parrilla ocupada!"),
        ("tutorial_steakhouse_juice", "New machine! It fills glasses with juice.\nTap a full glass to serve it.", "¡Máquina nueva! Llena vasos de zumo.\nToca un vaso lleno para servirlo."),
        ("tutorial_steakhouse_burnt", "Oh no, that burnt!\nTake food off the cooker as soon as it is ready.\nTap the bin to throw burnt food away for a few coins.", "¡Oh, no, se quemó!\nRetira la comida en cuanto esté lista.\nToca el cubo para tirar la comida quemada por unas monedas."),
        ("tutorial_burn_proofer_on", "Your burn proofer is on:\nnothing burns in this level.", "Tu antiquemaduras está activo:\nnada se quema en este nivel."),
        ("tutorial_burn_proofer_off", "Steaks burn fast here.\nThe burn proofer booster keeps them safe.", "Aquí los filetes se queman rápido.\nEl antiquemaduras los mantiene a salvo."),
        ("tutorial_goal_dont_burn", "Extra goal: don't burn a single steak!", "Objetivo extra: ¡no quemes ningún filete!"),
        ("tutorial_goal_burnt_failed", "A steak burnt, so the extra goal is missed.\nTake food off the grill in time.", "Se quemó un filete: el objetivo extra se ha perdido.\nRetira la comida a tiempo."),
        ("tutorial_goal_thrown_failed", "Food went in the bin, so the extra goal is missed.\nCook only what customers order.", "Tiraste comida: el objetivo extra se ha perdido.\nCocina solo lo que piden."),
        ("tutorial_goal_order_warning", "Hurry! A customer is about to leave.\nIn this level nobody may leave unserved.", "¡Rápido! Un cliente está a punto de irse.\nEn este nivel nadie puede irse sin comer."),
        ("tutorial_level_failed_customers", "No customers left!\nThree more customers can still save this level.", "¡No quedan clientes!\nTres clientes más aún pueden salvar el nivel."),
        ("tutorial_first_level_fail", "Better tools cook faster and earn more.\nUpgrade your kitchen in the shop, then try again!", "Mejores utensilios cocinan más rápido y ganan más.\n¡Mejora tu cocina en la tienda y vuelve a intentarlo!"),
        ("tutorial_lose_three", "This level has a recommended booster.\nPick it before you start the level!", "Este nivel tiene un potenciador recomendado.\n¡Elígelo antes de empezar!"),
        ("tutorial_lose_four", "Stuck on this level?\nKitchen upgrades make every level easier.", "¿Atascado en este nivel?\nLas mejoras de cocina lo hacen todo más fácil."),
        ("tutorial_freeze_time", "New booster: freeze time!\nIt stops every customer's patience for a while.\nTap it.", "Nuevo potenciador: ¡congelar tiempo!\nDetiene la paciencia de los clientes un rato.\nTócalo."),
        ("tutorial_dark_chef", "The dark chef challenges you!\nServe faster than him to win the duel.", "¡El chef oscuro te desafía!\nSirve más rápido que él para ganar el duelo."),
    ];

    /// <summary>The scripts of the first SteakHouse levels.</summary>
    public static List<List<string>> Scripts() =>
    [
        Script("SteakHouse_FirstOrder", "OpenRestaurant", "1",
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_welcome", kHigh],
            // The level stands still while a text waits for the player's tap.
            ["AllowPause"],
            ["WaitOnClick"],
            // Before anyone has come in, stand-in customers show where they will wait to order.
            ["ShowFakeCustomers"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_customer", kHigh],
            ["PointOnClient", "Big"],
            // Framing the customers is only talk: the player is not stopped for reading slowly.
            ["SetTimerStuck", "600"],
            ["WaitOnClick", "0.47", "0.5"],
            ["HideFakeCustomers"],
            ["DisallowPause"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_raw", kHigh],
            ["PointOnTools", "RawSteakHouse", "0", "Big"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_cooking", kHigh],
            ["WaitTime", Sheet.Format(KitchenShop.FirstTime(ShopLadder.Cooker) + 0.3f)],
            ["ShowDialog", kDialog, "tutorial_steakhouse_grill", kHigh],
            // From the cooked steak to the served plate the level stands still, so a player who
            // reads slowly neither burns the first steak nor loses the first customer.
            ["AllowPause"],
            ["PointOnTools", "SteakHouseGrill", "0", "Big"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_plate", kHigh],
            ["PointOnToolsAndOrder", "SteakHousePlates", "0", "Big", "Big", "0", "0"],
            ["DisallowPause"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_done", kHigh],
            // The tap that served the plate must not close the praise at once.
            ["WaitTime", "0.8"],
            ["AllowPause"],
            ["TapToContinue", kDialog, "tutorial_tap_to_continue", kTapHigh],
            ["WaitOnClick"],
            ["DisallowPause"]),
        Script("SteakHouse_Patience", "OpenRestaurant", "2",
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_level2", kLow],
            ["AllowPause"],
            ["TapToContinue", kDialog, "tutorial_tap_to_continue", kTapLow],
            ["WaitOnClick"],
            ["DisallowPause"]),
        Script("SteakHouse_Juice", "OpenRestaurant", "3",
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_juice", kHigh],
            ["PointOnToolsNoClickNoHand", "SteakHouseGlasses", "0", "Large"],
            ["AllowPause"],
            ["WaitOnClick", "0.47", "0.5"],
            ["DisallowPause"]),
        // The first topping: a hint that does not hold the level points at the tomatoes while the player plays on.
        Script("SteakHouse_Tomatoes", "OpenRestaurant", "5",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["DisableMask"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_tomatoes", kHigh],
            // The hand comes in from the right, low along the floor, clear of the grill above the tomatoes.
            ["NotForcedPointOnTools", "SteakHouseTomatoes", "105"]),
        Script("SteakHouse_BurnProoferOn", "OpenRestaurantWithBurnProofer", "6-True",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["ShowDialog", kDialog, "tutorial_burn_proofer_on", kLow],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
        Script("SteakHouse_BurnProoferOff", "OpenRestaurantWithBurnProofer", "6-False",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["ShowDialog", kDialog, "tutorial_burn_proofer_off", kLow],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
        Script("SteakHouse_DontBurnGoal", "OpenRestaurant", "7",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["ShowDialog", kDialog, "tutorial_goal_dont_burn", kLow],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
        // The first in-level booster: its button alone is framed, since it acts on every customer at once.
        Script("SteakHouse_FreezeTime", "OpenRestaurant", "8",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["AllowPause"],
            ["ShowDialog", kDialog, "tutorial_freeze_time", kHigh],
            ["PointOnBoosterAndTool", "IngameFreezeTime", "Big", "180"],
            ["DisallowPause"]),
        // The second restaurant cooks in pans: the eggs go in, the level runs until they are fried,
        // the pan moves them to a plate, and the sausages are pointed at without holding the level.
        Script("FastFood_FirstBreakfast", "OpenRestaurant", Sheet.Format(SteakHouseLevelCount + 1),
            ["WaitToolsInitialized"],
            ["WaitTime", "1.5"],
            ["ShowDialog", kDialog, "tutorial_fastfood_welcome", kHigh],
            ["AllowPause"],
            ["WaitOnClick"],
            ["ShowDialog", kDialog, "tutorial_fastfood_eggs", kHigh],
            ["PointOnTools", "FastFoodEggs", "0", "Big"],
            ["ShowDialog", kDialog, "tutorial_fastfood_frying", kHigh],
            ["WaitOnCooking", "FastFoodFryingPan"],
            ["ShowDialog", kDialog, "tutorial_fastfood_pan", kHigh],
            ["PointOnTools", "FastFoodFryingPan", "0", "Big"],
            ["DisallowPause"],
            ["DisableMask"],
            ["ShowDialog", kDialog, "tutorial_fastfood_sausages", kHigh],
            ["NotForcedPointOnTools", "FastFoodSausages", "0"]),
        Script("SteakHouse_DarkChef", "OpenRestaurant", "20",
            ["WaitToolsInitialized"],
            ["WaitTime", "1"],
            ["ShowDialog", kDialog, "tutorial_dark_chef", kLow],
            ["AllowPause"],
            ["WaitOnClick"],
            ["DisallowPause"]),
        // A pan's food burns for the first time: the burnt pan is circled until the player taps.
        Script("FirstBurn", "BurnFirstTime", "BurnFirstTime",
            ["AllowPause"],
            ["ShowDialog", kDialog, "tutorial_steakhouse_burnt", kHigh],
            ["CircleOnFindTool", "Burned", "Big"],
            // The bin takes burnt food only while the level runs; the lesson ends once it did.
            ["DisallowPause"],
            ["ToolsRecycleByKey", "Burned", "Big", "0"]),
        Script("DontBurnFailed", "GameEndFailed", "FoodBurntFailed",
            ["WaitForPopup"],
            ["ShowDialog", kDialog, "tutorial_goal_burnt_failed", kUnderGoalFailed],
            // The goal's icon and the pan that burnt, side by side.
            ["FoodBurntTutorial"],
            ["TapToContinue", kDialog, "tutorial_tap_to_continue", kTapUnderGoalFailed],
            ["WaitOnClick", "0.47", "0.5"]),
        Script("DontThrowAwayFailed", "GameEndFailed", "DontTrowAwayFailed",
            ["WaitForPopup"],
            ["ShowDialog", kDialog, "tutorial_goal_thrown_failed", kUnderGoalFailed],
            // The goal's icon and where the food went in the bin.
            ["ThrowAwayFailed"],
            ["TapToContinue", kDialog, "tutorial_tap_to_continue", kTapUnderGoalFailed],
            ["WaitOnClick", "0.47", "0.5"]),
        Script("DontLoseOrderWarning", "DontLoseOrder", "LoseClientOrderFailed",
            ["AllowPause"],
            ["ShowDialog", kDialog, "tutorial_goal_order_warning", kHigh],
            // The goal's icon and the order closest to running out.
            ["LoseClientOrderTutorial"],
            ["TapToContinue", kDialog, "tutorial_tap_to_continue", kTapHigh],
            ["WaitOnClick", "0.47", "0.5"],
            ["DisallowPause"]),
        // Under the extra-customers popup, whose FREE and Play-on buttons sit at its frame's foot.
        Script("LevelFailedCustomers", "LevelFailed", "LevelFailed",
            ["ShowDialog", kDialog, "tutorial_level_failed_customers", kUnderFailedPopup],
            ["WaitOnClick", "0.47", "0.5"]),
        // Failing after the kitchen shop opened points the player at upgrades, once.
        Script("FirstLevelFail", "FirstLevelFail", "FirstLevelFail",
            ["WaitForPopup"],
            ["ShowDialog", kDialog, "tutorial_first_level_fail", kHigh],
            ["WaitOnClick", "0.47", "0.5"]),
        Script("LoseThreeInRow", "LoseThreeInRow", "LoseThreeInRow",
            ["WaitForPopup"],
            ["ShowDialog", kDialog, "tutorial_lose_three", kHigh],
            ["WaitOnClick", "0.47", "0.5"]),
        Script("LoseFourInRow", "LoseFourInRow", "LoseFourInRow",
            ["WaitForPopup"],
            ["ShowDialog", kDialog, "tutorial_lose_four", kHigh],
            ["WaitOnClick", "0.47", "0.5"]),
    ];


    // Lobby lessons: the dialog sits high, clear of the navigation bar and the shop's cards.
    private const string kLobbyHigh = "0.5 0.7";
    private const string kLobbyLow = "0.5 0.3";
    // Under the Play button with room for the hand's cuff pointing at it.
    private const string kLobbyUnderPlay = "0.5 0.2";

    private static int ShopOpenLevel => Convert.ToInt32(Parameters.General.First(p => p.Param == Velmora.Data.GameParam.KitchenShopOpen).Value);

    // The steak house's last level whose tip is the burn proofer (the first has its lesson in the level).
    private static int BurnProoferLevel => Array.FindLastIndex(Levels.SteakHouseLevels.All, l => l.Boost.Split(',').Contains("BurnProofer")) + 1;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The lessons played in the lobby, after the level sheet's columns.</summary>
    public static List<List<string>> LobbyScripts() =>
    [
        // The kitchen shop opens at its level; a player who cannot pay for the grill, or bought it already, is not sent there.
        Script("Lobby_FirstKitchenUpgrade", "OpenLobby", Number(ShopOpenLevel),
            ["CheckUpgradeItemLevel", "SteakHouseGrill", "0"],
            ["CheckEntityToSpend", "CoinsUSA", "SteakHouseGrill", "0"],
            // As the map lesson does: a start popup that a kept tap on Play opened goes, so the lesson is never
            // played over it; Play brings it back after the lesson.
            ["ClosePopup", "LevelStartPopup"],
            ["ShowDialog", kDialog, "tutorial_lobby_kitchen_intro", kLobbyHigh],
            ["PointOnButton", "NavbarShopButton", "Big", "180"],
            ["HideDialog"],
            ["ShowDialog", kDialog, "tutorial_lobby_kitchen_upgrade", kLobbyLow],
            ["PointOnButton", "SteakGrillShop", "Big", "0"],
            ["ShowDialog", kDialog, "tutorial_lobby_kitchen_done", kLobbyLow],
            ["WaitTime", "0.8"],
            ["WaitOnClick"]),
        // In the lobby before the steak house's last level that needs a burn proofer, the bank gives one away, once.
        Script("Lobby_FreeBurnProofer", "OpenLobby", Number(BurnProoferLevel),
            ["ClosePopup", "LevelStartPopup"],
            ["ShowDialog", kDialog, "tutorial_lobby_free_burn_proofer", kLobbyLow],
            ["WaitOnClick"],
            ["OpenPopupBank", "Boosters"],
            // Low: the bank's booster cards fill its upper half.
            ["ShowDialog", kDialog, "tutorial_lobby_free_burn_proofer_take", kLobbyLow],
            ["WaitTime", "0.8"],
            ["WaitOnClick"]),
        // The steak house is done: the map is set on the next restaurant's first level, the clouds part
        // over it, and its own kitchen shop opens for a look.
        Script("Lobby_FirstRestaurantChange", "OpenLobby", Number(Levels.SteakHouseLevels.All.Length + 1),
            ["SetMapPosition", Number(Levels.SteakHouseLevels.All.Length + 1)],
            ["ActivateClouds", "True"],
            ["ShowDialog", kDialog, "tutorial_lobby_new_restaurant", kLobbyLow],
            ["WaitOnClick"],
            ["ShowDialog", kDialog, "tutorial_lobby_new_restaurant_kitchen", kLobbyLow],
            ["WaitOnClick"],
            ["HideDialog"],
            // Done when the player closes the shop.
            ["OpenPopup", "ShopWindow"]),
        // The features that unlock on a level, each shown once on its button.
        Script("Lobby_DailyTasks", "OpenLobbyByConfig", "DailyTasksUnlockLevel",
            ["ShowDialog", kDialog, "tutorial_lobby_daily_tasks", kLobbyLow],
            ["NotForcedPointOnButton", "DailyTaskHudButton", "Big", "0"]),
        Script("Lobby_SeasonPass", "OpenLobbyByConfig", "SeasonPassUnlockLevel",
            // High: the pass's button sits low on the right, where the low dialog would cover it.
            ["ShowDialog", kDialog, "tutorial_lobby_season_pass", kLobbyHigh],
            ["NotForcedPointOnButton", "SeasonPassHudButton", "Big", "0"]),
        // The customers open with the first new customer on the house, offered in their window.
        Script("Lobby_Customers", "OpenLobbyByConfig", "CustomersUnlockLevel",
            ["ShowDialog", kDialog, "tutorial_lobby_customers", kLobbyLow],
            ["PointOnButton", "LobbyCustomersHudButton", "Big", "0"],
            ["HideDialog"],
            ["SetFreeCustomers"],
            // Low: the free customer is the list's first row.
            ["ShowDialog", kDialog, "tutorial_lobby_customers_free", kLobbyLow],
            ["WaitTime", "0.8"],
            ["WaitOnClick"]),
        Script("Lobby_Profile", "OpenLobbyByConfig", "ProfileUnlockLevel",
            ["ShowDialog", kDialog, "tutorial_lobby_profile", kLobbyLow],
            ["NotForcedPointOnButton", "CustomersProfileHudButton", "Big", "0"]),
        // The map, once the first win's question has been answered: it holds nothing of the win's
        // windows back, since it starts only when the rate-us question closes.
        Script("Lobby_Map", "CloseWindowInsideLobby", "RateUsPopup",
            // The lesson comes before the level's start popup: one a kept tap on Play opened as the
            // question closed goes, and the lesson's own tap on Play brings it back.
            ["ClosePopup", "LevelStartPopup"],
            // The chef on the map suggests the booster that the steak house's hard levels need most.
            ["SetChef", "BurnProofer"],
            ["ShowDialog", kDialog, "tutorial_lobby_map", kLobbyUnderPlay],
            ["WaitOnClick"],
            ["NotForcedPointOnButton", "LobbyPlayButton", "Big", "0"]),
        // A live event's lesson plays the first time the lobby opens while it runs.
        Script("Lobby_FoodRush", "LiveOpsOpenLobby", "FoodRushDishes",
            ["ShowDialog", kDialog, "tutorial_lobby_food_rush", kLobbyLow],
            ["WaitOnClick"]),
        Script("Lobby_GemsBank", "LiveOpsOpenLobby", "GemsBank",
            ["ShowDialog", kDialog, "tutorial_lobby_gems_bank", kLobbyLow],
            ["WaitOnClick"]),
        Script("Lobby_OfflineRush", "LiveOpsOpenLobby", "FoodRushCustomers",
            ["ShowDialog", kDialog, "tutorial_lobby_offline_rush", kLobbyLow],
            ["WaitOnClick"]),
        // A chest on the map whose keys are all won: the chest is framed until it is tapped, its reward is
        // collected, and once its flights have ended the map opens the next level's start popup. Its own
        // start-popup offer is dropped first, when nothing else is queued any more, so it does not come twice.
        Script("Lobby_ChestUnlock", "ChestUnlock", "1",
            ["ShowDialog", kDialog, "tutorial_lobby_chest_full", kLobbyHigh],
            ["PointOnMapPoint", "MapChest", "Big"],
            ["HideDialog"],
            ["RewardCollect", "Gems", "5"],
            ["CheckEndFlyMapPoint"],
            ["ClearAutoOpen"],
            ["ShowDialog", kDialog, "tutorial_lobby_chest_done", kLobbyLow],
            ["WaitTime", "0.8"],
            ["WaitOnClick"],
            ["OpenLevelStartPopup"]),
        // The country's last chest full: every key of the map is found. The player taps it; its opening plays on as usual.
        Script("Lobby_AllKeys", "AllKeyCollected", "USA",
            ["ShowDialog", kDialog, "tutorial_lobby_all_keys", kLobbyHigh],
            ["PointOnMapPoint", "MapChest", "Big"],
            ["HideDialog"]),
        // A window with a lesson of its own, the first time it opens.
        Script("Window_Bank", "OpenWindowInsideLobby", "BankPopUp",
            ["ShowDialog", kDialog, "tutorial_lobby_bank", kLobbyLow],
            ["WaitOnClick"]),
    ];

    public static Sheet LobbySheet() => ToSheet(LobbyScripts(), "TutorialLobby!B1:CA150");

    public static Sheet LevelSheet() => ToSheet(Scripts(), "Tutorial!B1:CA150");

    private static Sheet ToSheet(List<List<string>> columns, string range)
    {
        var sheet = new Sheet(range);
        int height = columns.Max(c => c.Count);
        for (int row = 0; row < height; row++)
            sheet.Row(columns.Select(c => (object?)(row < c.Count ? c[row] : "")).ToArray());
        return sheet;
    }

    private static List<string> Script(string name, string trigger, string value, params string[][] steps)
    {
        var cells = new List<string> { name, trigger, value };
        foreach (var step in steps)
        {
            cells.AddRange(step);
            cells.Add("");
        }
        return cells;
    }
}
