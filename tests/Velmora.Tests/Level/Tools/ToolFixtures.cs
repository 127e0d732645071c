using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools;

/// <summary>Small hand-built kitchen tools for the rig: a prepared garnish board, a tray feeding a grill, a link registry.</summary>
public static class ToolFixtures
{
    /// <summary>Swaps the rig's tool input for one that also records UI links in the game's registry; tap through the returned input.</summary>
    public static (ToolInput Input, UILinkManager Links) WithLinks(LevelHarness rig)
    {
        var links = rig.Game.Get<UILinkManager>();
        var input = new ToolInput(rig.Game.Get<Velmora.UI.Input.InputManager>(), links);
        rig.Context.Replace(input);
        return (input, links);
    }

    public static SpriteRenderer Sprite(SceneObject parent, string name) => LevelHarness.Child(parent, name, true).GetComponent<SpriteRenderer>()!;

    /// <summary>A prepared lettuce board with two portions over two plates.</summary>
    public static GarnishLogic3View PreparedGarnish(LevelHarness rig, bool ownTapArea = true)
    {
        TestKitchen.Plates(rig, 2);
        var go = LevelHarness.Child(rig.Root, "Garnish");
        var view = go.AddComponent<GarnishLogic3View>();
        view.ToolType = ItemUpgradeType.SteakHouseLettuce;
        view.ToolType2 = ItemUpgradeType.SteakHouseRedSauce;
        view.Ingredient = Ingredient.SteakHouseLettuce;
        view.LinkedIngredients = new[] { Ingredient.SteakHouseSteak };
        view.GoFoods = new[] { LevelHarness.Child(go, "On1"), LevelHarness.Child(go, "On2") };
        var boardObject = LevelHarness.Child(go, "Board");
        var board = boardObject.AddComponent<Garnish3View>();
        board.SrRawIngredient = Sprite(boardObject, "RawPicture");
        board.SprtCookedIngredient = new[] { Sprite(boardObject, "Portion1"), Sprite(boardObject, "Portion2") };
        if (ownTapArea) view.SrClickableArea = Sprite(go, "Tap");
        view.RawItem = board;
        return view;
    }

    public static ShopUpgradeInfo[] PreparedGarnishRows() => new[]
    {
        LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
        LevelHarness.Row(ItemUpgradeType.SteakHouseLettuce, time: 1, amount: 2),
        LevelHarness.Row(ItemUpgradeType.SteakHouseRedSauce, price: 6),
    };

    /// <summary>A steak tray of two slots in the first kitchen feeding a two-pan grill, by default of the same kitchen.</summary>
    public static TrayWithCookerView TrayWithGrill(LevelHarness rig, KitchenType grillKitchen = KitchenType.Kitchen1) =>
        TrayWithGrill(rig, grillKitchen, out _);

    public static TrayWithCookerView TrayWithGrill(LevelHarness rig, KitchenType grillKitchen, out CookerTool1View grill)
    {
        grill = TestKitchen.Grill(rig, 2, 0, grillKitchen);
        var go = LevelHarness.Child(rig.Root, "SteakTray", true);
        var tray = go.AddComponent<TrayWithCookerView>();
        tray.ToolType = ItemUpgradeType.RawSteakHouse;
        tray.Kitchen = KitchenType.Kitchen1;
        tray.CookerKitchen = grillKitchen;
        tray.Ingredient = Ingredient.SteakHouseSteak;
        tray.SrTray = go.GetComponent<SpriteRenderer>();
        return tray;
    }

    public static ShopUpgradeInfo[] TrayWithGrillRows() => new[]
    {
        LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
        LevelHarness.Row(ItemUpgradeType.RawSteakHouse, amount: 2),
    };
}
