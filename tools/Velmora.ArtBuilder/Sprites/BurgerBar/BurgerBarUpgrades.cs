using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.BurgerBar;

/// <summary>The burger bar's bought looks and its small stands: a garnish rack, the bun board and warming dome, fry baskets.</summary>
public static partial class BurgerBarTools
{
    private static IEnumerable<SpriteDef> Upgrades()
    {
        yield return new(kDir + "MeatBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Patties, Palette.Wood), kBottom);
        yield return new(kDir + "BreadBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Buns, Col.Hex(0xC9A05A)), kBottom);
        yield return new(kDir + "PotatoBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Potatoes, Palette.WoodDark), kBottom);
        yield return new(kDir + "CheeseTrayUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Blue, CheeseSlices), kBottom);
        yield return new(kDir + "LettuceBowlUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Green, Lettuce), kBottom);
        yield return new(kDir + "GarnishRack", 420, 100, c => CounterStands.Rack(c, 420, kTheme, false), kBottom);
        yield return new(kDir + "GarnishRackUpgraded", 420, 100, c => CounterStands.Rack(c, 420, kTheme, true), kBottom);
        yield return new(kDir + "BunBoard", 240, 100, c => CounterStands.Board(c, false), kBottom);
        yield return new(kDir + "BunBoardUpgraded", 240, 100, c => CounterStands.Board(c, true), kBottom);
        yield return new(kDir + "BunDome", 200, 140, c => CounterStands.Cloche(c, false), kBottom);
        yield return new(kDir + "BunDomeUpgraded", 200, 140, c => CounterStands.Cloche(c, true), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
    }
}
