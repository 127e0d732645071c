using Velmora.Core.Injection;
using Velmora.LiveOps.SeasonPass;

namespace Velmora.Popups.Info;

/// <summary>Explains the monthly season pass in four hints.</summary>
public sealed class SeasonPassInfoPopupMediator : InfoPopupMediator<SeasonPassInfoPopupView>
{
    private static readonly string[] kHints = ["season_pass_info_1", "season_pass_info_2", "season_pass_info_3", "season_pass_info_4"];

    protected override string TitleKey => "season_pass_title";

    [Inject] private SeasonPassManager _seasonPassManager = null!;

    protected override IReadOnlyList<string> HintKeys => kHints;

    // Every close counts: the season pass keeps only that the intro was once put away.
    protected override void Hide()
    {
        base.Hide();
        _seasonPassManager.MarkSeasonPassInfoIntroDismissedOnce();
    }
}
