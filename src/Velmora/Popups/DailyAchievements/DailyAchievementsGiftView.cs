/*
 * Writes a gift's title into its label when the base class hands over a changed model; a label
 * that is not assigned is skipped.
 */
using Velmora.Core.Views;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.DailyAchievements;

/// <summary>A gift's label over its chest.</summary>
public sealed class DailyAchievementsGiftView : BehaviourWithModel<DailyAchievementsGiftModel>
{
    private Text? _titleTxt;

    public Text? Title { get => _titleTxt; set => _titleTxt = value; }

    protected override void OnModelChanged(DailyAchievementsGiftModel model)
    {
        if (_titleTxt != null) _titleTxt.Value = model.LocalizationTitle;
    }
}
