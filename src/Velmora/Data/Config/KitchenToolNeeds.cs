/*
 * Maps an ingredient to the shop items that must be obtainable before a dish using it can be
 * cooked. ConfigValidator.CheckLevels walks the dishes ordered in each level, calls For on each
 * ingredient and looks up every returned item under the level's own restaurant. It reports an item
 * that has no shop row, whose first row has zero LevelsUpgrade, or whose UnlockLevel is above the
 * level's number. An ingredient without an entry yields an empty list, so that check adds no
 * problem for it; IsKnown tells whether an entry exists. The table is filled once at type
 * initialization and only read afterwards.
 */
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.Data.Config;

/// <summary>
/// The kitchen shop items each ingredient needs in the restaurants that have content: its source,
/// the cooker or machine that prepares it and where it is plated. Content checks use it.
/// </summary>
public static class KitchenToolNeeds
{
    /// <summary>
    /// Every item in an array is required, not one of several choices: SteakHouseSteak needs raw
    /// steak, grill and plates, so a level ordering it with the grill unlocking at 5 is reported
    /// when its number is 4. Items may be shared, as FastFoodFryingPan is by eggs and sausages.
    /// Names don't always match, as with CafeDeParisNachos and CafeDeParisFriesSauces, so the pairs
    /// can't be derived from them. Items must belong to the ingredient's restaurant, because the
    /// check looks them up by the level's type. A key written twice would not throw; the later
    /// entry would replace the earlier. Order within an array only orders the reported problems.
    /// </summary>
    private static readonly Dictionary<Ingredient, ItemUpgradeType[]> kNeeds = new()
    {
        [I.SteakHouseSteak] = [T.RawSteakHouse, T.SteakHouseGrill, T.SteakHousePlates],
        [I.SteakHouseTomatoes] = [T.SteakHouseTomatoes],
        [I.SteakHouseLettuce] = [T.SteakHouseLettuce],
        [I.SteakHouseRedSauce] = [T.SteakHouseRedSauce],
        [I.SteakHouseWhiteSauce] = [T.SteakHouseWhiteSauce],
        [I.SteakHouseJuice] = [T.SteakHouseJuiceMachine, T.SteakHouseGlasses],

        [I.FastFoodEggs] = [T.FastFoodEggs, T.FastFoodFryingPan, T.FastFoodPlates],
        [I.FastFoodSausages] = [T.FastFoodSausages, T.FastFoodFryingPan],
        [I.FastFoodBroccoli] = [T.FastFoodBroccoli, T.FastFoodGarnishes],
        [I.FastFoodTomatoes] = [T.FastFoodTomatoes, T.FastFoodGarnishes],
        [I.FastFoodMushrooms] = [T.FastFoodGarnishes],
        [I.FastFoodPie] = [T.FastFoodPie, T.FastFoodPieOven],
        [I.FastFoodCoffeeJuice] = [T.FastFoodCoffeeMachine, T.FastFoodCup],

        [I.BurgerBarMeat] = [T.BurgerBarMeat, T.BurgerBarGrill, T.BurgerBarPlates],
        [I.BurgerBarBread] = [T.BurgerBarBreadBottom, T.BurgerBarBread],
        [I.BurgerBarBreadTop] = [T.BurgerBarBreadTop, T.BurgerBarBread],
        [I.BurgerBarCheese] = [T.BurgerBarCheese],
        [I.BurgerBarLettuce] = [T.BurgerBarLettuce, T.BurgerBarGarnish],
        [I.BurgerBarFries] = [T.BurgerBarFries, T.BurgerBarFrier],
        [I.BurgerBarKetchup] = [T.BurgerBarGarnish],
        [I.BurgerBarBeerJuice] = [T.BurgerBarBeerMachine, T.BurgerBarBeer],

        [I.GoldenCrustSchnitzel] = [T.GoldenCrustSchnitzel, T.GoldenCrustPans, T.GoldenCrustPlates],
        [I.GoldenCrustPotatoes] = [T.GoldenCrustPotatoes, T.GoldenCrustPotatoPot],
        [I.GoldenCrustRice] = [T.GoldenCrustRice],
        [I.GoldenCrustCabbage] = [T.GoldenCrustCabbage],
        [I.GoldenCrustLemon] = [T.GoldenCrustLemon],
        [I.GoldenCrustJuice] = [T.GoldenCrustJuiceMachine, T.GoldenCrustJuice],

        [I.FoodTruckSausages] = [T.FoodTruckSausages, T.FoodTruckPots, T.FoodTruckPlates],
        [I.FoodTruckFries] = [T.FoodTruckFries, T.FoodTruckFryer],
        [I.FoodTruckTomatoes] = [T.FoodTruckTomatoes],
        [I.FoodTruckMustard] = [T.FoodTruckMustard],
        [I.FoodTruckPickles] = [T.FoodTruckPickles],
        [I.FoodTruckJuice] = [T.FoodTruckJuiceMachine, T.FoodTruckJuice],
        [I.FoodTruckStraw] = [T.FoodTruckStraw],

        [I.CinemaNachos] = [T.CinemaNachos, T.CinemaFryer, T.CinemaPlates],
        [I.CinemaSalsaSauce] = [T.CinemaSalsaSauce],
        [I.CinemaCheeseSauce] = [T.CinemaCheeseSauce],
        [I.CinemaGuacamole] = [T.CinemaGuacamole],
        [I.CinemaJalapenos] = [T.CinemaJalapenos],
        [I.CinemaPopcorn] = [T.CinemaPopcornMachine, T.CinemaPopcorn],

        [I.CafeDeParisSteak] = [T.CafeDeParisSteak, T.CafeDeParisPans, T.CafeDeParisPlates],
        [I.CafeDeParisBread] = [T.CafeDeParisBreadBottom],
        [I.CafeDeParisBreadTop] = [T.CafeDeParisBreadTop],
        [I.CafeDeParisToast] = [T.CafeDeParisBread, T.CafeDeParisToasters],
        [I.CafeDeParisFries] = [T.CafeDeParisFries, T.CafeDeParisFriesPlate],
        [I.CafeDeParisNachos] = [T.CafeDeParisFriesSauces],
        [I.CafeDeParisTomato] = [T.CafeDeParisTomato],
        [I.CafeDeParisCheese] = [T.CafeDeParisCheese],
        [I.CafeDeParisGarlic] = [T.CafeDeParisGarlic, T.CafeDeParisSandwichSauces],
        [I.CafeDeParisGuacamole] = [T.CafeDeParisGuacamole, T.CafeDeParisSandwichSauces],
        [I.CafeDeParisMustard] = [T.CafeDeParisSandwichSauces],
        [I.CafeDeParisCoffeeJuice] = [T.CafeDeParisCoffeeMachine, T.CafeDeParisCup],

        [I.FishAndShrimpsFish] = [T.FishAndShrimpsFish, T.FishAndShrimpsGrill, T.FishAndShrimpsPlates],
        [I.FishAndShrimpsShrimps] = [T.FishAndShrimpsShrimps, T.FishAndShrimpsPan],
        [I.FishAndShrimpsLemon] = [T.FishAndShrimpsLemon, T.FishAndShrimpsGarnishes],
        [I.FishAndShrimpsLettuce] = [T.FishAndShrimpsLettuce],
        [I.FishAndShrimpsRedSauce] = [T.FishAndShrimpsRedSauce, T.FishAndShrimpsSauces],
        [I.FishAndShrimpsWhiteSauce] = [T.FishAndShrimpsWhiteSauce, T.FishAndShrimpsSauces],
        [I.FishAndShrimpsTartarSauce] = [T.FishAndShrimpsSauces],
        [I.FishAndShrimpsWineJuice] = [T.FishAndShrimpsWine, T.FishAndShrimpsGlasses],

        [I.PizzeriaDough] = [T.PizzeriaDough, T.PizzeriaOven, T.PizzeriaPlates],
        [I.PizzeriaCheese] = [T.PizzeriaCheese],
        [I.PizzeriaBasil] = [T.PizzeriaBasil],
        [I.PizzeriaSalami] = [T.PizzeriaSalami],
        [I.PizzeriaBeerJuice] = [T.PizzeriaBeerMachine, T.PizzeriaBeer],

        [I.ThailandSquid] = [T.ThailandSquid, T.ThailandGrill, T.ThailandPlates],
        [I.ThailandIcecream] = [T.ThailandIcecream, T.ThailandIcecreamMachine],
        [I.ThailandGarlic] = [T.ThailandGarlic],
        [I.ThailandLemon] = [T.ThailandLemon],
        [I.ThailandTomYum] = [T.ThailandTomYumMachine, T.ThailandTomYum],
        [I.ThailandBread] = [T.ThailandBread],
        [I.ThailandLemonBottom] = [T.ThailandLemonBottom],
        [I.ThailandLemonTop] = [T.ThailandLemonTop],

        [I.PancakesPancakes] = [T.PancakesDough, T.PancakesPans, T.PancakesPlates],
        [I.PancakesDarkChocolate] = [T.PancakesDarkChocolate],
        [I.PancakesWhiteChocolate] = [T.PancakesWhiteChocolate],
        [I.PancakesBlueberries] = [T.PancakesBlueberries],
        [I.PancakesRaspberries] = [T.PancakesRaspberries],
        [I.PancakesJuice] = [T.PancakesJuiceMachine, T.PancakesJuice],

        [I.FranceTuna] = [T.FranceTuna, T.FranceTunaMachine, T.FrancePlates],
        [I.FranceCremeBrulee] = [T.FranceCremeBrulee, T.FranceCremeBruleeMachine],
        [I.FranceBuratta] = [T.FranceBuratta],
        [I.FranceOlives] = [T.FranceOlives],
        [I.FranceLemon] = [T.FranceLemon],
        [I.FranceBasil] = [T.FranceBasil],
        [I.FranceWineJuice] = [T.FranceWine, T.FranceWineGlass],

        [I.CakesCake] = [T.CakesCake, T.CakesCakeOven, T.CakesCakePlate],
        [I.CakesCupcake] = [T.CakesCupcake, T.CakesCupcakeOven, T.CakesCupcakePlate],
        [I.CakesDarkChocolate] = [T.CakesDarkChocolate],
        [I.CakesWhiteChocolate] = [T.CakesWhiteChocolate],
        [I.CakesCheries] = [T.CakesCherries],
        [I.CakesBananas] = [T.CakesBananas],
        [I.CakesJuice] = [T.CakesJuiceMachine, T.CakesJuice],
        [I.OysterBarOysters] = [T.OysterBarOysters, T.OysterBarOystersTray, T.OysterBarPlates],
        [I.OysterBarShrimps] = [T.OysterBarShrimps, T.OysterBarShrimpsMachine, T.OysterBarPlates],
        [I.OysterBarLemons] = [T.OysterBarLemons],
        [I.OysterBarSnails] = [T.OysterBarSnails],
        [I.OysterBarJuice] = [T.OysterBarJuiceMachine, T.OysterBarJuice],
        [I.CroissantCroissant] = [T.CroissantCroissant, T.CroissantOvens, T.CroissantCroissantPlates],
        [I.CroissantEggs] = [T.CroissantEggs, T.CroissantPan],
        [I.CroissantStrawberries] = [T.CroissantStrawberries],
        [I.CroissantChocolate] = [T.CroissantChocolate],
        [I.CroissantSandwich] = [T.CroissantSandwich],
        [I.CroissantAsparagus] = [T.CroissantAsparagus],
        [I.CroissantFrappeJuice] = [T.CroissantFlappeMachine, T.CroissantGlasses],

        [I.ParisAtNightSteak] = [T.ParisAtNightSteak, T.ParisAtNightPans, T.ParisAtNightPlates],
        [I.ParisAtNightWhiteSauce] = [T.ParisAtNighWhiteSauce],
        [I.ParisAtNightCabbage] = [T.ParisAtNighCabbage],
        [I.ParisAtNightCoffeeJuice] = [T.ParisAtNightCoffeeMachine, T.ParisAtNightCup],
        [I.ParisAtNightCheeseballs] = [T.ParisAtNightCheeseballsMachine, T.ParisAtNightCheeseballs],
        [I.ParisAtNightPie] = [T.ParisAtNighPie, T.ParisAtNightPiePlate],
        [I.ParisAtNightFruits] = [T.ParisAtNighFruits],
        [I.ParisAtNightIcecream] = [T.ParisAtNightIcecreamMachine, T.ParisAtNighIcecream],
        [I.ChineseDuck] = [T.ChineseDuck, T.ChinesePots, T.ChinesePlates],
        [I.ChineseSoySouce] = [T.ChineseSoySauce],
        [I.ChineseSoup] = [T.ChineseSoupMachine, T.ChineseSoup],
        [I.ChineseLettuce] = [T.ChineseLettuce],
        [I.ChineseTofuDessert] = [T.ChineseTofuDessert, T.ChineseTofuDessertMachine],
        [I.ChineseChilliSauce] = [T.ChineseChilliSauce],

        [I.JapaneseMeat] = [T.JapaneseMeat, T.JapaneseGrills, T.JapanesePlates],
        [I.JapaneseShrimps] = [T.JapaneseShrimps, T.JapaneseShrimpsPan],
        [I.JapaneseChili] = [T.JapaneseChili, T.JapaneseGarnishes],
        [I.JapaneseSoySauce] = [T.JapaneseSoySauce],
        [I.JapanesePotatoes] = [T.JapanesePotatoes],
        [I.JapaneseTeaJuice] = [T.JapaneseTeaMachine, T.JapaneseTeaJuice],
        [I.RamenNoodles] = [T.RamenNoodles, T.RamenNoodlePots, T.RamenPlates],
        [I.RamenMeat] = [T.RamenMeat, T.RamenPans],
        [I.RamenEggs] = [T.RamenEggs, T.RamenRamenGarnishes],
        [I.RamenVegetables] = [T.RamenVegetables, T.RamenRamenGarnishes],
        [I.RamenSquid] = [T.RamenSquid, T.RamenSquidPlate],
        [I.RamenSoySauce] = [T.RamenSoySauce, T.RamenSquidSauces],
        [I.RamenChiliSauce] = [T.RamenChiliSauce, T.RamenSquidSauces],
        [I.RamenTeaJuice] = [T.RamenTeaMachine, T.RamenTeaJuice],

        [I.SushiRice] = [T.SushiRice, T.SushiRicePot, T.SushiRicePlate],
        [I.SushiTuna] = [T.SushiTuna],
        [I.SushiShrimps] = [T.SushiShrimps],
        [I.SushiAvocado] = [T.SushiAvocado],
        [I.SushiCaviar] = [T.SushiCaviar],
        [I.SushiSoup] = [T.SushiSoupPot, T.SushiSoupPlate, T.SushiSoup],
        [I.SushiJuice] = [T.SushiJuiceMachine, T.SushiJuice],
    };

    /// <summary>The items an ingredient needs; empty for ingredients of restaurants without content.</summary>
    public static IReadOnlyList<ItemUpgradeType> For(Ingredient ingredient) =>
        kNeeds.TryGetValue(ingredient, out var items) ? items : [];

    /// <summary>
    /// Tests for the key alone, which separates an ingredient with an entry from one for which For
    /// falls back to an empty list. No array in the table is empty, so the two agree: PizzeriaDough
    /// is known and For gives three items, while Ingredient.None has no entry, so this is false and
    /// For gives none. An entry added with an empty array would break that match, being known yet
    /// needing nothing. For hands out the stored array itself rather than a copy, so callers must
    /// treat it as read-only.
    /// </summary>
    public static bool IsKnown(Ingredient ingredient) => kNeeds.ContainsKey(ingredient);
}
