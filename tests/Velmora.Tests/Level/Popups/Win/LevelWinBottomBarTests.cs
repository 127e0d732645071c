/*
 * Builds the win popup's view on a bare scene object, without playing a level, and checks that its
 * bar sprites are indexed by the numeric value of DifficultyType. That needs one distinct,
 * non-null sprite per enum value, with the values running from 0 without gaps.
 */
using Velmora.Data.Records;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Kit;

namespace Velmora.Tests.Level.Popups.Win;

/// <summary>The win popup's bottom bar tells the level's difficulty by its picture.</summary>
public sealed class LevelWinBottomBarTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_difficulty_has_its_own_bar_picture_and_a_level_of_it_shows_that_picture()
    {
        var root = _rig.Scene.CreateObject("LevelWin");
        LevelWinPopupView.Build(root, new PopupKit(_rig.Host.Runtime));
        var view = root.GetComponent<LevelWinPopupView>()!;
        var difficulties = Enum.GetValues<DifficultyType>();
        Assert.Equal(difficulties.Length, view.DifficultyBottomBarSprites.Count);
        Assert.All(view.DifficultyBottomBarSprites, Assert.NotNull);
        Assert.Equal(difficulties.Length, view.DifficultyBottomBarSprites.Distinct().Count());
        // Going backwards makes the first call ask for the last sprite, so a bar that merely keeps
        // the first one fails at once.
        foreach (var difficulty in difficulties.Reverse())
        {
            view.SetDifficulty(difficulty);
            Assert.Same(view.DifficultyBottomBarSprites[(int)difficulty], view.BottomBarBackground!.Sprite);
        }
    }
}
