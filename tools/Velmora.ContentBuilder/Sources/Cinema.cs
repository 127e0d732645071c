/*
 * Defines the cinema kitchen as one static RestaurantDesign, built when the class is initialised,
 * that joins its dishes, shop items and the levels from CinemaLevels. Dishes and shop items are
 * tied by unlock level: an ingredient's shop item opens no later than the first dish that uses it.
 */
using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The sixth restaurant: nachos from the fryer with salsa, cheese sauce, guacamole and jalapeños,
/// and popcorn from the cart, which is served like a drink.
/// </summary>
public static class Cinema
{
    /// <summary>
    /// Popcorn is the only item on the drink machine ladder, and HasDrinks is set although no
    /// beverage is sold. New toppings arrive at levels 3, 8, 11 and 14; the dishes from 18 on only
    /// recombine them, so Supreme at 18 needs salsa (3), cheese (8) and guacamole (11). Moving a
    /// topping later means checking those dishes too.
    /// </summary>
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Cinema, "Cinema", HasDrinks: true,
        Dishes:
        [
            new("Cinema_Nachos", [I.CinemaNachos], 1),
            new("Cinema_NachosSalsa", [I.CinemaNachos, I.CinemaSalsaSauce], 3),
            new("Cinema_PopcornJuice", [I.CinemaPopcorn], 5),
            new("Cinema_NachosCheese", [I.CinemaNachos, I.CinemaCheeseSauce], 8),
            new("Cinema_NachosGuacamole", [I.CinemaNachos, I.CinemaGuacamole], 11),
            new("Cinema_NachosJalapenos", [I.CinemaNachos, I.CinemaJalapenos], 14),
            new("Cinema_NachosSupreme", [I.CinemaNachos, I.CinemaSalsaSauce, I.CinemaCheeseSauce, I.CinemaGuacamole], 18),
            new("Cinema_NachosFiesta", [I.CinemaNachos, I.CinemaCheeseSauce, I.CinemaGuacamole, I.CinemaJalapenos], 22),
            new("Cinema_NachosSalsaJalapenos", [I.CinemaNachos, I.CinemaSalsaSauce, I.CinemaJalapenos], 25),
            new("Cinema_NachosSalsaCheese", [I.CinemaNachos, I.CinemaSalsaSauce, I.CinemaCheeseSauce], 28),
        ],
        Shop:
        [
            new(T.CinemaFryer, 1, ShopLadder.Cooker),
            new(T.CinemaNachos, 1, ShopLadder.Food, 14),
            new(T.CinemaPlates, 1, ShopLadder.Plates),
            new(T.CinemaSalsaSauce, 3, ShopLadder.Topping, 3),
            new(T.CinemaPopcornMachine, 5, ShopLadder.DrinkMachine, 10),
            new(T.CinemaPopcorn, 5, ShopLadder.Plates),
            new(T.CinemaCheeseSauce, 8, ShopLadder.Topping, 4),
            new(T.CinemaGuacamole, 11, ShopLadder.Topping, 4),
            new(T.CinemaJalapenos, 14, ShopLadder.Topping, 3),
        ],
        Levels: CinemaLevels.All);
}
