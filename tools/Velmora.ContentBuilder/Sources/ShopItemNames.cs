/*
 * Maps an item key of the kitchen shop to its English and Spanish display text, as one static
 * table with no logic around it. The table is filled once, when the type is first used, and a
 * reader looks an item up by the same ItemUpgradeType value that a restaurant's shop list carries
 * in ShopItemDesign.Item; the nine items sold in SteakHouse, for instance, all have their entry
 * here. Nothing links the two lists at compile time, so an item added to a shop list needs its row
 * added here by hand.
 */
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>The kitchen shop's names of every restaurant's tools and ingredients, under the shop's key of the item.</summary>
public static class ShopItemNames
{

    /// <summary>
    /// Texts are written out because the key's name does not give them: CafeDeParisFries reads
    /// "Fryer" and ThailandLemon reads "Lime". Translations are chosen per item too, so "Glasses"
    /// is "Vasos" in SteakHouse but "Copas" in FishAndShrimps, and a text cannot serve to find its
    /// key. The indexer form of the initializer accepts a key twice and silently keeps the later
    /// pair, where Add would throw, so check for an existing row before adding one. Reading a
    /// missing key through the indexer throws KeyNotFoundException. Only the reference is readonly;
    /// the dictionary can still be changed by whoever holds it.
    /// </summary>
    public static readonly Dictionary<T, (string En, string Es)> Names = new()
    {
        [T.SteakHouseGrill] = ("Grill", "Parrilla"), [T.RawSteakHouse] = ("Steak box", "Caja de filetes"), [T.SteakHousePlates] = ("Plates", "Platos"),
        [T.SteakHouseJuiceMachine] = ("Juice machine", "Máquina de zumos"), [T.SteakHouseGlasses] = ("Glasses", "Vasos"),
        [T.SteakHouseTomatoes] = ("Tomatoes", "Tomates"), [T.SteakHouseLettuce] = ("Lettuce", "Lechuga"),
        [T.SteakHouseRedSauce] = ("Red sauce", "Salsa roja"), [T.SteakHouseWhiteSauce] = ("White sauce", "Salsa blanca"),

        [T.FastFoodFryingPan] = ("Frying pan", "Sartén"), [T.FastFoodEggs] = ("Eggs", "Huevos"), [T.FastFoodPlates] = ("Plates", "Platos"),
        [T.FastFoodSausages] = ("Sausages", "Salchichas"), [T.FastFoodCoffeeMachine] = ("Coffee machine", "Cafetera"), [T.FastFoodCup] = ("Cups", "Tazas"),
        [T.FastFoodGarnishes] = ("Garnishes", "Guarniciones"), [T.FastFoodTomatoes] = ("Tomatoes", "Tomates"), [T.FastFoodPieOven] = ("Pie oven", "Horno de tartas"),
        [T.FastFoodPie] = ("Pies", "Tartas"), [T.FastFoodBroccoli] = ("Broccoli", "Brócoli"),

        [T.BurgerBarGrill] = ("Grill", "Parrilla"), [T.BurgerBarMeat] = ("Patties", "Carne"), [T.BurgerBarPlates] = ("Plates", "Platos"),
        [T.BurgerBarBread] = ("Buns", "Panecillos"), [T.BurgerBarBreadBottom] = ("Bottom buns", "Base de pan"), [T.BurgerBarBreadTop] = ("Top buns", "Tapa de pan"),
        [T.BurgerBarFrier] = ("Fryer", "Freidora"), [T.BurgerBarFries] = ("Fries", "Patatas fritas"), [T.BurgerBarCheese] = ("Cheese", "Queso"),
        [T.BurgerBarBeerMachine] = ("Root beer tap", "Grifo de cerveza de raíz"), [T.BurgerBarBeer] = ("Mugs", "Jarras"),
        [T.BurgerBarGarnish] = ("Garnish", "Guarnición"), [T.BurgerBarLettuce] = ("Lettuce", "Lechuga"),

        [T.GoldenCrustPans] = ("Pans", "Sartenes"), [T.GoldenCrustSchnitzel] = ("Schnitzel", "Escalopes"), [T.GoldenCrustPlates] = ("Plates", "Platos"),
        [T.GoldenCrustPotatoPot] = ("Potato pot", "Olla de patatas"), [T.GoldenCrustPotatoes] = ("Potatoes", "Patatas"), [T.GoldenCrustLemon] = ("Lemon", "Limón"),
        [T.GoldenCrustJuiceMachine] = ("Lemonade machine", "Máquina de limonada"), [T.GoldenCrustJuice] = ("Glasses", "Vasos"),
        [T.GoldenCrustRice] = ("Rice", "Arroz"), [T.GoldenCrustCabbage] = ("Red cabbage", "Lombarda"),

        [T.FoodTruckPots] = ("Pots", "Ollas"), [T.FoodTruckSausages] = ("Sausages", "Salchichas"), [T.FoodTruckPlates] = ("Plates", "Platos"),
        [T.FoodTruckFryer] = ("Fryer", "Freidora"), [T.FoodTruckFries] = ("Fries", "Patatas fritas"), [T.FoodTruckMustard] = ("Mustard", "Mostaza"),
        [T.FoodTruckJuiceMachine] = ("Soda machine", "Máquina de refrescos"), [T.FoodTruckJuice] = ("Cups", "Vasos"), [T.FoodTruckStraw] = ("Straws", "Pajitas"),
        [T.FoodTruckTomatoes] = ("Tomatoes", "Tomates"), [T.FoodTruckPickles] = ("Pickles", "Pepinillos"),

        [T.CinemaFryer] = ("Fryer", "Freidora"), [T.CinemaNachos] = ("Nachos", "Nachos"), [T.CinemaPlates] = ("Trays", "Bandejas"),
        [T.CinemaSalsaSauce] = ("Salsa", "Salsa picante"), [T.CinemaPopcornMachine] = ("Popcorn machine", "Máquina de palomitas"), [T.CinemaPopcorn] = ("Popcorn", "Palomitas"),
        [T.CinemaCheeseSauce] = ("Cheese sauce", "Salsa de queso"), [T.CinemaGuacamole] = ("Guacamole", "Guacamole"), [T.CinemaJalapenos] = ("Jalapeños", "Jalapeños"),

        [T.CafeDeParisPans] = ("Pans", "Sartenes"), [T.CafeDeParisSteak] = ("Steaks", "Filetes"), [T.CafeDeParisPlates] = ("Plates", "Platos"),
        [T.CafeDeParisToasters] = ("Toasters", "Tostadoras"), [T.CafeDeParisBread] = ("Bread", "Pan"), [T.CafeDeParisTomato] = ("Tomatoes", "Tomates"),
        [T.CafeDeParisCoffeeMachine] = ("Coffee machine", "Cafetera"), [T.CafeDeParisCup] = ("Cups", "Tazas"), [T.CafeDeParisCheese] = ("Cheese", "Queso"),
        [T.CafeDeParisGarlic] = ("Garlic", "Ajo"), [T.CafeDeParisGuacamole] = ("Guacamole", "Guacamole"),
        [T.CafeDeParisBreadBottom] = ("Baguette bottoms", "Bases de baguette"), [T.CafeDeParisBreadTop] = ("Baguette tops", "Tapas de baguette"),
        [T.CafeDeParisSandwichSauces] = ("Sandwich sauces", "Salsas para bocadillos"), [T.CafeDeParisFries] = ("Fryer", "Freidora"),
        [T.CafeDeParisFriesPlate] = ("Frites boats", "Barquitas de patatas"), [T.CafeDeParisFriesSauces] = ("Cheese sauce", "Salsa de queso"),

        [T.FishAndShrimpsGrill] = ("Grill", "Parrilla"), [T.FishAndShrimpsFish] = ("Fish", "Pescado"), [T.FishAndShrimpsPlates] = ("Plates", "Platos"),
        [T.FishAndShrimpsLemon] = ("Lemon", "Limón"), [T.FishAndShrimpsPan] = ("Shrimp pan", "Sartén de gambas"), [T.FishAndShrimpsShrimps] = ("Shrimps", "Gambas"),
        [T.FishAndShrimpsWine] = ("Wine", "Vino"), [T.FishAndShrimpsGlasses] = ("Glasses", "Copas"), [T.FishAndShrimpsLettuce] = ("Lettuce", "Lechuga"),
        [T.FishAndShrimpsRedSauce] = ("Red sauce", "Salsa roja"), [T.FishAndShrimpsWhiteSauce] = ("White sauce", "Salsa blanca"),
        [T.FishAndShrimpsGarnishes] = ("Garnish board", "Tabla de guarniciones"), [T.FishAndShrimpsSauces] = ("Sauce rail", "Estante de salsas"),

        [T.PizzeriaOven] = ("Pizza oven", "Horno de pizza"), [T.PizzeriaDough] = ("Dough", "Masa"), [T.PizzeriaPlates] = ("Plates", "Platos"),
        [T.PizzeriaCheese] = ("Cheese", "Queso"), [T.PizzeriaBeerMachine] = ("Beer tap", "Grifo de cerveza"), [T.PizzeriaBeer] = ("Glasses", "Vasos"),
        [T.PizzeriaSalami] = ("Salami", "Salami"), [T.PizzeriaBasil] = ("Basil", "Albahaca"),

        [T.ThailandGrill] = ("Grill", "Parrilla"), [T.ThailandSquid] = ("Squid", "Calamares"), [T.ThailandPlates] = ("Plates", "Platos"),
        [T.ThailandLemon] = ("Lime", "Lima"), [T.ThailandIcecreamMachine] = ("Ice cream machine", "Máquina de helados"), [T.ThailandIcecream] = ("Ice cream", "Helado"),
        [T.ThailandTomYumMachine] = ("Tom yum pot", "Olla de tom yum"), [T.ThailandTomYum] = ("Tom yum bowls", "Cuencos de tom yum"), [T.ThailandGarlic] = ("Garlic", "Ajo"),
        [T.ThailandBread] = ("Bread basket", "Cesta de pan"), [T.ThailandLemonBottom] = ("Lemon half", "Medio limón"), [T.ThailandLemonTop] = ("Lemon lid", "Tapa de limón"),

        [T.PancakesPans] = ("Pans", "Sartenes"), [T.PancakesDough] = ("Batter", "Masa"), [T.PancakesPlates] = ("Plates", "Platos"),
        [T.PancakesRaspberries] = ("Raspberries", "Frambuesas"), [T.PancakesJuiceMachine] = ("Juice machine", "Máquina de zumos"), [T.PancakesJuice] = ("Glasses", "Vasos"),
        [T.PancakesDarkChocolate] = ("Dark chocolate", "Chocolate negro"), [T.PancakesBlueberries] = ("Blueberries", "Arándanos"),
        [T.PancakesWhiteChocolate] = ("White chocolate", "Chocolate blanco"),

        [T.FranceTunaMachine] = ("Tuna searing machine", "Máquina de sellar atún"), [T.FranceTuna] = ("Tuna", "Atún"), [T.FrancePlates] = ("Cutting boards", "Tablas de cortar"),
        [T.FranceLemon] = ("Lemon", "Limón"), [T.FranceCremeBruleeMachine] = ("Crème brûlée machine", "Máquina de crema catalana"),
        [T.FranceCremeBrulee] = ("Crème brûlée", "Crema catalana"), [T.FranceWine] = ("Wine bottle", "Botella de vino"), [T.FranceWineGlass] = ("Wine glasses", "Copas de vino"),
        [T.FranceOlives] = ("Olives", "Aceitunas"), [T.FranceBuratta] = ("Burrata", "Burrata"), [T.FranceBasil] = ("Basil", "Albahaca"),

        [T.CakesCakeOven] = ("Cake ovens", "Hornos de tartas"), [T.CakesCake] = ("Cake batter", "Masa de bizcocho"), [T.CakesCakePlate] = ("Cake plates", "Platos de tarta"),
        [T.CakesCherries] = ("Cherries", "Cerezas"), [T.CakesCupcakeOven] = ("Cupcake oven", "Horno de magdalenas"), [T.CakesCupcake] = ("Cupcake cases", "Moldes de magdalenas"),
        [T.CakesCupcakePlate] = ("Cupcake plates", "Platitos de magdalenas"), [T.CakesJuiceMachine] = ("Juice machine", "Máquina de zumos"), [T.CakesJuice] = ("Glasses", "Vasos"),
        [T.CakesDarkChocolate] = ("Dark chocolate", "Chocolate negro"), [T.CakesBananas] = ("Bananas", "Plátanos"), [T.CakesWhiteChocolate] = ("White chocolate", "Chocolate blanco"),
        [T.OysterBarOystersTray] = ("Ice bed", "Lecho de hielo"), [T.OysterBarOysters] = ("Oysters", "Ostras"), [T.OysterBarPlates] = ("Platters", "Bandejas"),
        [T.OysterBarLemons] = ("Lemons", "Limones"), [T.OysterBarShrimpsMachine] = ("Shrimp boiler", "Cocedor de gambas"), [T.OysterBarShrimps] = ("Shrimps", "Gambas"),
        [T.OysterBarJuiceMachine] = ("Juice machine", "Máquina de zumos"), [T.OysterBarJuice] = ("Glasses", "Vasos"), [T.OysterBarSnails] = ("Sea snails", "Bígaros"),
        [T.OysterBarShrimpsTray] = ("Shrimp tray", "Bandeja de gambas"),
        [T.CroissantOvens] = ("Bakery ovens", "Hornos de panadería"), [T.CroissantCroissant] = ("Croissant dough", "Masa de cruasán"),
        [T.CroissantCroissantPlates] = ("Plates", "Platos"), [T.CroissantStrawberries] = ("Strawberries", "Fresas"),
        [T.CroissantFlappeMachine] = ("Frappé machine", "Máquina de frappé"), [T.CroissantGlasses] = ("Frappé glasses", "Vasos de frappé"),
        [T.CroissantChocolate] = ("Chocolate", "Chocolate"), [T.CroissantPan] = ("Egg pan", "Sartén de huevos"), [T.CroissantEggs] = ("Eggs", "Huevos"),
        [T.CroissantSandwich] = ("Ham and cheese", "Jamón y queso"), [T.CroissantAsparagus] = ("Asparagus", "Espárragos"),

        [T.ParisAtNightPans] = ("Steak pans", "Sartenes de filete"), [T.ParisAtNightSteak] = ("Steaks", "Filetes"), [T.ParisAtNightPlates] = ("Plates", "Platos"),
        [T.ParisAtNighWhiteSauce] = ("Cream sauce", "Salsa de nata"), [T.ParisAtNightCoffeeMachine] = ("Espresso machine", "Cafetera exprés"),
        [T.ParisAtNightCup] = ("Espresso cups", "Tazas de café"), [T.ParisAtNightCheeseballsMachine] = ("Gougère machine", "Máquina de buñuelos"),
        [T.ParisAtNightCheeseballs] = ("Gougère ramekins", "Cazuelitas de buñuelos"), [T.ParisAtNighCabbage] = ("Braised cabbage", "Col rehogada"),
        [T.ParisAtNighPie] = ("Pastry case", "Vitrina de tartas"), [T.ParisAtNightPiePlate] = ("Tart plates", "Platos de tarta"),
        [T.ParisAtNighFruits] = ("Fruits", "Frutas"), [T.ParisAtNightIcecreamMachine] = ("Soft-serve machine", "Máquina de helado"),
        [T.ParisAtNighIcecream] = ("Ice cream mix", "Mezcla de helado"), [T.ParisAtNightSteakGarnishes] = ("Garnish caddy", "Soporte de guarniciones"),
        [T.ParisAtNighPieGarnishes] = ("Tart garnish stand", "Soporte de adornos"), [T.ParisAtNightSteakTray] = ("Steak tray", "Bandeja de filetes"),
        [T.ChinesePots] = ("Braising pots", "Ollas de estofado"), [T.ChineseDuck] = ("Duck", "Pato"), [T.ChinesePlates] = ("Plates", "Platos"),
        [T.ChineseSoySauce] = ("Soy sauce", "Salsa de soja"), [T.ChineseSoupMachine] = ("Soup pot", "Olla de sopa"), [T.ChineseSoup] = ("Soup bowls", "Cuencos de sopa"),
        [T.ChineseLettuce] = ("Lettuce", "Lechuga"), [T.ChineseTofuDessertMachine] = ("Tofu steamer", "Vaporera de tofu"),
        [T.ChineseTofuDessert] = ("Tofu pudding", "Pudin de tofu"), [T.ChineseChilliSauce] = ("Chilli sauce", "Salsa de chile"),

        [T.JapaneseGrills] = ("Charcoal grills", "Parrillas de carbón"), [T.JapaneseMeat] = ("Beef", "Ternera"),
        [T.JapanesePlates] = ("Plates", "Platos"), [T.JapaneseSoySauce] = ("Soy sauce", "Salsa de soja"),
        [T.JapaneseTeaMachine] = ("Tea machine", "Máquina de té"), [T.JapaneseTeaJuice] = ("Tea cups", "Tazas de té"),
        [T.JapaneseShrimpsPan] = ("Shrimp pan", "Sartén de gambas"), [T.JapaneseShrimps] = ("Shrimps", "Gambas"),
        [T.JapaneseGarnishes] = ("Garnish board", "Tabla de guarniciones"), [T.JapaneseChili] = ("Chili", "Chile"),
        [T.JapanesePotatoes] = ("Potatoes", "Patatas"),
        [T.RamenNoodlePots] = ("Noodle pots", "Ollas de fideos"), [T.RamenNoodles] = ("Fresh noodles", "Fideos frescos"), [T.RamenPlates] = ("Ramen bowls", "Cuencos de ramen"),
        [T.RamenPans] = ("Pans", "Sartenes"), [T.RamenMeat] = ("Chashu pork", "Cerdo chashu"),
        [T.RamenTeaMachine] = ("Tea machine", "Máquina de té"), [T.RamenTeaJuice] = ("Tea cups", "Tazas de té"),
        [T.RamenRamenGarnishes] = ("Topping rack", "Estante de toppings"), [T.RamenEggs] = ("Marinated eggs", "Huevos marinados"),
        [T.RamenVegetables] = ("Greens", "Verduras"), [T.RamenSquidPlate] = ("Squid plates", "Platos de calamar"), [T.RamenSquid] = ("Grilled squid", "Calamar a la plancha"),
        [T.RamenSquidSauces] = ("Sauce caddy", "Portasalsas"), [T.RamenSoySauce] = ("Soy sauce", "Salsa de soja"), [T.RamenChiliSauce] = ("Chili sauce", "Salsa de guindilla"),
        [T.SushiRicePot] = ("Rice pots", "Ollas de arroz"), [T.SushiRice] = ("Sushi rice", "Arroz de sushi"), [T.SushiRicePlate] = ("Sushi boards", "Tablas de sushi"),
        [T.SushiTuna] = ("Tuna", "Atún"), [T.SushiShrimps] = ("Shrimps", "Gambas"), [T.SushiAvocado] = ("Avocado", "Aguacate"), [T.SushiCaviar] = ("Salmon roe", "Huevas de salmón"),
        [T.SushiSoupPot] = ("Miso pot", "Olla de miso"), [T.SushiSoupPlate] = ("Soup bowls", "Cuencos de sopa"), [T.SushiSoup] = ("Miso and tofu", "Miso y tofu"),
        [T.SushiJuiceMachine] = ("Juice machine", "Máquina de zumo"), [T.SushiJuice] = ("Juice glasses", "Vasos de zumo"),

        [T.DonutsPans] = ("Frying pans", "Sartenes de freír"), [T.DonutsDonuts] = ("Donut dough", "Masa de dónuts"), [T.DonutsPlates] = ("Donut plates", "Platos de dónuts"),
        [T.DonutsJuiceMachine] = ("Slush machine", "Granizadora"), [T.DonutsJuice] = ("Lemonade glasses", "Vasos de limonada"),
        [T.DonutsStrawberries] = ("Strawberries", "Fresas"), [T.DonutsBlueberries] = ("Blueberries", "Arándanos"),
        [T.DonutsDarkChocolate] = ("Chocolate glaze", "Glaseado de chocolate"), [T.DonutsPinkChocolate] = ("Pink icing", "Glaseado rosa"),
        [T.SausagesGrill] = ("Sausage grill", "Parrilla de salchichas"), [T.SausagesSausages] = ("Bratwurst", "Salchichas bratwurst"), [T.SausagesPlates] = ("Plates", "Platos"),
        [T.SausagesBreadTray] = ("Bread tray", "Bandeja del pan"), [T.SausagesBread] = ("Buns", "Panecillos"),
        [T.SausagesFriesMachine] = ("Fries machine", "Freidora de patatas"), [T.SausagesFries] = ("Fries", "Patatas fritas"),
        [T.SausagesJuiceMachine] = ("Spritzer machine", "Máquina de refresco"), [T.SausagesJuice] = ("Spritzer glasses", "Vasos de refresco"),
        [T.SausagesMustard] = ("Mustard", "Mostaza"), [T.SausagesOnions] = ("Fried onions", "Cebolla frita"),
        [T.FriedChickenFriers] = ("Chicken fryer", "Freidora de pollo"), [T.FriedChickenChicken] = ("Breaded chicken", "Pollo rebozado"), [T.FriedChickenPlates] = ("Plates", "Platos"),
        [T.FriedChickenFries] = ("Fries fryer", "Freidora de patatas"), [T.FriedChickenJuiceMachine] = ("Lemonade machine", "Máquina de limonada"),
        [T.FriedChickenJuice] = ("Lemonade cups", "Vasos de limonada"), [T.FriedChickenBBQSauce] = ("Barbecue sauce", "Salsa barbacoa"),
        [T.FriedChickenOven] = ("Cupcake oven", "Horno de magdalenas"), [T.FriedChickenCupcakes] = ("Cupcakes", "Magdalenas"),
        [T.FriedChickenSalad] = ("Coleslaw", "Ensalada de col"), [T.FriedChickenDecoration] = ("Lemon and mint", "Limón y menta"),
        [T.FishAndChipsGrill] = ("Frying range", "Freidora de pescado"), [T.FishAndChipsFish] = ("Battered cod", "Bacalao rebozado"), [T.FishAndChipsPlates] = ("Paper-lined plates", "Platos con papel"),
        [T.FishAndChipsFishTray] = ("Draining tray", "Bandeja escurridora"), [T.FishAndChipsFries] = ("Chip scuttle", "Cubeta de patatas"),
        [T.FishAndChipsJuiceMachine] = ("Elderflower fountain", "Fuente de flor de saúco"), [T.FishAndChipsJuice] = ("Pressé glasses", "Vasos de refresco"),
        [T.FishAndChipsRedSauce] = ("Ketchup", "Kétchup"), [T.FishAndChipsPan] = ("Scampi pan", "Sartén de cigalas"), [T.FishAndChipsShrimps] = ("Breaded scampi", "Cigalas rebozadas"),
        [T.FishAndChipsWhiteSauce] = ("Tartare sauce", "Salsa tártara"), [T.FishAndChipsGarlicCuttingBoard] = ("Chopping board", "Tabla de cortar"),
        [T.FishAndChipsLettuce] = ("Lettuce", "Lechuga"), [T.FishAndChipsFishCrumbles] = ("Crispy scraps", "Trocitos crujientes"),
    };
}
