/*
 * Covers the edges of cookers and raw food sources: the UI links they publish, the areas on which
 * they take taps, how they follow the low performance mode, and how burnt batches and layered
 * kebabs are counted. Tests build a rig, install services such as links, session or performance
 * mode, and only then call Start, since the tools pick these up as they start. Several tests end
 * by disposing the modules, to show that whatever was registered at the start is withdrawn again.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Level.Tools.Raw;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools;

public class SourceAndCookerGapTests
{
    /// <summary>
    /// Both names are local aliases of steak house ingredients: Bread is the base layer and Kebab
    /// is what goes on top of it.
    /// </summary>
    private const Ingredient Bread = Ingredient.SteakHouseLettuce;
    private const Ingredient Kebab = Ingredient.SteakHouseSteak;

    /// <summary>
    /// Returns a rig that is not started yet, so that the caller can still install services. The
    /// cooker has two pans and a cooking time of one second, and its food is meant for plates in
    /// the second kitchen.
    /// </summary>
    public static (ToolRig Rig, AutoTrayCookerToolView View) AutoTray(LevelInfo? level = null, bool canBurn = false)
    {
        var rig = new ToolRig(level, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 2));
        var go = ToolRig.Child(rig.Root, "AutoTray");
        var view = go.AddComponent<AutoTrayCookerToolView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.CanBurn = canBurn;
        view.SrCookers = new[] { GapRigs.Sprite(go, "Pan1"), GapRigs.Sprite(go, "Pan2") };
        view.PlateFoodGroups = new[] { new TrayMapFoodsWithToolType { Ingredient = Bread, KitchenType = KitchenType.Kitchen2 } };
        return (rig, view);
    }

    [Fact]
    public void The_auto_tray_cooker_links_its_first_pan_its_view_and_its_pans_until_disposed()
    {
        var (rig, view) = AutoTray();
        // The links must be in place before Start, because the cooker publishes its entries while
        // starting.
        var (_, links) = GapRigs.WithLinks(rig);
        rig.Start();

        Assert.Same(view.SrCookers[0], links.Get(ItemUpgradeType.SteakHouseGrill));
        Assert.Contains(view, links.GetList(UILinkKey.CookerView));
        // The list holds both pans in the order of SrCookers, whereas the link by item above leads
        // to the first pan alone.
        Assert.Equal(view.SrCookers, links.GetList(UILinkKey.CookedElementsKitchen1));

        // Disposing has to empty all three entries, or the links would go on pointing at a kitchen
        // that is gone.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGrill));
        Assert.Empty(links.GetList(UILinkKey.CookerView));
        Assert.Empty(links.GetList(UILinkKey.CookedElementsKitchen1));
    }

    /// <summary>
    /// Both pans form one batch, so the hub reports one burn and not two, and the session's counter
    /// follows it. With DontBurn as the secondary goal neither the event nor the counter moves.
    /// </summary>
    [Theory]
    [InlineData(SecondaryGoalType.None, 1, 1)]
    [InlineData(SecondaryGoalType.DontBurn, 0, 0)]
    public void A_burnt_auto_tray_batch_counts_once_for_the_hints_unless_burning_is_the_goal(SecondaryGoalType goal, int events, int counted)
    {
        var (rig, view) = AutoTray(ToolRig.Level(secondary: goal), canBurn: true);
        var session = new SessionManager();
        // Installed before Start, so that the started tools count in this very session object.
        rig.Context.Install(session);
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        rig.Start();

        rig.Input.Tap(view.SrCookers[0]);
        // Six seconds leave a batch of one second enough time to cook and then to burn.
        rig.Advance(6f);

        Assert.Equal(events, burnt);
        Assert.Equal(counted, session.LocalInfo.TutorialBurnCount);
    }

    /// <summary>
    /// The source publishes its clickable renderer under its own item type, so the UI can find it
    /// by item; disposing takes the link away.
    /// </summary>
    [Fact]
    public void The_drink_source_links_its_tap_area_until_disposed()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGlasses));
        var (_, links) = GapRigs.WithLinks(rig);
        var go = ToolRig.Child(rig.Root, "Oranges", true);
        var view = go.AddComponent<RawDrinkMakerFoodLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGlasses;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.Start();

        Assert.Same(view.SrClickableArea, links.Get(ItemUpgradeType.SteakHouseGlasses));
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGlasses));
    }

    /// <summary>
    /// Picks the view type that a theory puts on the source object, as attribute arguments cannot
    /// hold the views themselves.
    /// </summary>
    public enum Source { Crate, CheckedCrate, OtherKitchenCrate, Drink }

    [Theory]
    [InlineData(Source.Crate, true)]
    [InlineData(Source.Drink, true)]
    [InlineData(Source.CheckedCrate, false)]
    [InlineData(Source.OtherKitchenCrate, false)]
    public void Only_the_plain_crate_and_the_drink_source_take_taps_on_their_second_area(Source source, bool takes)
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.RawSteakHouse));
        var go = ToolRig.Child(rig.Root, "Source", true);
        var second = GapRigs.Sprite(go, "Second");
        ToolView view = source switch
        {
            Source.Crate => go.AddComponent<RawMainFoodLogic1View>(),
            Source.CheckedCrate => go.AddComponent<RawMainFoodLogic2View>(),
            Source.OtherKitchenCrate => go.AddComponent<UniversalRawMainFoodLogic1View>(),
            _ => go.AddComponent<RawDrinkMakerFoodLogic1View>(),
        };
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        // RawMainFoodLogic2View is also a RawMainFoodLogic1View, so the checked crate takes the
        // first branch and has its second area wired as well. Its expected false therefore means
        // that the area is ignored, not that it is missing.
        if (view is RawMainFoodLogic1View crate) (crate.SrClickableArea, crate.SrAdditionalClickableArea) = (go.GetComponent<SpriteRenderer>(), second);
        else if (view is RawDrinkMakerFoodLogic1View drink) (drink.SrClickableArea, drink.SrAdditionalClickableArea) = (go.GetComponent<SpriteRenderer>(), second);
        rig.Start();

        Assert.Equal(takes, rig.Input.IsRegistered(second));
        // The main area is registered for all four sources, which shows that the tool did start
        // and that a false above is not just a dead source.
        Assert.True(rig.Input.IsRegistered(go.GetComponent<SpriteRenderer>()!));
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(rig.Input.IsRegistered(second));
    }

    /// <summary>
    /// The flat picture starts switched off, so it can be visible at the end only if the source
    /// passed the low performance mode on to the pan's picture. The plain crate does that; the
    /// checked crate leaves the picture as it was.
    /// </summary>
    [Theory]
    [InlineData(Source.Crate, true)]
    [InlineData(Source.CheckedCrate, false)]
    public void Pan_pictures_follow_the_low_performance_mode_except_under_the_checked_crate(Source source, bool follows)
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, amount: 1), ToolRig.Row(ItemUpgradeType.RawSteakHouse));
        // Must be installed before Start, when the pictures are set up for the mode.
        rig.Context.Install(new Velmora.Services.Performance.PerformanceManager { IsLowPerformance = true });
        var grill = TestKitchen.Grill(rig, 1, 0);
        var go = ToolRig.Child(rig.Root, "Source", true);
        RawMainFoodLogic1View view = source == Source.Crate ? go.AddComponent<RawMainFoodLogic1View>() : go.AddComponent<RawMainFoodLogic2View>();
        view.ToolType = ItemUpgradeType.RawSteakHouse;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        var food = ToolRig.Child(grill.SrCookers[0].SceneObject, "Food").AddComponent<CookerFoodView>();
        var low = ToolRig.Child(food.SceneObject, "Flat");
        low.SetActive(false);
        food.LowPerformanceObjects = new SceneObject?[] { low };
        view.Foods = new BaseCookerFoodView[] { food };
        rig.Start();

        Assert.Equal(follows, low.ActiveSelf);
    }

    /// <summary>
    /// The mirror case of the flat picture: here an object reserved for high performance has to be
    /// switched off by the tray that owns the cooker's pictures.
    /// </summary>
    [Fact]
    public void The_tray_with_a_cooker_draws_its_pan_pictures_in_the_low_performance_mode()
    {
        var rig = new ToolRig(null, GapRigs.TrayWithGrillRows());
        rig.Context.Install(new Velmora.Services.Performance.PerformanceManager { IsLowPerformance = true });
        var tray = GapRigs.TrayWithGrill(rig);
        var food = ToolRig.Child(tray.SceneObject, "Food").AddComponent<CookerFoodView>();
        var high = ToolRig.Child(food.SceneObject, "Shiny");
        food.HighPerformanceObjects = new SceneObject?[] { high };
        tray.CookerFoods = new BaseCookerFoodView[] { food };
        rig.Start();

        Assert.False(high.ActiveSelf);
    }

    /// <summary>
    /// Builds a kebab grill in the second kitchen and two sources in the first that reach over to
    /// it through CookerKitchen. The bread needs no layer below it and does not start the cooking;
    /// the meat needs bread below it and does. The two renderers returned are the areas to tap.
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
        cooker.SrCookers = Enumerable.Range(0, spits).Select(i => GapRigs.Sprite(grill, "Spit" + i)).ToArray();
        var breadTap = Layer(rig, "Bread", Bread, ItemUpgradeType.SteakHouseLettuce, Ingredient.None, start: false);
        var kebabTap = Layer(rig, "Meat", Kebab, ItemUpgradeType.RawSteakHouse, Bread, start: true);
        rig.Start();
        return (rig, breadTap, kebabTap);
    }

    /// <summary>
    /// Adds one source. The linked ingredient is what a spit must already hold to accept this
    /// layer, and None asks for an empty spit instead. The returned renderer is the same one the
    /// view takes taps on.
    /// </summary>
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
        rig.Input.Tap(kebabTap);
        Assert.All(spits, s => Assert.True(s.IsEmpty()));

        rig.Input.Tap(breadTap);
        rig.Input.Tap(breadTap);
        Assert.All(spits, s => Assert.Equal(new[] { Bread }, s.GetIngredients()));
        // Every spit holds food: a third base finds none empty.
        rig.Input.Tap(breadTap);
        Assert.Equal(new[] { Bread }, spits[1].GetIngredients());

        rig.Input.Tap(kebabTap);
        Assert.Equal(new[] { Bread, Kebab }, spits[0].GetIngredients());
        // The countdown starts at the sum of both phases: it is frying until only BurntDuration is
        // left, and burnt at zero.
        Assert.Equal(spits[0].FriedDuration + spits[0].BurntDuration, spits[0].Duration);
        Assert.False(spits[0].IsReady);
        Assert.Equal(new[] { Bread }, spits[1].GetIngredients());
        // Five taps were made but only three laid food down: two breads and one kebab. The early
        // kebab and the third bread found no spit and raised no event.
        Assert.Equal(3, added);

        // Either source's module will do: both cook in the second kitchen, and a spit that holds
        // bread and kebab is free for neither.
        var module = rig.Modules.OfType<RawKebabFoodLogic1Module>().First();
        Assert.Same(rig.Hub.GetKitchen(KitchenType.Kitchen2), module.CookerKitchen);
        Assert.False(module.IsFreeCooker(spits[0]));
    }
}
