using Velmora.Data;
using Velmora.Debug.Bots;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Tests.Debug.Bots;

/// <summary>The play bot's memory between decisions, on kitchens written out as read.</summary>
public sealed class PlayBotTests
{
    private const Ingredient Eggs = Ingredient.FastFoodEggs;
    private const Ingredient Tomatoes = Ingredient.FastFoodTomatoes;

    private static Renderer Tap(string name) => new SceneObject(name).AddComponent<SpriteRenderer>();

    [Fact]
    public void A_garnish_is_not_tapped_again_while_its_piece_is_still_on_its_way_even_when_another_plate_changes_meanwhile()
    {
        // The second piece would go to whichever plate the tool picks, and could spoil a plate meant for another dish.
        var plates = new[] { Tap("Plate_1"), Tap("Plate_2"), Tap("Plate_3") };
        var tomatoes = Tap("Tomatoes");
        Ingredient[][] layers = [[Eggs], [Eggs], []];
        ShownKitchen Read()
        {
            var k = new ShownKitchen();
            for (int i = 0; i < plates.Length; i++) k.Plates.Add(new ShownPlate(plates[i], KitchenType.Kitchen1, layers[i].ToHashSet()));
            k.Supplies.Add(new ShownSupply(tomatoes, Tomatoes, KitchenType.Kitchen1));
            return k;
        }
        var taps = new List<Renderer>();
        var bot = new PlayBot(Read, () => new[] { new[] { Eggs, Tomatoes }, new[] { Eggs, Tomatoes } }, r => { taps.Add(r); return true; });

        Assert.True(bot.Decide());
        Assert.Same(tomatoes, taps[^1]);
        // Eggs land on the third plate; the piece of tomato has not landed yet.
        layers[2] = [Eggs];
        Assert.False(bot.Decide());
        // It lands: the dressed plate is served, then the next one dressed.
        layers[0] = [Eggs, Tomatoes];
        Assert.True(bot.Decide());
        Assert.Same(plates[0], taps[^1]);
        layers[0] = [];
        Assert.True(bot.Decide());
        Assert.Same(tomatoes, taps[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Burnt_food_goes_into_the_bin_unless_the_level_forbids_throwing_away(bool mayThrowAway)
    {
        var bin = Tap("TrashCan");
        var pan = new ShownPan(Tap("Pan"), Eggs, PanLook.Burnt, KitchenType.Kitchen1, KitchenType.Kitchen1);
        var crate = new ShownCrate(Tap("Crate"), Eggs, KitchenType.Kitchen1);
        ShownKitchen Read()
        {
            var k = new ShownKitchen { Bin = bin };
            k.Pans.Add(pan);
            k.Pans.Add(pan with { Tap = Tap("Pan2"), Look = PanLook.Empty });
            k.Crates.Add(crate);
            k.Plates.Add(new ShownPlate(Tap("Plate"), KitchenType.Kitchen1, new HashSet<Ingredient>()));
            return k;
        }
        var taps = new List<Renderer>();
        var bot = new PlayBot(Read, () => new[] { new[] { Eggs } }, r => { taps.Add(r); return true; }) { MayThrowAway = mayThrowAway };

        Assert.True(bot.Decide());
        Assert.Same(mayThrowAway ? bin : crate.Tap, taps[^1]);
    }

    [Theory]
    [InlineData(new[] { Eggs }, true)]
    [InlineData(new[] { Eggs, Tomatoes }, false)]
    public void Every_plate_held_by_a_dish_no_order_wants_sends_the_bot_to_the_bin(Ingredient[] asked, bool bins)
    {
        // Two plates begun for customers who left (eggs and tomatoes; tomatoes alone): with no plate free no dish
        // can be built, so the bin's clearing is the only way on; a plate some order still wants keeps the bin shut.
        var bin = Tap("TrashCan");
        var crate = new ShownCrate(Tap("Crate"), Eggs, KitchenType.Kitchen1);
        ShownKitchen Read()
        {
            var k = new ShownKitchen { Bin = bin };
            k.Pans.Add(new ShownPan(Tap("Pan"), Eggs, PanLook.Empty, KitchenType.Kitchen1, KitchenType.Kitchen1));
            k.Crates.Add(crate);
            k.Plates.Add(new ShownPlate(Tap("Plate_1"), KitchenType.Kitchen1, new HashSet<Ingredient> { Eggs, Tomatoes }));
            k.Plates.Add(new ShownPlate(Tap("Plate_2"), KitchenType.Kitchen1, new HashSet<Ingredient> { Tomatoes }));
            return k;
        }
        var taps = new List<Renderer>();
        var bot = new PlayBot(Read, () => new[] { asked }, r => { taps.Add(r); return true; });

        bot.Decide();
        Assert.Equal(bins, taps.Count > 0 && ReferenceEquals(bin, taps[^1]));
    }
}
