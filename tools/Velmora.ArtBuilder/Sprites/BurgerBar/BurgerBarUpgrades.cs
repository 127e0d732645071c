using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.BurgerBar;

/// <summary>The burger bar's bought looks and its small tools: a garnish rack, the bottom buns' board, the top buns' warming dome, fry baskets.</summary>
public static partial class BurgerBarTools
{
    // The bottom buns' board: two bottoms on the wooden board, cut side up.
    private static void BunBoard(SKCanvas c, bool upgraded)
    {
        c.Save();
        c.Translate(0, 30);
        CounterStands.Board(c, upgraded);
        c.Restore();
        BurgerBarFood.BunBottom(c, 74, 72, 0.75f, true);
        BurgerBarFood.BunBottom(c, 160, 76, 0.75f, true);
    }

    // The top buns kept warm: two lids on the tray, the dome lifted behind them.
    private static void BunDome(SKCanvas c, bool upgraded)
    {
        c.Save();
        c.Translate(20, 10);
        c.Scale(0.9f);
        CounterStands.Cloche(c, upgraded);
        c.Restore();
        BurgerBarFood.BunTop(c, 70, 128, 0.7f, true);
        BurgerBarFood.BunTop(c, 152, 132, 0.7f, true);
    }

    private static IEnumerable<SpriteDef> Upgrades()
    {
        yield return new(kDir + "MeatBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Patties, Palette.Wood), kBottom);
        yield return new(kDir + "BreadBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Buns, Col.Hex(0xC9A05A)), kBottom);
        yield return new(kDir + "PotatoBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Potatoes, Palette.WoodDark), kBottom);
        yield return new(kDir + "CheeseTrayUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Blue, CheeseSlices), kBottom);
        yield return new(kDir + "LettuceBowlUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Green, Lettuce), kBottom);
        yield return new(kDir + "GarnishRack", 420, 100, c => CounterStands.Rack(c, 420, kTheme, false), kBottom);
        yield return new(kDir + "GarnishRackUpgraded", 420, 100, c => CounterStands.Rack(c, 420, kTheme, true), kBottom);
        yield return new(kDir + "BunBoard", 240, 130, c => BunBoard(c, false), kBottom);
        yield return new(kDir + "BunBoardUpgraded", 240, 130, c => BunBoard(c, true), kBottom);
        yield return new(kDir + "BunDome", 220, 160, c => BunDome(c, false), kBottom);
        yield return new(kDir + "BunDomeUpgraded", 220, 160, c => BunDome(c, true), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
    }
}
