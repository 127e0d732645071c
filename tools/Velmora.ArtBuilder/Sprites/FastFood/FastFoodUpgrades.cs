/*
 * Yields the upgraded crates and bowls, plus both looks of the garnish rack, for All to append to
 * its list. Crates and bowls keep the canvas sizes and contents painters of their plain versions,
 * so the contents keep their coordinates and just the container's drawing changes.
 */
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.FastFood;

/// <summary>The diner's bought looks and its small stands: crates and bowls dressed in steel and gold, a garnish rack.</summary>
public static partial class FastFoodTools
{
    private static IEnumerable<SpriteDef> Upgrades()
    {
        yield return new(kDir + "EggBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Eggs, Col.Hex(0xC9B08A)), kBottom);
        yield return new(kDir + "PieBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Pies, Palette.Wood), kBottom);
        yield return new(kDir + "SausageBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Sausages, Palette.Wood), kBottom);
        yield return new(kDir + "BroccoliBowlUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Red, Broccoli), kBottom);
        yield return new(kDir + "TomatoBowlUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, kTheme, Tomatoes), kBottom);
        // The rack's width is given twice, as canvas width and as drawing width, so change both
        // together.
        yield return new(kDir + "GarnishRack", 420, 100, c => CounterStands.Rack(c, 420, kTheme, false), kBottom);
        yield return new(kDir + "GarnishRackUpgraded", 420, 100, c => CounterStands.Rack(c, 420, kTheme, true), kBottom);
    }
}
