/*
 * Supplies the title key and the three caption keys the base mediator looks up on showing, ordered
 * like the template's tournament pictures.
 */
namespace Velmora.Popups.Info;

/// <summary>Explains the daily tournament in three hints.</summary>
public sealed class TournamentInfoPopupMediator : InfoPopupMediator<TournamentInfoPopupView>
{
    private static readonly string[] kHints = ["tournament_info_top", "tournament_info_center", "tournament_info_bottom"];

    protected override string TitleKey => "tournament_info_title";

    protected override IReadOnlyList<string> HintKeys => kHints;
}
