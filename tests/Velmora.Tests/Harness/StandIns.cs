using Velmora.Boot;
using Velmora.Tests.Data.Economy;

namespace Velmora.Tests.Harness;

/// <summary>The test fixtures' objects as stand-ins in the game's graph (<see cref="GameGraph"/>).</summary>
public static class StandIns
{
    /// <summary>The content fixture's prefab manager and loaders in the places of the game's own.</summary>
    public static InstallTable UseContent(this InstallTable table, ContentFixture content) =>
        table.UseContent(content.Manager, content.Paths, content.Resources, content.Bundles, content.Avatars, content.BotAvatars, content.Device);

    /// <summary>
    /// The economy of <paramref name="economy"/> (its save, clock, storage, player, lives, tables and configuration)
    /// in the places of the game's own, so what the graph fills them with is that economy again.
    /// </summary>
    public static InstallTable UseEconomy(this InstallTable table, EconomyFixture economy) => table
        .Use(economy.Data)
        .Use(economy.Clock)
        .Use(economy.Storage)
        .Use(economy.User)
        .Use(economy.Lives)
        .Use(nameof(Velmora.Data.Economy.GameConfigEconomyTables), economy.Tables)
        .Use(economy.Config);
}
