/*
 * Builds the main list of sprite definitions by asking each drawing class for its own and joining
 * the results in a fixed order. Nothing is drawn here: a definition only carries its Draw
 * callback, which Renderer runs later. Program adds the tool looks to the list, stops if two
 * definitions share a path, then renders, packs and writes them, and uses the same list when it
 * searches for orphans. A drawing class therefore takes part in that run only once its All is
 * called here.
 */
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites;

namespace Velmora.ArtBuilder;

/// <summary>Every sprite the game ships, gathered from the drawing classes.</summary>
public static class SpriteCatalog
{
    /// <summary>
    /// Makes a new list on each call, and the caller may extend it, as Program does with the tool
    /// looks. Paths must be unique across all the classes, since Program exits with code 2 on a
    /// duplicate.
    /// </summary>
    public static List<SpriteDef> All()
    {
        var all = new List<SpriteDef>();
        // AddRange runs through each sequence at once, so an exception while definitions are being
        // made surfaces here, before any picture is rendered.
        all.AddRange(UiSprites.All());
        all.AddRange(IconSprites.All());
        all.AddRange(GoalSprites.All());
        all.AddRange(LevelSprites.All());
        all.AddRange(HudSprites.All());
        all.AddRange(ChefSprites.All());
        // The Sprites prefix is needed from here on because a using directive brings in a
        // namespace's types but not the namespaces nested in it.
        all.AddRange(Sprites.Customers.CustomerSprites.All());
        // Each restaurant adds two classes, Food and then Tools, and a new one needs both calls.
        // Order within a class matters too: Previews stacks this restaurant's plate layers in the
        // order they were listed, so a layer listed later covers earlier ones.
        all.AddRange(Sprites.SteakHouse.SteakHouseFood.All());
        all.AddRange(Sprites.SteakHouse.SteakHouseTools.All());
        all.AddRange(Sprites.FastFood.FastFoodFood.All());
        all.AddRange(Sprites.FastFood.FastFoodTools.All());
        all.AddRange(Sprites.BurgerBar.BurgerBarFood.All());
        all.AddRange(Sprites.BurgerBar.BurgerBarTools.All());
        all.AddRange(Sprites.GoldenCrust.GoldenCrustFood.All());
        all.AddRange(Sprites.GoldenCrust.GoldenCrustTools.All());
        all.AddRange(Sprites.FoodTruck.FoodTruckFood.All());
        all.AddRange(Sprites.FoodTruck.FoodTruckTools.All());
        all.AddRange(Sprites.Cinema.CinemaFood.All());
        all.AddRange(Sprites.Cinema.CinemaTools.All());
        all.AddRange(Sprites.CafeDeParis.CafeDeParisFood.All());
        all.AddRange(Sprites.CafeDeParis.CafeDeParisTools.All());
        all.AddRange(Sprites.FishAndShrimps.FishAndShrimpsFood.All());
        all.AddRange(Sprites.FishAndShrimps.FishAndShrimpsTools.All());
        all.AddRange(Sprites.Pizzeria.PizzeriaFood.All());
        all.AddRange(Sprites.Pizzeria.PizzeriaTools.All());
        all.AddRange(Sprites.Thailand.ThailandFood.All());
        all.AddRange(Sprites.Thailand.ThailandTools.All());
        all.AddRange(Sprites.Pancakes.PancakesFood.All());
        all.AddRange(Sprites.Pancakes.PancakesTools.All());
        all.AddRange(Sprites.France.FranceFood.All());
        all.AddRange(Sprites.France.FranceTools.All());
        all.AddRange(Sprites.Cakes.CakesFood.All());
        all.AddRange(Sprites.Cakes.CakesTools.All());
        all.AddRange(Sprites.OysterBar.OysterBarFood.All());
        all.AddRange(Sprites.OysterBar.OysterBarTools.All());
        all.AddRange(Sprites.Croissant.CroissantFood.All());
        all.AddRange(Sprites.Croissant.CroissantTools.All());
        all.AddRange(Sprites.ParisAtNight.ParisAtNightFood.All());
        all.AddRange(Sprites.ParisAtNight.ParisAtNightTools.All());
        all.AddRange(Sprites.Chinese.ChineseFood.All());
        all.AddRange(Sprites.Chinese.ChineseTools.All());
        all.AddRange(Sprites.Japanese.JapaneseFood.All());
        all.AddRange(Sprites.Japanese.JapaneseTools.All());
        all.AddRange(Sprites.Ramen.RamenFood.All());
        all.AddRange(Sprites.Ramen.RamenTools.All());
        all.AddRange(Sprites.Sushi.SushiFood.All());
        all.AddRange(Sprites.Sushi.SushiTools.All());
        all.AddRange(Sprites.Donuts.DonutsFood.All());
        all.AddRange(Sprites.Donuts.DonutsTools.All());
        all.AddRange(Sprites.Sausages.SausagesFood.All());
        all.AddRange(Sprites.Sausages.SausagesTools.All());
        all.AddRange(Sprites.FriedChicken.FriedChickenFood.All());
        all.AddRange(Sprites.FriedChicken.FriedChickenTools.All());
        all.AddRange(Sprites.FishAndChips.FishAndChipsFood.All());
        all.AddRange(Sprites.FishAndChips.FishAndChipsTools.All());
        all.AddRange(Sprites.Sandwich.SandwichFood.All());
        all.AddRange(Sprites.Sandwich.SandwichTools.All());
        all.AddRange(Sprites.Lobster.LobsterFood.All());
        all.AddRange(Sprites.Lobster.LobsterTools.All());
        all.AddRange(Sprites.TurkishKebab.TurkishKebabFood.All());
        all.AddRange(Sprites.TurkishKebab.TurkishKebabTools.All());
        // For example, this call adds 24 definitions under Food/AdanaKebab/: 15 single foods and
        // drinks, then 9 plate and saucer layers.
        all.AddRange(Sprites.AdanaKebab.AdanaKebabFood.All());
        all.AddRange(Sprites.AdanaKebab.AdanaKebabTools.All());
        all.AddRange(Sprites.TurkishSausagesAndEggs.TurkishSausagesAndEggsFood.All());
        all.AddRange(Sprites.TurkishSausagesAndEggs.TurkishSausagesAndEggsTools.All());
        all.AddRange(Sprites.SafariLodge.SafariLodgeFood.All());
        all.AddRange(Sprites.SafariLodge.SafariLodgeTools.All());
        all.AddRange(Sprites.Iskender.IskenderFood.All());
        all.AddRange(Sprites.Iskender.IskenderTools.All());
        all.AddRange(Sprites.AfricanFishBay.AfricanFishBayFood.All());
        all.AddRange(Sprites.AfricanFishBay.AfricanFishBayTools.All());
        all.AddRange(Sprites.ZanzibarRestaurant.ZanzibarRestaurantFood.All());
        all.AddRange(Sprites.ZanzibarRestaurant.ZanzibarRestaurantTools.All());
        // Only the result of All belongs here. The lobby fronts of the same class are fetched by
        // Program through LobbyFronts, because they are written to each restaurant's own folder.
        all.AddRange(Sprites.Backgrounds.BackgroundSprites.All());
        // The classes from here down are grouped by theme and not by restaurant, so they have no
        // Food and Tools pair.
        all.AddRange(Sprites.Kitchen.PizzaSprites.All());
        all.AddRange(Sprites.Kitchen.SoupSprites.All());
        all.AddRange(Sprites.Kitchen.BottleSprites.All());
        all.AddRange(Sprites.Kitchen.StoveSprites.All());
        all.AddRange(Sprites.UiKit.KitSprites.All());
        all.AddRange(Sprites.Effects.EffectSprites.All());
        all.AddRange(Sprites.Avatars.AvatarSprites.All());
        all.AddRange(Sprites.Tournament.TournamentSprites.All());
        all.AddRange(Sprites.Maps.CountryMapSprites.All());
        all.AddRange(Sprites.Maps.WorldMapSprites.All());
        all.AddRange(Sprites.Maps.CloudSprites.All());
        // Deal pictures, the booster bundle and the food upgrades are missing on purpose: Program
        // gathers them separately and writes them to other folders with their own writers.
        return all;
    }
}
