using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// A restaurant's tools template ("{restaurant}/ShopUpgradeTool"): a kit list with one card per upgradable
/// tool of the restaurant, in the shop table's order, each showing the tool's own kitchen picture.
/// </summary>
public static class ShopToolsTemplate
{
    public const string kPathFormat = "{0}/ShopUpgradeTool";
    public const float kCardHeight = 230f;

    /// <summary>The dictionary key of a tool's or ingredient's name, {0} the item's name.</summary>
    public const string kNameKeyFormat = "shop_item_{0}";

    // The kitchen pictures of the tools; the upgraded picture is shown from the first bought level on.
    private static readonly Dictionary<ItemUpgradeType, string> kTools = new()
    {
        [ItemUpgradeType.SteakHousePlates] = "Sprites/Tools/SteakHouse/ServingTable",
        [ItemUpgradeType.SteakHouseGrill] = "Sprites/Tools/SteakHouse/Grill",
        [ItemUpgradeType.RawSteakHouse] = "Sprites/Tools/SteakHouse/RawSteakBox",
        [ItemUpgradeType.SteakHouseJuiceMachine] = "Sprites/Tools/SteakHouse/JuiceMachine",
        [ItemUpgradeType.SteakHouseGlasses] = "Sprites/Tools/SteakHouse/GlassTray",
        [ItemUpgradeType.SteakHouseLettuce] = "Sprites/Tools/SteakHouse/LettuceBowl",
        [ItemUpgradeType.SteakHouseTomatoes] = "Sprites/Tools/SteakHouse/TomatoBowl",
        [ItemUpgradeType.SteakHouseWhiteSauce] = "Sprites/Tools/SteakHouse/WhiteSauceBottle",
        [ItemUpgradeType.SteakHouseRedSauce] = "Sprites/Tools/SteakHouse/RedSauceBottle",
    };

    public static string PathOf(RestaurantType restaurant) => string.Format(CultureInfo.InvariantCulture, kPathFormat, restaurant);

    /// <summary>
    /// Registers the restaurant's tools template from the shop table once; the table is read when the shop
    /// first opens, after the configuration has loaded.
    /// </summary>
    public static void Register(EngineRuntime runtime, IEconomyTables tables, RestaurantType restaurant)
    {
        var path = PathOf(restaurant);
        if (runtime.Templates.Contains(path)) return;
        var rows = tables.ShopUpgrades.Where(r => r.RestaurantType == restaurant).ToList();
        if (rows.Count == 0) return;
        var pictures = runtime.Templates.Resources.TryLoadJsonText("Scenes/" + restaurant, out var scene)
            ? ShopToolPictures.FromScene(scene)
            : new Dictionary<string, (string, string?)>();
        runtime.Templates.Register(path, root => Build(root, new KitAssets(runtime), rows, pictures));
    }

    public static void Build(SceneObject root, KitAssets assets, IEnumerable<ShopUpgradeRow> rows,
        IReadOnlyDictionary<string, (string Plain, string? Upgraded)>? scenePictures = null)
    {
        var list = KitList.Build(root, assets);
        var tools = root.AddComponent<ShopToolsView>();
        tools.MainRect = list.Rows;
        tools.Scroll = list.Scroll;
        foreach (var row in rows)
        {
            var type = (ItemUpgradeType)row.ItemType;
            var card = list.AddRow(type.ToString(), kCardHeight);
            var known = kTools.TryGetValue(type, out var drawn);
            var item = ShopItemView.Build(card, assets, type, [], assets.Text(string.Format(CultureInfo.InvariantCulture, kNameKeyFormat, type)));
            if (known) item.IconPath = level => level > 0 ? drawn + "Upgraded" : drawn;
            else if (scenePictures != null && scenePictures.TryGetValue(type.ToString(), out var picture))
                item.IconPath = level => level > 0 && picture.Upgraded != null ? picture.Upgraded : picture.Plain;
            tools.Items.Add(item);
        }
    }
}
