namespace Velmora.Popups.Info;

/// <summary>Explains the monthly season pass in four hints.</summary>
public sealed class SeasonPassInfoPopupMediator : InfoPopupMediator<SeasonPassInfoPopupView>
{
    private static readonly string[] kHints = ["season_pass_info_1", "season_pass_info_2", "season_pass_info_3", "season_pass_info_4"];

    protected override string TitleKey => "season_pass_title";

    protected override IReadOnlyList<string> HintKeys => kHints;
}
