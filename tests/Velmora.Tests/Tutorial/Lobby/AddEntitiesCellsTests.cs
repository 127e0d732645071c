using Velmora.Data;
using Velmora.Tutorial.Actions.Pointing;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>The grant of the "AddEntities" step: each pair of cells once, never the first pair again.</summary>
public sealed class AddEntitiesCellsTests
{
    [Theory]
    [InlineData(new[] { "Gems", "10" }, "Gems:10")]
    [InlineData(new[] { "gems", "10" }, "Gems:10")]
    [InlineData(new[] { "Gems", "10", "CoinsUSA", "50" }, "Gems:10 CoinsUSA:50")]
    // A stray third cell grants nothing more (it once granted the first pair twice).
    [InlineData(new[] { "Gems", "10", "CoinsUSA" }, "Gems:10")]
    public void Each_pair_of_cells_grants_one_entity(string[] cells, string expected)
    {
        var granted = AddEntitiesAction.Read(cells);
        Assert.Equal(expected, string.Join(" ", granted.Select(e => e.Id + ":" + e.Count)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Gems")]
    [InlineData("Gems many")]
    [InlineData("NoSuchThing 1")]
    public void Missing_or_unreadable_cells_are_a_script_error(string cells) =>
        Assert.Throws<FormatException>(() => AddEntitiesAction.Read(cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
}
