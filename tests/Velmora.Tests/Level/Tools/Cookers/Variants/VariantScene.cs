/*
 * Supplies the shared steps of the cooker variant tests. Rig makes the level with its plate and
 * grill rows, and Cooker then hangs a view with pans under the rig's root. Trays and Collected
 * prepare the targets and the record of what was served, and both must be called before the tap
 * they are meant to observe.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Trays;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

/// <summary>Builds cooker variant views under a rig: pans with renderers and plate pictures.</summary>
public static class VariantScene
{
    public static readonly Ingredient Steak = Ingredient.SteakHouseSteak;
    public static readonly Ingredient Tomatoes = Ingredient.SteakHouseTomatoes;
    public static readonly Ingredient Lettuce = Ingredient.SteakHouseLettuce;

    /// <summary>
    /// The grill cooks for 1 second, and the tests' clock steps of 0.5, 1.5 and 10 seconds depend
    /// on that.
    /// </summary>
    public static ToolRig Rig(int plates = 3, int pans = 2, int unlock = 0, SecondaryGoalType goal = SecondaryGoalType.None) =>
        new(ToolRig.Level(secondary: goal),
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: plates),
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: pans, unlock: unlock));

    /// <summary>
    /// Pans are named from 1, so the first is tapped as "Cooker/Pan1" although it is index 0 in the
    /// arrays. Steak is the default ingredient.
    /// </summary>
    public static T Cooker<T>(ToolRig rig, int pans, int plates, string name = "Cooker", KitchenType kitchen = KitchenType.Kitchen1)
        where T : CookerViewBase, new()
    {
        var go = ToolRig.Child(rig.Root, name);
        var view = go.AddComponent<T>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Kitchen = kitchen;
        view.Ingredient = Steak;
        view.SrCookers = Enumerable.Range(1, pans).Select(i => ToolRig.Child(go, "Pan" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        view.PlateFoods = Enumerable.Range(1, plates).Select(i => ToolRig.Child(go, "OnPlate" + i)).ToArray();
        return view;
    }

    /// <summary>
    /// Replaces the kitchen's trays with one empty tray per ingredient; the order given is the
    /// place reported on serving.
    /// </summary>
    public static TrayModel[] Trays(ToolRig rig, KitchenType kitchen, params Ingredient[] own)
    {
        var trays = own.Select(i => new TrayModel(kitchen, i)).ToArray();
        rig.Hub.GetKitchen(kitchen).Trays = trays;
        return trays;
    }

    /// <summary>
    /// The list is live: it grows with each event after the call, and earlier events are missed.
    /// </summary>
    public static List<(Ingredient Food, int Place)> Collected(ToolRig rig)
    {
        var list = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (food, place) => list.Add((food, place));
        return list;
    }

    public static T Module<T>(ToolRig rig) => rig.Modules.OfType<T>().Single();

    public static bool[] Shown(SceneObject[] objects) => objects.Select(o => o.ActiveSelf).ToArray();
}
