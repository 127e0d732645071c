/*
 * Shows the kitchen shop window filled from the configuration's own upgrade rows instead of
 * invented ones. The screen is only described at first; when its build runs, the window template
 * is instantiated, a holder is stretched over its background, the tool cards are generated from
 * the rows and each card is then bound to a made-up state.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Rendering;
using Velmora.Lobby.KitchenShop;

namespace Velmora.ContactSheet;

/// <summary>
/// The kitchen shop of the first restaurant with its tools as the shop window shows them: some bought up,
/// one recommended, the last ones still locked.
/// </summary>
public static class KitchenShopSample
{
    public const string kName = "kitchen-shop";

    public static SheetScreen Screen(GameConfig config) => new(kName, stage => Build(stage, config));

    private static void Build(SheetStage stage, GameConfig config)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        var view = stage.Runtime.Templates.Instantiate(ShopWindowTemplate.kPath, canvas).GetComponent<ShopWindowView>()!;
        view.SetTitle(SheetScreens.Localized(stage.Runtime, "kitchen_title"));
        view.SetCoins(12500);
        view.SetBottom(SheetScreens.Localized(stage.Runtime, "button_play"), true);
        var rows = new GameConfigEconomyTables(config).ShopUpgrades.Where(r => r.RestaurantType == RestaurantType.SteakHouse).ToList();
        var holder = Velmora.UI.Kit.KitAssets.Rect(view.Background!, "Tools", System.Numerics.Vector2.Zero, System.Numerics.Vector2.One).SceneObject;
        ShopToolsTemplate.Build(holder, new Velmora.UI.Kit.KitAssets(stage.Runtime), rows);
        var tools = holder.GetComponent<ShopToolsView>()!;
        // Levels cycle 0, 1, 2 by index, and the last two rows are locked: with six rows, indexes
        // 4 and 5 stay locked, showing unlock levels 16 and 17. The double bound stops at the
        // shorter of cards and rows.
        for (int i = 0; i < tools.Items.Count && i < rows.Count; i++)
            tools.Items[i].Bind(new ShopCardModel(rows[i], new ShopItemModel { Id = rows[i].ItemType, Level = i % 3 })
            {
                IsUnlock = i < rows.Count - 2, IsRecommended = i == 0, UnlockLevel = 12 + i,
            });
    }
}
