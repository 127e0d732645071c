/*
 * Checks which DrinkMakerContent, if any, DrinkMakerUpgradeToolsModule hands to a drink machine.
 * The view names the item and holds one entry per level, the module reaches the machine through
 * the logic view's DrinkMaker, and a recording machine keeps what it was given.
 */
using Velmora.Data.Records;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>Drink machines get the fill art of their item's bought level, and nothing when the item is not there.</summary>
public class DrinkMakerUpgradeTests
{
    private const ItemUpgradeType kJuice = ItemUpgradeType.SteakHouseJuiceMachine;

    private sealed class RecordingMaker : DrinkMakerBaseView
    {
        /// <summary>
        /// Keeps the applied entries in order, so a second or unwanted call would fail the
        /// comparison as surely as a wrong entry.
        /// </summary>
        public List<DrinkMakerContent> Applied { get; } = new();

        public override void ApplyContent(DrinkMakerContent content) => Applied.Add(content);

        protected override void OnModelChanged(DrinkMakerModel model)
        {
        }
    }

    /// <summary>
    /// The bought level is a zero-based index into three entries, so level 1 takes contents[1]. An
    /// expected value of -1 means that ApplyContent must not be called.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 1, 1)]
    [InlineData(true, 2, 0, 0)]
    [InlineData(false, 4, 1, -1)]
    // Bought past the authored entries: the authored art stays.
    [InlineData(true, 4, 3, -1)]
    public void Machines_take_the_entry_of_the_bought_level(bool configured, int shopLevels, int bought, int expected)
    {
        using var u = configured ? LevelHarness.ForUpgrades((kJuice, shopLevels, bought)) : LevelHarness.ForUpgrades();
        var maker = LevelHarness.Child(u.Root, "Maker").AddComponent<RecordingMaker>();
        var logic = LevelHarness.Child(u.Root, "Logic").AddComponent<DrinkMakerLogic1View>();
        logic.DrinkMaker = maker;
        var contents = Enumerable.Range(0, 3).Select(_ => new DrinkMakerContent()).ToArray();
        var view = u.Root.AddComponent<DrinkMakerUpgradeToolsView>();
        view.ItemUpgradeType = kJuice;
        view.View1 = logic;
        view.DrinkMakerContents = contents;

        u.Add(new DrinkMakerUpgradeToolsModule(view));

        Assert.Equal(expected < 0 ? Array.Empty<DrinkMakerContent>() : new[] { contents[expected] }, maker.Applied);
    }
}
