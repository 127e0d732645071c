/*
 * Checks how a script column, read from top to bottom, becomes a tutorial or hint record with its
 * list of actions, and how sheet rows are first turned into such columns.
 */
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

public class ScriptColumnTests
{
    [Fact]
    public void Actions_are_closed_by_empty_cells_or_the_end_of_the_column()
    {
        // After name, trigger and value, the first empty cell closes the action holding a and b.
        // The second empty cell adds no action, and the end of the column closes the one holding
        // c.
        var info = TutorialInfo.Parse(["intro", "OpenRestaurantWithBurnProofer", "1", "AddOystersToPlate", "a", "b", "", "", "Empty", "c"]);
        Assert.Equal(("intro", TriggerType.OpenRestaurantWithBurnProofer, "1"), (info.Name, info.Trigger, info.TriggerValue));
        Assert.Equal(2, info.Actions.Count);
        Assert.Equal(["a", "b"], info.Actions[0].Args);
        Assert.Equal(TutorialActionType.None, info.Actions[1].Type);
        Assert.Equal(["c"], info.Actions[1].Args);
    }

    [Fact]
    public void An_action_without_arguments_keeps_an_empty_list_and_an_empty_column_gives_no_actions()
    {
        var info = TutorialHintInfo.Parse(["hint", "requiredice", "", "Empty", ""], 7);
        Assert.Equal((TriggerHintType.RequiredIce, 7), (info.Trigger, info.Index));
        Assert.Empty(Assert.Single(info.Actions).Args);
        var empty = TutorialInfo.Parse([]);
        Assert.Equal(("", TriggerType.None), (empty.Name, empty.Trigger));
        Assert.Empty(empty.Actions);
    }

    [Fact]
    public void Columns_count_row_zero_and_pad_short_rows()
    {
        var columns = ScriptColumn.Columns(ConfigFixture.Rows(["a", "b"], ["a1"], ["a2", "b2", "never"]));
        Assert.Equal(2, columns.Count);
        // Row zero has two cells, so "never" is dropped, and the short second row gives an empty
        // cell.
        Assert.Equal(["b", "", "b2"], columns[1]);
    }
}
