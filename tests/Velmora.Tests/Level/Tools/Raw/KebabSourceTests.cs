/*
 * Checks two food sources in Kitchen1 that feed spits in Kitchen2. Spits builds the cooker and
 * both sources, then returns their sprites for tapping. The test lays bread into the spits, puts
 * the kebab on top, and checks which spit takes the food and when cooking starts.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Raw;

/// <summary>The two kebab sources: the base goes into an empty spit, the kebab onto a base, which starts the spit.</summary>
public class KebabSourceTests
{
    private const Ingredient Bread = Ingredient.SteakHouseLettuce;

    private const Ingredient Kebab = Ingredient.SteakHouseSteak;

    /// <summary>
    /// Each source reaches the spits through CookerKitchen, which differs from its own Kitchen.
    /// </summary>
    private static (ToolRig Rig, SpriteRenderer BreadTap, SpriteRenderer KebabTap) Spits(int spits)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: spits),
            ToolRig.Row(ItemUpgradeType.RawSteakHouse),
            ToolRig.Row(ItemUpgradeType.SteakHouseLettuce));
        var grill = ToolRig.Child(rig.Root, "Kebab");
        var cooker = grill.AddComponent<TurkishKebabCookerTool1View>();
        cooker.ToolType = ItemUpgradeType.SteakHouseGrill;
        cooker.Kitchen = KitchenType.Kitchen2;
        cooker.Ingredient = Kebab;
        cooker.PotIngredient = Bread;
        cooker.SrCookers = Enumerable.Range(0, spits).Select(i => ToolFixtures.Sprite(grill, "Spit" + i)).ToArray();
        // Bread has no linked ingredient, so it looks for an empty spit and starts nothing. The
        // meat is linked to bread, so it needs a spit that holds bread, and it starts the cooking.
        var breadTap = Layer(rig, "Bread", Bread, ItemUpgradeType.SteakHouseLettuce, Ingredient.None, start: false);
        var kebabTap = Layer(rig, "Meat", Kebab, ItemUpgradeType.RawSteakHouse, Bread, start: true);
        rig.Start();
        return (rig, breadTap, kebabTap);
    }

    private static SpriteRenderer Layer(ToolRig rig, string name, Ingredient ingredient, ItemUpgradeType item, Ingredient linked, bool start)
    {
        var go = ToolRig.Child(rig.Root, name, true);
        var view = go.AddComponent<RawKebabFoodLogic1View>();
        view.ToolType = item;
        view.Kitchen = KitchenType.Kitchen1;
        view.CookerKitchen = KitchenType.Kitchen2;
        view.Ingredient = ingredient;
        view.LinkedIngredient = linked;
        view.IsStartCooking = start;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        return view.SrClickableArea!;
    }

    [Fact]
    public void The_kebab_sources_lay_the_base_into_an_empty_spit_and_the_kebab_onto_a_base_then_start_it()
    {
        var (rig, breadTap, kebabTap) = Spits(2);
        var spits = rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers!;
        int added = 0;
        rig.Hub.ADD_RAW_INGREDIENT += () => added++;

        // No spit holds a base yet: the kebab has nowhere to go.
        rig.Input.TapOn(kebabTap);
        Assert.All(spits, s => Assert.True(s.IsEmpty()));

        rig.Input.TapOn(breadTap);
        // Two taps for two spits: the second bread goes to the next empty spit and does not pile
        // up on the first.
        rig.Input.TapOn(breadTap);
        Assert.All(spits, s => Assert.Equal(new[] { Bread }, s.GetIngredients()));
        // Every spit holds food: a third base finds none empty.
        rig.Input.TapOn(breadTap);
        Assert.Equal(new[] { Bread }, spits[1].GetIngredients());

        rig.Input.TapOn(kebabTap);
        Assert.Equal(new[] { Bread, Kebab }, spits[0].GetIngredients());
        // The countdown starts at frying time plus burning time, so at the start the food is
        // neither ready nor burnt.
        Assert.Equal(spits[0].FriedDuration + spits[0].BurntDuration, spits[0].Duration);
        Assert.False(spits[0].IsReady);
        Assert.Equal(new[] { Bread }, spits[1].GetIngredients());
        // Two breads and one kebab were laid. The early kebab and the third bread were refused and
        // raised no event, so five taps give 3.
        Assert.Equal(3, added);

        var module = rig.Modules.OfType<RawKebabFoodLogic1Module>().First();
        Assert.Same(rig.Hub.GetKitchen(KitchenType.Kitchen2), module.CookerKitchen);
        // A spit that holds food does not count as free.
        Assert.False(module.IsFreeCooker(spits[0]));
    }
}
