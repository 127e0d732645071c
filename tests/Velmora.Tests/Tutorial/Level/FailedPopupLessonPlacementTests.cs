/*
 * Compares the height span of the failed-level lesson's dialog with that of the popup's buttons,
 * both in pixels from the foot of a 1920 pixel screen, and passes when they do not overlap.
 */
using System.Globalization;
using Velmora.Data.Records;
using Velmora.Level.Popups;
using Velmora.Tutorial.UI;

namespace Velmora.Tests.Tutorial.Level;

/// <summary>The lesson shown over the extra-customers popup keeps its dialog off the popup's buttons.</summary>
public sealed class FailedPopupLessonPlacementTests
{
    private const float kScreenHeight = 1920f;

    [Fact]
    public void The_extra_customers_lesson_s_dialog_leaves_the_free_and_play_on_buttons_uncovered()
    {
        // Single also fails the test if a second shipped lesson takes this trigger.
        var lesson = TutorialScripts.Shipped().Single(t => t.Trigger == TriggerType.LevelFailed);
        var dialog = lesson.Actions.First(a => a.Type == TutorialActionType.ShowDialog);
        // The cell holds numbers split by spaces; the second is the height of the dialog's middle
        // as a share of the screen.
        float y = float.Parse(dialog.Args[2].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        float half = TutorialTemplates.kDialogSize.Y / 2f;
        float dialogBottom = y * kScreenHeight - half, dialogTop = y * kScreenHeight + half;

        // Both buttons span 0.06 to 0.22 of the popup's frame, which spans its two screen fractions.
        float frame = (LevelGoalFailedPopupView.kFrameTop - LevelGoalFailedPopupView.kFrameBottom) * kScreenHeight;
        float buttonsBottom = LevelGoalFailedPopupView.kFrameBottom * kScreenHeight + 0.06f * frame;
        float buttonsTop = LevelGoalFailedPopupView.kFrameBottom * kScreenHeight + 0.22f * frame;
        // Wholly below or wholly above will do, and touching edges pass.
        Assert.True(dialogTop <= buttonsBottom || dialogBottom >= buttonsTop,
            $"the dialog ({dialogBottom:0}-{dialogTop:0} px from the foot) covers the buttons ({buttonsBottom:0}-{buttonsTop:0})");
    }
}
