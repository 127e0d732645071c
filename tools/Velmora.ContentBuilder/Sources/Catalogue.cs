/*
 * Builds small configuration tables in memory: each method opens a new Sheet on a named range,
 * appends rows through Row and returns it. Values are positional, so their order in a Row call is
 * the column order. Bundles and RestaurantsAdditional follow Restaurants.All and change with the
 * restaurants listed there, while the other tables rest on constants written here. The methods
 * share no mutable state and can run in any order.
 */
using Velmora.ContentBuilder.Output;
using Velmora.ContentHost;
using Velmora.Data;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Starting inventory, the booster bank, customer characters, avatars, bundles and other small tables.</summary>
public static class Catalogue
{
    public static Sheet StartCurrency() => new Sheet("StartCurrency/NewRestaurantsRewards!A2:B100")
        .Row("CoinsUSA", 100).Row("Gems", 25).Row("Life", 5)
        .Row("BurnProofer", 1).Row("DoubleCoins", 1).Row("InstantCook", 1);

    /// <summary>Type, count, gem price, level it opens at, in-level gem price.</summary>
    public static Sheet BankBoosters() => new Sheet("BankBoosters!A2:Z13")
        .Row("ThirtySeconds", 1, 15, 5, 15)
        .Row("ThreeCustomers", 1, 15, 5, 15)
        .Row("BurnProofer", 1, 15, 6, 20)
        .Row("IngameFreezeTime", 1, 15, 7, 15)
        .Row("IngameTrash", 1, 10, 9, 10)
        .Row("DoubleCoins", 1, 20, 10, 25)
        .Row("IngameServeAll", 1, 25, 11, 25)
        .Row("InstantCook", 1, 20, 13, 25)
        .Row("EasyCombo", 1, 20, 15, 25)
        .Row("SecondChance", 1, 30, 16, 30)
        .Row("HelpingHand", 1, 25, 19, 30);

    /// <summary>Type, owned from the start, price in gems, level it opens at.</summary>
    public static Sheet Customers() => new Sheet("Customer/DailyBonus/CupcakeStorage!A3:D35")
        .Row("EveNew", true, 0, 1).Row("Frank", true, 0, 1)
        .Row("OldGuy", false, 150, 10).Row("OliviaNew", false, 200, 14)
        .Row("PoliceMan", false, 300, 18).Row("SurfMan", false, 350, 22)
        .Row("RockerMan", false, 400, 26).Row("AfricanAmericanWomen", false, 450, 30)
        .Row("Firefighter", false, 500, 36).Row("YoungGirl", false, 600, 42);

    /// <summary>
    /// Shares its tab with StartCurrency, which stays in columns A and B while this row fills D to
    /// G.
    /// </summary>
    public static Sheet NewRestaurantRewards() => new Sheet("StartCurrency/NewRestaurantsRewards!D2:G2").Row(30, 10, "CoinsUSA", 300);

    public static Sheet Bundles()
    {
        var sheet = new Sheet("Bundles!A2:E75");
        foreach (var r in Restaurants.All)
        {
            // Of packs the restaurant's archive to measure it, so this loop reads the content
            // folder; a restaurant with no scene file gets size 0 instead of an error.
            sheet.Row(RestaurantBundles.NameOf(r.Type), Restaurants.LevelOffset(r.Type) + 1, 0, 1, BundleSizes.Of(r.Type));
        }
        // This bundle belongs to no restaurant, so its row follows the loop and its size is a
        // constant, not a measurement.
        return sheet.Row("liveops_food_rush", 12, 1, 1, 3.5f);
    }

    public static Sheet Version() => new Sheet("Versions!A1:A1").Row(ConfigFileWriter.Object(
        (GameConfig.kForceVersion, "0.1.0"), (GameConfig.kNotForceVersion, "0.1.0"), (GameConfig.kUpdateAppLink, "https://velmora.example/store")));

    public static Sheet ShopGifts() => new Sheet("ShopGifts/Avatars!B2:E4")
        .Row("CoinsUSA", 150, "Gems", 5).Row("BurnProofer", 1, "InstantCook", 1).Row("Gems", 15);

    public static Sheet Avatars()
    {
        var sheet = new Sheet("ShopGifts/Avatars!A8:B70").Row("avatar0default", 0);
        string[] names = ["avatar_chef_hat", "avatar_whisk", "avatar_pan", "avatar_cupcake", "avatar_pepper", "avatar_star_chef"];
        // The second column climbs by six from 4: 4, 10, 16, 22, 28, 34. Inserting a name shifts
        // the values of those after it.
        for (var i = 0; i < names.Length; i++) sheet.Row(names[i], 4 + 6 * i);
        return sheet;
    }

    public static Sheet Skipped() => new Sheet("RemoteConfig!O2:O2").Row("{}");

    public static Sheet JourneyRewards()
    {
        // Two reward steps a chapter (its 10th and 20th level) for the 35 chapters the journey shows.
        var sheet = new Sheet("JourneyRewards!A2:C100");
        for (var chapter = 1; chapter <= 35; chapter++)
        {
            // Chapter n owns steps 2n - 1 and 2n, so step numbers run from 1 to 70 without gaps;
            // coins rise from 400 in chapter 1 to 3800 in chapter 35.
            sheet.Row(2 * chapter - 1, "CoinsUSA", 300 + 100 * chapter);
            // Integer division makes gems grow by 5 per odd chapter: 10 in chapter 1, 15 in
            // chapter 3, 95 in chapter 35.
            if (chapter % 2 == 1) sheet.Row(2 * chapter, "Gems", 10 + 5 * (chapter / 2));
            else sheet.Row(2 * chapter, "UnlimitedLives", 60);
        }
        return sheet;
    }

    public static Sheet RestaurantsAdditional()
    {
        var sheet = new Sheet("RestaurantsAdditionalInfo!A2:B100");
        // The enum member's name is the row key, so renaming a restaurant type changes this table.
        foreach (var r in Restaurants.All) sheet.Row(r.Type.ToString(), r.HasDrinks ? 1 : 0);
        return sheet;
    }

    public static Sheet BoosterDeals() => new Sheet("PurchaseDealBoosters!A2:D21").Row(8, 30, 24);

    public static Sheet FlashDeal() => new Sheet("FlashDeal!A2:F2").Row(24, 48, 2, 3, 4, 10);
}
