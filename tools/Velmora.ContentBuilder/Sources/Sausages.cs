using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-second restaurant, a sausage house: bratwurst off the grill laid in a bun from the
/// bread tray, dressed with mustard and fried onions; fries from the fries machine, plain or with the
/// same toppings; an apple spritzer from the juice machine.
/// </summary>
public static class Sausages
{
    // A plate stacks its toppings by their number, lowest first: on a hot dog the bun, the sausage, then
    // mustard under onions whichever went on first. The fries are numbered above both toppings, so a topping
    // put on fries sorts in below them and a fries dish lists its toppings before the fries.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Sausages, "Sausages", HasDrinks: true,
        Dishes:
        [
            new("Sausages_HotDog", [I.SausagesBread, I.SausagesSausages], 1),
            new("Sausages_Fries", [I.SausagesFries], 2),
            new("Sausages_AppleJuice", [I.SausagesJuice], 4),
            new("Sausages_MustardDog", [I.SausagesBread, I.SausagesSausages, I.SausagesMustard], 6),
            new("Sausages_MustardFries", [I.SausagesMustard, I.SausagesFries], 9),
            new("Sausages_OnionDog", [I.SausagesBread, I.SausagesSausages, I.SausagesOnions], 11),
            new("Sausages_ClassicDog", [I.SausagesBread, I.SausagesSausages, I.SausagesMustard, I.SausagesOnions], 15),
            new("Sausages_OnionFries", [I.SausagesOnions, I.SausagesFries], 19),
            // The loaded fries come at 25, between the shop's upgrades at 23 and 28, so no stretch of the last nights goes without something new.
            new("Sausages_LoadedFries", [I.SausagesMustard, I.SausagesOnions, I.SausagesFries], 25),
        ],
        Shop:
        [
            new(T.SausagesGrill, 1, ShopLadder.Cooker),
            new(T.SausagesSausages, 1, ShopLadder.Food, 13),
            new(T.SausagesPlates, 1, ShopLadder.Plates),
            // The bread tray holds the bun basket; the buns are what a tap lays on a plate and what earns their price.
            new(T.SausagesBreadTray, 1, ShopLadder.Plates),
            new(T.SausagesBread, 1, ShopLadder.Topping, 3),
            // Half the menu comes with fries, so the fries machine runs both its baskets from the start and fries
            // straight onto an empty plate.
            new(T.SausagesFriesMachine, 2, ShopLadder.Cooker),
            new(T.SausagesFries, 2, ShopLadder.Food, 8),
            new(T.SausagesJuiceMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.SausagesJuice, 4, ShopLadder.Plates),
            new(T.SausagesMustard, 6, ShopLadder.Topping, 3),
            new(T.SausagesOnions, 11, ShopLadder.Topping, 4),
        ],
        Levels: SausagesLevels.All);
}
